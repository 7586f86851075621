namespace GrovaraGame;

/// <summary>One weapon's tile in the atlas.</summary>
public sealed class WeaponAtlasItem : Component
{
    public required Toggle toggle;
    public required Image Img_QualityBg;
    public required Image ImgIcon;

    /// <summary>Marks the equipped weapon.</summary>
    public required SceneObject Img_Use;

    /// <summary>Covers a weapon that is still locked.</summary>
    public required SceneObject mask;
}

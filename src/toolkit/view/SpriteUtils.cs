namespace Utilities;

/// <summary>Measures of a sprite.</summary>
public static class SpriteUtils
{
    /// <summary>The pivot as shares of the sprite's width and height.</summary>
    public static Vector2 PivotViewport(this Sprite sprite) => sprite.Pivot.ScaleInverse(sprite.Size);
}

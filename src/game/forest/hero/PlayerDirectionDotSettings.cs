namespace GrovaraGame;

/// <summary>How far ahead of the hero the direction dot runs.</summary>
public sealed class PlayerDirectionDotSettings : SettingsAsset
{
    public required float maxDistance;

    /// <summary>From the joystick's push to a share of <see cref="maxDistance"/>.</summary>
    public required Curve moveCurve;

    /// <summary>Nearer to the hero than this, the dot is hidden.</summary>
    public float hideDistance;

    public float MaxDistance => maxDistance;
    public Curve MoveCurve => moveCurve;
    public float HideDistance => hideDistance;
}

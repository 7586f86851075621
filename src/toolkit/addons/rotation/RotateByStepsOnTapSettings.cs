namespace Addons.Modules;

/// <summary>The stride and the pace of a <see cref="RotateByStepsOnTap"/>.</summary>
public sealed class RotateByStepsOnTapSettings : SettingsAsset
{
    public readonly IReadOnlyList<NamedAxis> axles = [NamedAxis.X, NamedAxis.Y, NamedAxis.Z];

    public float distanceBetweenLegs;
    public float torquePerSec;

    /// <summary>Radians per second.</summary>
    public required float maxAngularVelocity;

    public ForceMode forceMode;
    public Vector3 axisToSpinAround = Vector3.UnitY;
}

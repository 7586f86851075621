namespace Addons.Modules;

/// <summary>How an <see cref="AutoTorque"/> spins its body.</summary>
public sealed class AutoTorqueSettings : ExtendedSettingsAsset
{
    public readonly IReadOnlyList<NamedAxis> axles = NamedAxis.BothWays;

    public Vector3 axisToSpinAround = Vector3.UnitY;

    /// <summary>A body that spins about +x, +y or +z is kept from turning about the other two.</summary>
    public bool autoSetRotationConstraints;

    public bool constraintPosition;

    /// <summary>Radians per second.</summary>
    public required float maxAngularVelocity;

    public float torquePerSec;
    public ForceMode forceMode;
}

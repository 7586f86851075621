namespace Addons.Modules;

/// <summary>How drags turn the target of a <see cref="RotateByInput"/>. Angles are degrees.</summary>
public sealed class RotateByInputSettings : SettingsAsset
{
    public readonly IReadOnlyList<NamedAxis> axles = NamedAxis.BothWays;

    [OnValueChanged(nameof(OnHorizontalTrackingChanged))] public bool trackHorizontalDrag = true;
    [OnValueChanged(nameof(OnVerticalTrackingChanged))] public bool trackVerticalDrag;

    public Vector3 horizontalFingerDeltaRotatesAroundAxis = Vector3.UnitY;
    public Vector3 verticalFingerDeltaRotatesAroundAxis = Vector3.UnitX;

    // How far each Euler angle may stray, either way, from where it started.
    public bool limitMaxXRotation;
    public float xRotationMaxAbsValue;
    public bool limitMaxYRotation;
    public float yRotationMaxAbsValue;
    public bool limitMaxZRotation;
    public float zRotationMaxAbsValue;

    public float degreesPerFingerHorizontalInch;
    public float degreesPerFingerVerticalInch;
    public bool limitMaxAngleDeltaPerSec;
    public float maxDegreesDeltaPerSec;

    /// <summary>The target is a body, and turns in physics steps.</summary>
    public bool rotateRBInsteadOfTransform;

    // At least one way is always tracked.
    private void OnHorizontalTrackingChanged() => trackVerticalDrag |= !trackHorizontalDrag;

    private void OnVerticalTrackingChanged() => trackHorizontalDrag |= !trackVerticalDrag;
}

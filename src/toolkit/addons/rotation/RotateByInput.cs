/*
 * Converts pointer movement into changes of a target's Euler angles. OnFrame records the pointer
 * and where the drag began; Tick, run from OnFrame for a transform or from OnPhysicsStep for a
 * body, turns the movement since the last use into degrees and marks it as used. The Rotation
 * setter applies the ranges, which CenterLimits lays around the target's rotation at start and
 * whenever a Set method changes the target.
 */
namespace Addons.Modules;

/// <summary>Turns a transform or a body by drags of the pointer, within limits.</summary>
public sealed class RotateByInput : Component
{
    public required RotateByInputSettings settings;
    public bool targetIsSetFromCode;
    public Transform? targetTransform;

    private Body? targetRigidbody;
    private Vector2? fingerPosLastFrame;
    private Vector2 cachedFingerPosThisFrame;
    private AngleRange rangeX;
    private AngleRange rangeY;
    private AngleRange rangeZ;

    /// <summary>The target's Euler angles. What is set is first brought within the limits.</summary>
    public Vector3 Rotation
    {
        get => Target?.EulerAngles ?? Vector3.Zero;
        set => Target?.SetRotation(new Vector3(
            settings.limitMaxXRotation ? rangeX.Limit(value.X) : value.X,
            settings.limitMaxYRotation ? rangeY.Limit(value.Y) : value.Y,
            settings.limitMaxZRotation ? rangeZ.Limit(value.Z) : value.Z));
    }

    /// <summary>
    /// The body wins over the transform, so SetTransformTarget has to clear it.
    /// </summary>
    private Transform? Target => targetRigidbody?.Transform ?? targetTransform;

    /// <summary>The limits now lie around this target's present rotation.</summary>
    public void SetTransformTarget(Transform target)
    {
        (targetTransform, targetRigidbody) = (target, null);
        CenterLimits();
    }

    /// <inheritdoc cref="SetTransformTarget"/>
    public void SetRigidbodyTarget(Body target)
    {
        (targetTransform, targetRigidbody) = (target.Transform, target);
        CenterLimits();
    }

    protected override void OnCreate()
    {
        if (!targetIsSetFromCode && settings.rotateRBInsteadOfTransform)
            targetRigidbody = targetTransform?.Require<Body>();
    }

    protected override void OnStart() => CenterLimits();

    // Presses are noted here for a body too: a frame may have no physics step, and a step would then miss them.
    protected override void OnFrame()
    {
        cachedFingerPosThisFrame = Input.PointerPosition;
        if (!Input.PointerHeld)
            fingerPosLastFrame = null;
        else if (Input.PointerPressed || fingerPosLastFrame is null)
            fingerPosLastFrame = cachedFingerPosThisFrame;

        if (!settings.rotateRBInsteadOfTransform)
            Tick();
    }

    protected override void OnPhysicsStep()
    {
        if (settings.rotateRBInsteadOfTransform)
            Tick();
    }

    /// <summary>
    /// A drag still held on re-enabling then starts from the pointer's new place, without a jump.
    /// </summary>
    protected override void OnDisable() => fingerPosLastFrame = null;

    private void Tick()
    {
        // Several physics steps in one frame see the same pointer position, so the second finds
        // nothing left to apply.
        if (fingerPosLastFrame is not { } last || last == cachedFingerPosThisFrame)
            return;

        // At 160 dots per inch a drag of 320 pixels is 2 inches, which 45 degrees per inch make 90
        // degrees.
        var inches = (cachedFingerPosThisFrame - last) / Screen.Dpi;
        var turn = Vector3.Zero;
        if (settings.trackHorizontalDrag)
            turn += Capped(inches.X * settings.degreesPerFingerHorizontalInch) * settings.horizontalFingerDeltaRotatesAroundAxis;
        if (settings.trackVerticalDrag)
            turn += Capped(inches.Y * settings.degreesPerFingerVerticalInch) * settings.verticalFingerDeltaRotatesAroundAxis;

        Rotation += turn;
        fingerPosLastFrame = cachedFingerPosThisFrame;
    }

    /// <summary>
    /// At 180 degrees per second and a delta of 0.02 seconds the cap is 3.6 degrees. What is cut
    /// off is lost, since Tick marks the whole movement as used.
    /// </summary>
    private float Capped(float degrees) =>
        settings.limitMaxAngleDeltaPerSec ? degrees.ClampAbs(settings.maxDegreesDeltaPerSec * Time.Delta) : degrees;

    private void CenterLimits()
    {
        var start = Rotation;
        // A start of 10 with a deviation of 30 gives the arc from 340 through 0 to 40; a rotation
        // of 100 then becomes 40, the nearer end.
        rangeX = AngleRange.Around(start.X, settings.xRotationMaxAbsValue);
        rangeY = AngleRange.Around(start.Y, settings.yRotationMaxAbsValue);
        rangeZ = AngleRange.Around(start.Z, settings.zRotationMaxAbsValue);
    }
}

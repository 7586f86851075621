/*
 * Shifts the body's centre of mass to one side and adds torque, so that the body swings round that
 * leg. OnFrame notes a tap, and the next physics step acts on it through SwitchLegs, which stops
 * the spin and flips the flag that SpinAxis reads. Both the direction of the torque and the side
 * of the leg follow from that axis.
 */
namespace Addons.Modules;

/// <summary>Walks a body like a pair of compasses: it spins about one leg, and a tap changes the leg and the direction.</summary>
public sealed class RotateByStepsOnTap : Component
{
    public required RotateByStepsOnTapSettings settings;

    private Body rigidbody = null!;
    private bool constraintIsOnLeftLeg;
    private bool needToSwitchLeg;
    private Vector3 lastScaleWhenRecalculatedCenterOfMass;

    /// <summary>Raised with the standing leg's offset from the body's natural centre, before scaling.</summary>
    public event Action<Vector3>? CenterOfMassChanged;

    private Vector3 SpinAxis => constraintIsOnLeftLeg ? settings.axisToSpinAround : -settings.axisToSpinAround;

    protected override void OnCreate()
    {
        rigidbody = Require<Body>();
        rigidbody.MaxAngularSpeed = settings.maxAngularVelocity;
    }

    /// <summary>
    /// The flag starts as false, so the first standing leg is the left one.
    /// </summary>
    protected override void OnStart() => SwitchLegs();

    protected override void OnFrame() => needToSwitchLeg |= Input.PointerPressed;

    protected override void OnPhysicsStep()
    {
        if (needToSwitchLeg)
            SwitchLegs();
        if (!Transform.LocalScale.AlmostEqual(lastScaleWhenRecalculatedCenterOfMass))
            RecalculateCenterOfMass();

        rigidbody.AddTorque(SpinAxis * settings.torquePerSec * Time.PhysicsStep, settings.forceMode);
        rigidbody.Rotation = Quaternion.Euler(0, rigidbody.Rotation.EulerAngles.Y, 0);
    }

    private void SwitchLegs()
    {
        needToSwitchLeg = false;
        constraintIsOnLeftLeg = !constraintIsOnLeftLeg;
        rigidbody.AngularVelocity = Vector3.Zero;
        RecalculateCenterOfMass();
    }

    private void RecalculateCenterOfMass()
    {
        lastScaleWhenRecalculatedCenterOfMass = Transform.LocalScale;
        // Reversing SpinAxis reverses the cross product, which puts the legs on opposite sides. A
        // distance of 2 gives an offset of length 1, which a scale of 1.5 stretches to 1.5.
        var offset = Vector3.Cross(SpinAxis, Vector3.Forward).Normalized * settings.distanceBetweenLegs / 2;
        // Without the reset, each call would add its offset to the previous one.
        rigidbody.ResetCenterOfMass();
        rigidbody.CenterOfMass += offset * Transform.LocalScale.X;
        CenterOfMassChanged?.Invoke(offset);
    }
}

/*
 * Adds torque about a chosen axis in each physics step until the spin passes the maximum, then
 * sets the angular velocity to that maximum. OnCreate fetches the body first, since
 * ApplyConstraints writes to it, and then subscribes ApplyConstraints to the settings, so that a
 * reported change reaches the body. OnDestroy ends that subscription.
 */
namespace Addons.Modules;

/// <summary>Spins its body up to a top speed, and keeps it there.</summary>
public sealed class AutoTorque : Component
{
    public required AutoTorqueSettings settings;
    public bool setCustomRotationPivot;
    public Transform? transformToRotateAround;

    private Body rigidbody = null!;

    protected override void OnCreate()
    {
        rigidbody = Require<Body>();
        rigidbody.IsKinematic = false;
        if (setCustomRotationPivot && transformToRotateAround is { } pivot)
            rigidbody.CenterOfMass = Transform.InverseTransformDirection(pivot.Position - Transform.Position);

        ApplyConstraints();
        settings.OnValuesChange += ApplyConstraints;
    }

    protected override void OnPhysicsStep()
    {
        var axis = settings.axisToSpinAround;
        var spin = rigidbody.AngularVelocity.ValueOfNonZeroAxis();
        // The sign is flipped for a negative axis, so that both directions compare alike: with
        // axis (0, -1, 0), a spin of -12 and a maximum of 10, 12 exceeds 10 and the velocity
        // becomes (0, -10, 0).
        if ((axis.ValueOfNonZeroAxis() >= 0 ? spin : -spin) > settings.maxAngularVelocity)
            rigidbody.AngularVelocity = axis * settings.maxAngularVelocity;
        else
            rigidbody.AddTorque(axis * settings.torquePerSec * Time.PhysicsStep, settings.forceMode);
    }

    protected override void OnDestroy() => settings.OnValuesChange -= ApplyConstraints;

    private static BodyConstraints FreezeAcross(Vector3 axis) => axis switch
    {
        { X: 1 } => BodyConstraints.FreezeRotationY | BodyConstraints.FreezeRotationZ,
        { Y: 1 } => BodyConstraints.FreezeRotationX | BodyConstraints.FreezeRotationZ,
        { Z: 1 } => BodyConstraints.FreezeRotationX | BodyConstraints.FreezeRotationY,
        _ => BodyConstraints.None,
    };

    private void ApplyConstraints()
    {
        var position = settings.constraintPosition ? BodyConstraints.FreezePosition : BodyConstraints.None;
        // With both settings off, the body keeps the constraints that it has.
        if (settings.autoSetRotationConstraints)
            rigidbody.Constraints = position | FreezeAcross(settings.axisToSpinAround);
        else if (settings.constraintPosition)
            rigidbody.Constraints = position;
    }
}

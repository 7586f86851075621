namespace Grovara.Engine;

/// <summary>
/// Lets the simulation move an object, with the colliders on it and below it. The transform holds the simulated pose during a
/// physics step and a blend of the last two in between; setting it moves the body.
/// </summary>
public sealed class Body : Component
{
    private const float SmallestMass = 1e-4f;

    private Vector3 velocity;
    private Vector3 angularVelocity;
    private Vector3 pendingVelocity;
    private Vector3 pendingAngularVelocity;
    private Vector3? customCenterOfMass;
    private SimulatedBody? simulation;

    /// <summary>A kinematic body stands still until its transform is moved, and costs nothing in a step.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            UpdateSimulation();
        }
    }

    public bool UseGravity { get; set; } = true;

    /// <summary>
    /// Looks ahead for contacts, so that the body never sinks into what it runs against; too dear for debris. With its height
    /// frozen as well, the body glides along whatever stands still, and passes no gap that is narrower than itself.
    /// </summary>
    public bool IsContinuous { get; set; }

    public BodyConstraints Constraints { get; set; }

    public float Mass { get; set => field = value > SmallestMass ? value : SmallestMass; } = 1;

    /// <summary>The rate, per second, at which the velocity dies away.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>Radians per second.</summary>
    public float MaxAngularSpeed { get; set; } = 25;

    /// <summary>How fast the body may be pushed out of another moving body that it overlaps.</summary>
    public float MaxDepenetrationVelocity { get; set; } = 4;

    public Vector3 Velocity
    {
        get => velocity;
        set => velocity = Accepts(value) ? value : velocity;
    }

    /// <summary>Radians per second about the world axes.</summary>
    public Vector3 AngularVelocity
    {
        get => angularVelocity;
        set => angularVelocity = Accepts(value) ? value : angularVelocity;
    }

    public Vector3 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    public Quaternion Rotation
    {
        get => Transform.Rotation;
        set => Transform.Rotation = value;
    }

    /// <summary>From the object's origin, along its own axes, unscaled. Until it is set, the colliders decide it.</summary>
    public Vector3 CenterOfMass
    {
        get => customCenterOfMass ?? Synced()?.MassShape.Center ?? Vector3.Zero;
        set
        {
            customCenterOfMass = value;
            simulation?.Reshape();
        }
    }

    internal Vector3? CustomCenterOfMass => customCenterOfMass;

    /// <summary>Present while the body is active and not kinematic.</summary>
    internal SimulatedBody? Simulation => simulation is { IsRunning: true } ? simulation : null;

    /// <summary>Leaves the centre of mass to the colliders again.</summary>
    public void ResetCenterOfMass()
    {
        customCenterOfMass = null;
        simulation?.Reshape();
    }

    /// <summary>Puts the body at <paramref name="position"/> and keeps its velocity.</summary>
    public void MovePosition(Vector3 position) => Position = position;

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (Accepts(force))
            Push(ref velocity, ref pendingVelocity, FeelsMass(mode) ? force / Mass : force, mode);
    }

    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        if (Accepts(torque))
            Push(ref angularVelocity, ref pendingAngularVelocity, FeelsMass(mode) ? SpinFrom(torque) / Mass : torque, mode);
    }

    /// <summary>Pushes at a point in the world, which also spins the body unless the push aims at its centre of mass.</summary>
    public void AddForceAtPosition(Vector3 force, Vector3 position, ForceMode mode = ForceMode.Force)
    {
        var torque = Vector3.Cross(position - Position - Rotation * CenterOfMass, force);
        AddForce(force, mode);
        AddTorque(FeelsMass(mode) ? torque : SpinFrom(torque), mode);
    }

    protected override void OnCreate() => PhysicsWorld.Current.Adopt(this);

    protected override void OnEnable() => UpdateSimulation();

    protected override void OnDisable() => UpdateSimulation();

    /// <summary>Adds one step's gravity, forces and drag. The solver's own would act a step late.</summary>
    internal void Accelerate(Vector3 gravity)
    {
        velocity += pendingVelocity + (UseGravity ? gravity * Time.PhysicsStep : Vector3.Zero);
        velocity *= MathF.Exp(-MathF.Max(Drag, 0) * Time.PhysicsStep);
        angularVelocity += pendingAngularVelocity;
        angularVelocity *= MathF.Exp(-MathF.Max(AngularDrag, 0) * Time.PhysicsStep);
        pendingVelocity = pendingAngularVelocity = Vector3.Zero;
    }

    private static bool FeelsMass(ForceMode mode) => mode is ForceMode.Force or ForceMode.Impulse;

    private static void Push(ref Vector3 now, ref Vector3 nextStep, Vector3 amount, ForceMode mode)
    {
        if (mode is ForceMode.Impulse or ForceMode.VelocityChange)
            now += amount;
        else
            nextStep += amount * Time.PhysicsStep;
    }

    /// <summary>A NaN would pass unnoticed here and bring down a later step, far from its cause.</summary>
    private bool Accepts(Vector3 motion)
    {
        if (float.IsFinite(motion.LengthSquared()))
            return !IsKinematic;

        Log.Warning($"A body ignored a velocity or force of {motion}.");
        return false;
    }

    /// <summary>The spin that an angular impulse would give this body if its mass were 1.</summary>
    private Vector3 SpinFrom(Vector3 torque)
    {
        var inertia = (Synced()?.MassShape ?? MassShape.Default).Inertia;
        return Vector3.Transform(Vector3.Transform(torque, Quaternion.Conjugate(Rotation)) / inertia, Rotation);
    }

    private SimulatedBody? Synced()
    {
        Simulation?.World.Sync();
        return Simulation;
    }

    private void UpdateSimulation()
    {
        var shouldRun = IsActiveAndEnabled && !IsKinematic;
        if (shouldRun == (Simulation is not null))
            return;

        if (shouldRun)
        {
            (simulation ??= new SimulatedBody(this, PhysicsWorld.Current)).Start();
        }
        else
        {
            simulation!.Stop();
            velocity = angularVelocity = pendingVelocity = pendingAngularVelocity = Vector3.Zero;
        }
    }
}

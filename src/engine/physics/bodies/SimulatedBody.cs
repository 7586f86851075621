using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Grovara.Engine;

/// <summary>
/// Keeps a moving <see cref="Body"/>, its transform and its twin in the solver in agreement.
/// The twin's origin is the centre of mass; the poses kept here are those of the object's origin.
/// </summary>
internal sealed class SimulatedBody(Body body, PhysicsWorld world)
{
    private const float MaxSpeed = 500;

    private readonly List<ColliderShape> shapes = [];
    private RigidBody? twin;
    private Pose previous;
    private Pose current;
    private Pose shown;
    private Vector3 centerBeforeStep;
    private float twinMass;
    private bool needsReshape;

    public Body Body => body;

    public PhysicsWorld World => world;

    public bool IsRunning => twin is not null;

    public MassShape MassShape { get; private set; } = MassShape.Default;

    /// <summary>Whether <see cref="WallSlide"/>, and not the solver, keeps the body out of what stands still.</summary>
    public bool SlidesAlongWalls => body.IsContinuous && Frozen(BodyConstraints.FreezePositionY);

    private RigidBody Twin => twin!;

    /// <summary>1 for each axis along which the body may move, 0 for each frozen one.</summary>
    private Vector3 FreeAxes => new(
        Frozen(BodyConstraints.FreezePositionX) ? 0 : 1,
        Frozen(BodyConstraints.FreezePositionY) ? 0 : 1,
        Frozen(BodyConstraints.FreezePositionZ) ? 0 : 1);

    /// <summary>Position axes are never frozen in the solver, which answers that with NaNs and flings.</summary>
    private MotionAxes AllowedMotion => MotionAxes.Linear
        | (Frozen(BodyConstraints.FreezeRotationX) ? 0 : MotionAxes.AngularX)
        | (Frozen(BodyConstraints.FreezeRotationY) ? 0 : MotionAxes.AngularY)
        | (Frozen(BodyConstraints.FreezeRotationZ) ? 0 : MotionAxes.AngularZ);

    public void Start()
    {
        twin = world.Twins.Rent(MotionType.Dynamic);
        shown = Pose.Of(body.Transform);
        previous = current = shown.IsSound ? shown : Pose.Identity;
        world.Add(this);
        world.Adopt(body);
        Reshape();
    }

    public void Stop()
    {
        while (shapes.Count > 0)
        {
            var shape = shapes[^1];
            shape.Detach();
            shape.MarkStale();
        }

        world.Remove(this);
        world.Twins.Return(Twin);
        twin = null;
    }

    public void Add(ColliderShape shape)
    {
        shapes.Add(shape);
        Reshape();
    }

    public void Remove(ColliderShape shape)
    {
        shapes.Remove(shape);
        Reshape();
    }

    /// <summary>Has the mass worked out again before the next step or query.</summary>
    public void Reshape()
    {
        if (!needsReshape)
            world.MarkMisshapen(this);
        needsReshape = true;
    }

    public void UpdateShape()
    {
        needsReshape = false;
        if (!IsRunning)
            return;

        foreach (var shape in shapes)
            shape.LeaveTwin();
        MassShape = MassShape.Of(shapes, body.CustomCenterOfMass);
        UpdateMass();
        PlaceTwin();
        foreach (var shape in shapes)
            shape.JoinTwin(Twin, shape.PoseInBody with { Position = shape.PoseInBody.Position - MassShape.Center });
    }

    /// <summary>
    /// Takes over what game code did to the transform, and only that: turning the body or pinning its height
    /// leaves the rest of its motion, which the transform shows up to a step late, alone.
    /// </summary>
    public void FollowTransform()
    {
        var set = Pose.Of(body.Transform);
        if (set == shown || !set.IsSound)
            return;

        previous = previous.WithChanges(shown, set);
        current = current.WithChanges(shown, set);
        shown = set;
        PlaceTwin();
    }

    public void BeforeStep(Vector3 gravity)
    {
        if (twinMass != body.Mass)
            UpdateMass();
        if (Twin.AllowedMotion != AllowedMotion)
            Twin.AllowedMotion = AllowedMotion;

        body.Accelerate(gravity);
        var velocity = (body.Velocity * FreeAxes).WithMaxLength(MaxSpeed);
        if (SlidesAlongWalls)
            velocity = world.Walls.Allow(shapes, velocity * Time.PhysicsStep) / Time.PhysicsStep;

        Twin.EnableCcd = body.IsContinuous;
        Twin.Velocity = velocity;
        Twin.AngularVelocity = body.AngularVelocity.WithMaxLength(body.MaxAngularSpeed);
        centerBeforeStep = Twin.Position;
    }

    public void HoldFrozenAxes()
    {
        if ((body.Constraints & BodyConstraints.FreezePosition) == 0)
            return;

        ref var data = ref Twin.Data;
        data.Position = (Vector3)data.Position * FreeAxes + centerBeforeStep * (Vector3.One - FreeAxes);
        data.Velocity = (Vector3)data.Velocity * FreeAxes;
    }

    public void AfterStep()
    {
        // Adding the change, rather than reading the place back, keeps an axis that did not move exactly as it was.
        var rotation = Frozen(BodyConstraints.FreezeRotation) ? current.Rotation : (Quaternion)Twin.Orientation;
        var swing = current.Rotation * MassShape.Center - rotation * MassShape.Center;
        previous = current;
        current = new Pose(current.Position + ((Vector3)Twin.Position - centerBeforeStep + swing), rotation);
        body.Velocity = Twin.Velocity;
        body.AngularVelocity = Twin.AngularVelocity;
    }

    /// <summary>Sets the transform to the pose before the last step (0), after it (1), or in between.</summary>
    public void Show(float blend)
    {
        var pose = Pose.Blend(previous, current, blend, MassShape.Center);
        if (pose.Position != body.Transform.Position)
            body.Transform.Position = pose.Position;
        if (pose.Rotation != body.Transform.Rotation)
            body.Transform.Rotation = pose.Rotation;
        shown = Pose.Of(body.Transform);
    }

    private bool Frozen(BodyConstraints axes) => (body.Constraints & axes) == axes;

    private void UpdateMass()
    {
        twinMass = body.Mass;
        var inertia = MassShape.Inertia * twinMass;
        var inverse = new JSymmetricMatrix { M11 = 1 / inertia.X, M22 = 1 / inertia.Y, M33 = 1 / inertia.Z };
        Twin.SetMassInertia(inverse, 1 / twinMass, setAsInverse: true);
    }

    private void PlaceTwin() => Twin.Place(current with { Position = current.ToWorld(MassShape.Center) });
}

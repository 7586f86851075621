using Jitter2;
using Jitter2.Dynamics;

namespace Grovara.Engine;

/// <summary>One run's simulation. The frame loop steps it; colliders and bodies enter and leave it by themselves.</summary>
internal sealed class PhysicsWorld : IDisposable
{
    private readonly World solver = new() { SolveMode = SolveMode.Deterministic };
    private readonly List<SimulatedBody> bodies = [];
    private readonly Dictionary<ulong, ColliderShape> shapes = [];
    private readonly List<ColliderShape> staleShapes = [];
    private readonly List<SimulatedBody> misshapenBodies = [];
    private readonly List<Collider> adopted = [];

    public PhysicsWorld()
    {
        Twins = new TwinPool(solver, SetSurface);
        Index = new ShapeIndex(solver.DynamicTree);
        Walls = new WallSlide(this);
        Triggers = new TriggerWatch(this);
        solver.NarrowPhaseFilter = Collisions = new CollisionWatch(solver);
        solver.BroadPhaseFilter = Layers;
        solver.DynamicTree.Filter = Layers.Filter;
        solver.PostSubStep += HoldFrozenAxes;
    }

    public static PhysicsWorld Current => Runtime.Current.Physics;

    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    public CollisionMatrix Layers { get; } = new();

    public TwinPool Twins { get; }

    public ShapeIndex Index { get; }

    public WallSlide Walls { get; }

    public CollisionWatch Collisions { get; }

    public TriggerWatch Triggers { get; }

    public int LastSerial { get; private set; }

    public int NextSerial() => ++LastSerial;

    /// <summary>Has the colliders at and below a body find out again what they belong to.</summary>
    public void Adopt(Body body)
    {
        foreach (var collider in body.SceneObject.FindAll(adopted))
            collider.MarkStale();
        adopted.Clear();
    }

    public void Add(SimulatedBody body) => bodies.Add(body);

    public void Remove(SimulatedBody body) => bodies.Remove(body);

    public void Add(ColliderShape shape) => shapes.Add(shape.ShapeId, shape);

    public void Remove(ColliderShape shape) => shapes.Remove(shape.ShapeId);

    public void MarkStale(ColliderShape shape) => staleShapes.Add(shape);

    public void MarkMisshapen(SimulatedBody body) => misshapenBodies.Add(body);

    /// <summary>After a change of the matrix. Every pair that the solver keeps has a moving body in it.</summary>
    public void RefilterPairs()
    {
        foreach (var body in bodies)
            body.Reshape();
    }

    /// <summary>Brings the solver up to date with what changed in the scene, however often it changed.</summary>
    public void Sync()
    {
        foreach (var shape in staleShapes)
            shape.Refresh();
        staleShapes.Clear();

        foreach (var body in misshapenBodies)
            body.UpdateShape();
        misshapenBodies.Clear();
    }

    /// <summary>
    /// Sets the moving bodies' transforms to where they were before the last step (0), to where the simulation has them (1),
    /// which is what a step's hooks must see, or to a place in between, for drawing.
    /// </summary>
    public void ShowBodies(float blend)
    {
        foreach (var body in bodies)
            body.FollowTransform();
        foreach (var body in bodies)
            body.Show(blend);
    }

    public void Step()
    {
        foreach (var body in bodies)
            body.FollowTransform();
        Sync();
        Collisions.BeforeStep();
        foreach (var body in bodies)
            body.BeforeStep(Gravity);

        solver.Step(Time.PhysicsStep, multiThread: false);

        foreach (var body in bodies)
        {
            body.AfterStep();
            body.Show(1);
        }

        Collisions.Report();
        Triggers.Report(inStep: true);
    }

    public void Dispose() => solver.Dispose();

    private void HoldFrozenAxes(TimeStep step)
    {
        foreach (var body in bodies)
            body.HoldFrozenAxes();
    }

    /// <summary>Left to itself, the solver would take the rougher of the two surfaces.</summary>
    private void SetSurface(Arbiter arbiter)
    {
        ref var contact = ref arbiter.Handle.Data;
        var (a, b) = (shapes[contact.Key.Key1].Collider, shapes[contact.Key.Key2].Collider);
        contact.Friction = MathF.Min(a.Friction, b.Friction);
        contact.Restitution = MathF.Max(a.Bounciness, b.Bounciness);
    }
}

using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Grovara.Engine;

/// <summary>Sees each contact that the solver finds: notes it for the listeners, and softens it where bodies overlap.</summary>
internal sealed class CollisionWatch : INarrowPhaseFilter
{
    /// <summary>A continuous body is stopped just short of what it hits.</summary>
    private const float TouchingGap = 0.02f;

    private readonly World solver;
    private readonly ContactBook book = new();
    private readonly Func<ColliderShape, ColliderShape, bool> isStillHeld;

    public CollisionWatch(World solver)
    {
        this.solver = solver;
        isStillHeld = (a, b) => solver.GetArbiter(a.ShapeId, b.ShapeId, out _) || solver.GetArbiter(b.ShapeId, a.ShapeId, out _);
    }

    public static bool IsHeard(ColliderShape a, ColliderShape b) =>
        Listeners.Exist<ICollisionListener>(a) || Listeners.Exist<ICollisionListener>(b);

    public void BeforeStep() => book.Doubt(isStillHeld);

    public void Report() => book.Report(withStays: true);

    public void Note(ColliderShape a, ColliderShape b, Vector3 point, Vector3 towardB, float gap)
    {
        if (gap > TouchingGap)
            return;

        ref var contact = ref book.Between(a, b);
        var (first, second) = (contact.First, contact.Second);
        var normal = first == a ? -towardB : towardB;
        contact.IsTouching = true;
        contact.Collision = new Collision(second.Collider, point, normal, VelocityOf(second) - VelocityOf(first));
    }

    public bool Filter(
        RigidBodyShape shapeA, RigidBodyShape shapeB,
        ref JVector pointA, ref JVector pointB, ref JVector normal, ref float penetration)
    {
        var (a, b) = ((ColliderShape)shapeA, (ColliderShape)shapeB);
        if (IsHeard(a, b))
            Note(a, b, pointA, normal, gap: -penetration);

        // The solver would only bend the way that was found along the walls. It is still needed to push a body out of one.
        if ((a.Owner is null || b.Owner is null) && (a.Owner ?? b.Owner)!.SlidesAlongWalls)
            return penetration > ContactData.Contact.AllowedPenetration;

        var excess = penetration - DeepestContact(a, b);
        if (excess <= 0)
            return true;

        // The solver pushes harder the deeper a contact is, so it is given a shallower one in place of the true one.
        var shift = normal * (excess / 2);
        solver.RegisterContact(a.ShapeId, b.ShapeId, a.RigidBody, b.RigidBody, pointA - shift, pointB + shift, normal);
        return false;
    }

    /// <summary>Against what stands still there is no limit: a body would sink into it.</summary>
    private static float DeepestContact(ColliderShape a, ColliderShape b)
    {
        if (a.Owner is null || b.Owner is null)
            return float.PositiveInfinity;

        var speed = MathF.Max(MathF.Min(a.Owner.Body.MaxDepenetrationVelocity, b.Owner.Body.MaxDepenetrationVelocity), 0);
        return ContactData.Contact.AllowedPenetration + speed * Time.PhysicsStep / ContactData.Contact.BiasFactor;
    }

    private static Vector3 VelocityOf(ColliderShape shape) => shape.Owner?.Body.Velocity ?? Vector3.Zero;
}

using Jitter2;
using Jitter2.Dynamics;

namespace Grovara.Engine;

/// <summary>Lends out the solver's bodies. A parked one is static and has no shapes, so it costs nothing in a step.</summary>
internal sealed class TwinPool(World solver, Action<Arbiter> onContactBegun)
{
    private readonly Stack<RigidBody> parked = [];

    public RigidBody Rent(MotionType motion)
    {
        var twin = parked.TryPop(out var used) ? used : Create();
        twin.MotionType = motion;
        return twin;
    }

    public void Return(RigidBody twin)
    {
        twin.MotionType = MotionType.Static;
        twin.EnableCcd = false;
        parked.Push(twin);
    }

    private RigidBody Create()
    {
        var twin = solver.CreateRigidBody();
        twin.AffectedByGravity = false;
        twin.Damping = (0, 0);
        // Nothing sleeps: what moves in this game is steered or soon picked up, and so nothing ever needs waking.
        twin.DeactivationThreshold = (0, 0);
        twin.BeginCollide += onContactBegun;
        return twin;
    }
}

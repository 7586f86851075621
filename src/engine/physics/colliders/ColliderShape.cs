using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Grovara.Engine;

/// <summary>
/// A <see cref="Engine.Collider"/> as the solver sees it. A solid one below a moving body is part of that body's twin; any
/// other stands on a static twin of its own, and costs nothing until its transform changes.
/// </summary>
internal sealed class ColliderShape : RigidBodyShape
{
    private readonly PhysicsWorld world;
    private readonly Action onMoved;
    private RigidBody? stand;
    private Pose poseInTwin;
    private bool isStale;

    public ColliderShape(Collider collider, PhysicsWorld world)
    {
        Collider = collider;
        this.world = world;
        onMoved = MarkStale;
    }

    public Collider Collider { get; }

    /// <summary>New each time the collider is enabled, which makes its earlier contacts void; 0 while it is disabled.</summary>
    public int Serial { get; private set; }

    public ConvexVolume Volume { get; private set; }

    public int Layer { get; private set; }

    public bool IsTrigger { get; private set; }

    public Body? Body { get; private set; }

    /// <summary>The moving body that this shape is a solid part of.</summary>
    public SimulatedBody? Owner { get; private set; }

    /// <summary>Relative to the origin of <see cref="Owner"/>.</summary>
    public Pose PoseInBody { get; private set; }

    /// <summary>Where a trigger's next sweep begins, if it has been anywhere yet.</summary>
    public Pose? SweepStart { get; set; }

    public Pose Pose => new Pose(RigidBody.Position, RigidBody.Orientation).ToWorld(poseInTwin);

    public void Enable(bool sweepFromHere)
    {
        Serial = world.NextSerial();
        SweepStart = sweepFromHere && Collider.IsTrigger ? Collider.WorldPose : null;
        Collider.Transform.Moved += onMoved;
        world.Add(this);
        MarkStale();
    }

    public void Disable(bool sweepUpToHere)
    {
        if (sweepUpToHere && SweepStart is not null)
            world.Triggers.FinishSweep(this);

        Serial = 0;
        Collider.Transform.Moved -= onMoved;
        world.Remove(this);
        Detach();
    }

    public void MarkStale()
    {
        if (isStale || Serial == 0)
            return;

        isStale = true;
        world.MarkStale(this);
    }

    /// <summary>Catches up with the collider's settings, layer, transform and place in the hierarchy.</summary>
    public void Refresh()
    {
        isStale = false;
        if (Serial == 0)
            return;

        Body = Collider.Body;
        var volume = Collider.Volume;
        if (!volume.IsSound)
            Detach();
        else if (!Collider.IsTrigger && Body?.Simulation is { } owner)
            AttachTo(owner, volume);
        else
            StandAlone(volume);
    }

    public void Detach()
    {
        LeaveTwin();
        Owner?.Remove(this);
        Owner = null;
        if (stand is not null)
            world.Twins.Return(stand);
        stand = null;
        if (IsTrigger)
            world.Triggers.Remove(this);
        IsTrigger = false;
    }

    public void JoinTwin(RigidBody twin, in Pose pose)
    {
        poseInTwin = pose;
        twin.AddShape(this, MassInertiaUpdateMode.Preserve);
    }

    public void LeaveTwin() => RigidBody?.RemoveShape(this, MassInertiaUpdateMode.Preserve);

    public override void SupportMap(in JVector direction, out JVector result) => result = poseInTwin.Rotation.IsIdentity
        ? poseInTwin.Position + Volume.Farthest(direction)
        : poseInTwin.ToWorld(Volume.Farthest(Vector3.Transform(direction, Quaternion.Conjugate(poseInTwin.Rotation))));

    public override void GetCenter(out JVector point) => point = poseInTwin.Position;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        Volume.Enclose(new Pose(position, orientation).ToWorld(poseInTwin), out var min, out var max);
        box = new JBoundingBox(min, max);
    }

    private void AttachTo(SimulatedBody owner, in ConvexVolume volume)
    {
        owner.FollowTransform();
        var pose = PoseBelow(owner.Body.Transform);
        if (owner == Owner && pose.Resembles(PoseInBody) && IsUnchanged(volume))
            return;

        Reset(volume);
        if (!pose.IsSound)
            return;

        (Owner, PoseInBody) = (owner, pose);
        owner.Add(this);
    }

    private void StandAlone(in ConvexVolume volume)
    {
        var pose = Collider.WorldPose;
        if (!pose.IsSound)
        {
            Detach();
        }
        else if (stand is not null && IsUnchanged(volume))
        {
            stand.Place(pose);
        }
        else
        {
            Reset(volume);
            stand = world.Twins.Rent(MotionType.Static);
            stand.Place(pose);
            JoinTwin(stand, Pose.Identity);
        }
    }

    private bool IsUnchanged(in ConvexVolume volume) =>
        Layer == Collider.SceneObject.Layer && IsTrigger == Collider.IsTrigger && Volume.Resembles(volume);

    /// <summary>Leaves the solver, which drops every pair and contact made under the old settings, and takes the new.</summary>
    private void Reset(in ConvexVolume volume)
    {
        Detach();
        (Volume, Layer, IsTrigger) = (volume, Collider.SceneObject.Layer, Collider.IsTrigger);
        if (IsTrigger)
            world.Triggers.Add(this);
    }

    /// <summary>Built from local values, which, unlike world ones, do not waver while the body moves.</summary>
    private Pose PoseBelow(Transform root)
    {
        var position = Collider.Middle;
        var rotation = Quaternion.Identity;
        for (var at = Collider.Transform; at != root; at = at.Parent!)
        {
            position = at.LocalPosition + Vector3.Transform(position * at.LocalScale, at.LocalRotation);
            rotation = at.LocalRotation * rotation;
        }

        return new Pose(position * root.WorldScale, rotation);
    }
}

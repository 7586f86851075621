using Jitter2.Dynamics;

namespace Grovara.Engine;

/// <summary>Placing the solver's bodies.</summary>
internal static class TwinExtensions
{
    /// <summary>Sets only what differs, because each setter throws away the contacts that keep the body steady.</summary>
    public static void Place(this RigidBody twin, in Pose pose)
    {
        if ((Vector3)twin.Position != pose.Position)
            twin.Position = pose.Position;
        if ((Quaternion)twin.Orientation != pose.Rotation)
            twin.Orientation = pose.Rotation;
    }
}

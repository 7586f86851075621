namespace Grovara.Engine;

/// <summary>
/// A view that a <see cref="CameraRig"/> can take: it looks along its own forward axis at a target, from a distance.
/// </summary>
public sealed class VirtualCamera : Component
{
    /// <summary>From the target to the point in the middle of the view, along the world's axes.</summary>
    public Vector3 offset;

    /// <summary>Seconds in which the view closes two thirds of its gap to a moving target.</summary>
    public float damping = 0.2f;

    /// <summary>A target that moves farther than this in one frame has jumped, and the view jumps with it.</summary>
    public float jumpDistance = 8;

    private Vector3? lastAim;

    public Transform? Follow { get; set; }

    /// <summary>The framing distance.</summary>
    public float Distance { get; set; } = 10;

    /// <summary>The point in the middle of the view.</summary>
    internal Vector3 Focus { get; private set; }

    /// <summary>None while there is no target in the scene.</summary>
    internal CameraPose? Advance(float seconds, bool snap)
    {
        if (Follow is not { SceneObject.IsActiveInScene: true } || !float.IsFinite(Follow.Position.LengthSquared()))
        {
            lastAim = null;
            return null;
        }

        var aim = Follow.Position + offset;
        var follows = !snap && lastAim is { } last && Vector3.Distance(last, aim) <= jumpDistance;
        Focus = follows ? Vector3.Lerp(Focus, aim, Scalar.Damping(damping, seconds)) : aim;
        lastAim = aim;

        var pose = new CameraPose(Focus - Transform.Forward * Distance, Transform.Rotation);
        Extend(CameraStage.Body, ref pose);
        Extend(CameraStage.Final, ref pose);
        return pose;
    }

    private void Extend(CameraStage stage, ref CameraPose pose)
    {
        for (var i = 0; i < SceneObject.Components.Count; i++)
        {
            if (SceneObject.Components[i] is VirtualCameraExtension { Enabled: true } extension)
                extension.AfterStage(stage, ref pose);
        }
    }
}

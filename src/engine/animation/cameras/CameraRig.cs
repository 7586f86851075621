namespace Grovara.Engine;

/// <summary>
/// Puts its object, the real camera, where a blend of two virtual cameras stands. It does so at once when it is
/// activated. The virtual cameras belong beside it, not under it.
/// </summary>
public sealed class CameraRig : Component
{
    public required VirtualCamera main;
    public required VirtualCamera alternate;

    /// <summary>
    /// The alternate view is passed over while it looks farther than this from the main one, as after a teleport.
    /// </summary>
    public float farthestBlend = 40;

    /// <summary>From 0 for the main view to 1 for the alternate one; usually driven by an animator.</summary>
    public float Blend { get; set; }

    internal void Advance(float seconds, bool snap = false)
    {
        var other = alternate.Advance(seconds, snap);
        if ((main.Advance(seconds, snap) ?? other) is not { } pose)
            return;

        if (other is var (position, rotation) && Vector3.Distance(main.Focus, alternate.Focus) <= farthestBlend)
            pose = new CameraPose(Vector3.Lerp(pose.Position, position, Blend), Quaternion.Slerp(pose.Rotation, rotation, Blend));
        (Transform.Position, Transform.Rotation) = pose;
    }

    protected override void OnEnable()
    {
        Runtime.Current.CameraRigs.Add(this);
        Advance(0, snap: true);
    }

    protected override void OnDisable() => Runtime.Current.CameraRigs.Remove(this);
}

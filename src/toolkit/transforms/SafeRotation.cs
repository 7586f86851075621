namespace Utilities;

/// <summary>Keeps the world rotation that the object had when it was created, however its parent turns.</summary>
public sealed class SafeRotation : Component
{
    private Quaternion previousQuaternion;

    protected override void OnCreate() => previousQuaternion = Transform.Rotation;

    protected override void OnFrame() => Transform.Rotation = previousQuaternion;
}

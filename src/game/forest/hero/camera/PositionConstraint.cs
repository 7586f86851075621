namespace GrovaraGame;

/// <summary>Pins a virtual camera's x or y, whatever its target does.</summary>
public sealed class PositionConstraint : VirtualCameraExtension
{
    public bool lockX;
    public bool lockY;
    public float xFixedPosition;
    public float yFixedPosition;

    public override void AfterStage(CameraStage stage, ref CameraPose pose)
    {
        if (stage != CameraStage.Body)
            return;

        var position = pose.Position;
        pose.Position = new Vector3(lockX ? xFixedPosition : position.X, lockY ? yFixedPosition : position.Y, position.Z);
    }
}

namespace Grovara.Engine;

/// <summary>Put beside a <see cref="VirtualCamera"/>, it may correct the pose after each stage that works it out.</summary>
public abstract class VirtualCameraExtension : Component
{
    public abstract void AfterStage(CameraStage stage, ref CameraPose pose);
}

public enum CameraStage
{
    /// <summary>The camera has been placed at its distance from the target.</summary>
    Body,

    /// <summary>The pose is about to be blended with the other cameras'.</summary>
    Final,
}

public record struct CameraPose(Vector3 Position, Quaternion Rotation);

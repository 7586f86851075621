namespace GrovaraGame;

/// <summary>The game's camera, with its two views: over the home's buildings, and behind the hero in the forest.</summary>
public sealed class GameCamera : TransformBehaviour
{
    public const string AtHomeParameter = "Player Is At Home";

    public required Camera gameCamera;

    /// <summary>Its state chooses the view.</summary>
    public required Animator cameraAnimator;

    public required VirtualCamera homeCamera;
    public required VirtualCamera forestCamera;

    public override Vector3 Position => gameCamera.Transform.Position;

    public static implicit operator Camera(GameCamera camera) => camera.gameCamera;

    public static implicit operator Animator(GameCamera camera) => camera.cameraAnimator;

    public void SetCameraHomeTarget(Transform target) => homeCamera.Follow = target;

    public void SetHomeCamera(bool isHome) => cameraAnimator.SetBool(AtHomeParameter, isHome);

    public void SetHomeCameraDistance(float distance) => homeCamera.Distance = distance;

    public void SetForestCameraDistance(float distance) => forestCamera.Distance = distance;
}

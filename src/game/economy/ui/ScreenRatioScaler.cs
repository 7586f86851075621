namespace GrovaraGame;

/// <summary>
/// Fits the HUD's scale and the camera's distances to the shape of the screen, at the start and on every resize.
/// </summary>
public sealed class ScreenRatioScaler : TransformBehaviour
{
    private const float TallRatio = 9 / 16f;
    private const float WideRatio = 0.75f;
    private const float RatioTolerance = 0.05f;

    /// <summary>From this shape on, the low windows in the bottom-left corner stand beside the home's close view.</summary>
    private const float BesideHomeRatio = 1.25f;

    public required CanvasScaler canvasScaler;
    public required GameCamera gameCamera;
    public required float ratio3X4HomeCameraDistance;
    public required float ratio3X4ForestCameraDistance;
    public required float ratio9X16HomeCameraDistance;
    public required float ratio9X16ForestCameraDistance;

    protected override void OnCreate()
    {
        Fit();
        ListenUntilDestroyed(Fit, h => Screen.Resized += h, h => Screen.Resized -= h);
    }

    private void Fit()
    {
        var isWide = gameCamera.gameCamera.Aspect > WideRatio - RatioTolerance;
        canvasScaler.Match = isWide ? 1 : 0;
        gameCamera.SetForestCameraDistance(isWide ? ratio3X4ForestCameraDistance : ratio9X16ForestCameraDistance);

        // The home view does not follow the hero, so a still narrower window steps back to keep the clearing's width.
        // A squarer window than 5:4 has no room beside the close view, which fills its height: the trial's corner window
        // lay over the way out of the home and the campfire. It steps back as far as a tall one, which shows the whole
        // clearing above the low windows.
        var aspect = gameCamera.gameCamera.Aspect;
        var stepBack = MathF.Max(1, TallRatio / aspect);
        gameCamera.SetHomeCameraDistance(
            aspect >= BesideHomeRatio ? ratio3X4HomeCameraDistance : ratio9X16HomeCameraDistance * stepBack);
    }
}

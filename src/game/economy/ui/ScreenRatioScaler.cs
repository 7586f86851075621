namespace GrovaraGame;

/// <summary>
/// Fits the HUD's scale and the camera's distances to the shape of the screen, at the start and on every resize.
/// </summary>
public sealed class ScreenRatioScaler : TransformBehaviour
{
    private const float TallRatio = 9 / 16f;
    private const float WideRatio = 0.75f;
    private const float RatioTolerance = 0.05f;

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
        var stepBack = MathF.Max(1, TallRatio / gameCamera.gameCamera.Aspect);
        gameCamera.SetHomeCameraDistance(isWide ? ratio3X4HomeCameraDistance : ratio9X16HomeCameraDistance * stepBack);
    }
}

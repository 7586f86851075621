/*
 * Steers the render scale by the GPU time of each frame and can print readings on a label. OnFrame
 * passes a valid time to Adapt, which counts slow and fast frames in a row and, when a run is long
 * enough, works out a new scale; SetNewResolutionScale applies it unless the last change was under
 * a second ago. currentScale mirrors Screen.RenderScale and stays within 0.5 and 1. CountFrame is
 * independent of this and runs only while showFramerate is on.
 */
using System.Globalization;

namespace GrovaraGame;

/// <summary>
/// Lowers the 3D view's resolution while the graphics card misses 60 frames a second, and raises it again when it can.
/// On request it shows the frame rate.
/// </summary>
public sealed class FramerateCounter : Component
{
    // Milliseconds of GPU time.
    private const float targetFrametime = 16.67f;
    /// <summary>
    /// With these margins a frame is slow above 16.92 ms and fast below 16.57 ms. Times in between
    /// reset both counts, which keeps the scale from swinging around the target.
    /// </summary>
    private const float frametimeDecreaseMargin = 0.25f;
    private const float frametimeIncreaseMargin = 0.1f;

    // Slow and fast frames in a row that call for a change.
    private const int framesLessThanTargetAmount = 3;
    private const int framesMoreThanTargetAmount = 2;

    private const float minResolutionScale = 0.5f;
    /// <summary>
    /// The scale may fall three times as far in one change as it may rise, so relief comes quickly
    /// and sharpness returns with care.
    /// </summary>
    private const float maxOneFrameResolutionDecrease = 0.15f;
    private const float maxOneFrameResolutionIncrease = 0.05f;
    private const float maxChangeResolutionsTime = 1;

    public bool showFramerate;

    /// <summary>Readings a second.</summary>
    public float updateRate = 4;

    /// <summary>On the HUD, which keeps its size at every scale.</summary>
    public required Label label;

    private int frameCount;
    private float dt;
    private float currentScale = 1;
    private int currentFramesLessThanTargetAmount;
    private int currentFramesMoreThanTargetAmount;
    /// <summary>
    /// So far in the past that the first change is never held back.
    /// </summary>
    private float lastTimeResolutionChange = float.MinValue;

    protected override void OnCreate() => Screen.RenderScale = currentScale;

    protected override void OnFrame()
    {
        // Seconds become milliseconds. NaN survives the multiplication and stands for no reading,
        // which leaves the scale alone.
        var gpuTime = GraphicsCard.FrameTime * 1000;
        if (!float.IsNaN(gpuTime))
            Adapt(gpuTime);

        label.SetActive(showFramerate);
        if (showFramerate)
            CountFrame(gpuTime);
    }

    private void CountFrame(float gpuTime)
    {
        frameCount++;
        dt += Time.Delta;
        if (dt <= 1 / updateRate)
            return;

        // The rate is taken before the counters are reset: 16 frames in 0.256 s give 62.5. At four
        // readings a second, the surplus 0.006 s is carried into the next one.
        var (culture, fps) = (CultureInfo.InvariantCulture, frameCount / dt);
        (dt, frameCount) = (dt - 1 / updateRate, 0);
        var scaling = float.IsNaN(gpuTime)
            ? "Dynamic Scaling Active: false"
            : string.Format(culture, "GPU {0:f2}ms\nScale {1:f2}", gpuTime, currentScale);
        label.Text = string.Format(culture, "{0}\n{1}\n{2:f0}\n", GraphicsCard.Name, GraphicsCard.Api, fps) + scaling;
    }

    private void Adapt(float gpuTime)
    {
        var isSlow = gpuTime - targetFrametime > frametimeDecreaseMargin;
        var isFast = targetFrametime - gpuTime > frametimeIncreaseMargin;
        currentFramesLessThanTargetAmount = isSlow ? currentFramesLessThanTargetAmount + 1 : 0;
        currentFramesMoreThanTargetAmount = isFast ? currentFramesMoreThanTargetAmount + 1 : 0;
        if (currentFramesLessThanTargetAmount < framesLessThanTargetAmount
            && currentFramesMoreThanTargetAmount < framesMoreThanTargetAmount)
            return;

        // Cleared even if the change is then refused for coming too soon, so a new run of frames
        // has to build up before the next attempt.
        currentFramesLessThanTargetAmount = currentFramesMoreThanTargetAmount = 0;
        var lowest = Math.Max(currentScale - maxOneFrameResolutionDecrease, minResolutionScale);
        var highest = Math.Min(currentScale + maxOneFrameResolutionIncrease, 1);
        // Assumes that GPU time grows in proportion to the scale. At scale 1 and 20 ms the
        // quotient is 0.83, but the step limit makes it 0.85; at 0.8 and 10 ms it is 1.33, held to
        // 0.85.
        SetNewResolutionScale(Math.Clamp(currentScale * targetFrametime / gpuTime, lowest, highest));
    }

    private void SetNewResolutionScale(float scale)
    {
        if (Time.Now - lastTimeResolutionChange < maxChangeResolutionsTime)
            return;

        lastTimeResolutionChange = Time.Now;
        Screen.RenderScale = currentScale = scale;
    }
}

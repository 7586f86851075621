/*
 * Runs a hole's life as one routine, begun in OnStart: grow, throw the seed, linger, fade,
 * destroy. OnCreate has to run first, because it finds the effect and the renderers that the later
 * steps use. Over drives both animated steps by handing Grow or Fade the progress of each frame.
 */
namespace Fox;

/// <summary>A hole that grows under the fox's paws, throws out one seed and fades away.</summary>
public sealed class DigHole : Component
{
    public required Transform innerCircle;
    public required Transform outerCircle;
    public required DigHoleSettings settings;

    private float duration;
    private ParticleSystem digEffect = null!;
    private MeshRenderer circleRenderer = null!;
    private MeshRenderer outCircleRenderer = null!;

    protected override void OnCreate()
    {
        digEffect = SceneObject.Find<ParticleSystem>()!;
        circleRenderer = innerCircle.Require<MeshRenderer>();
        outCircleRenderer = outerCircle.Require<MeshRenderer>();
        duration = settings.DigDuration;
        // Sizes the circles for progress 0 at once, so that they do not keep the template's scale
        // until the routine takes over.
        Grow(0);
    }

    protected override void OnStart() => StartRoutine(Live());

    /// <summary>
    /// The clamp makes the last call exactly 1: over 1 second with frames of 0.4, it shows 0.4, 0.8
    /// and 1. With zero seconds showProgress is not called.
    /// </summary>
    private static IEnumerator Over(float seconds, Action<float> showProgress)
    {
        for (var time = 0f; time < seconds;)
        {
            time += Time.Delta;
            showProgress(Scalar.Clamp01(time / seconds));
            yield return null;
        }
    }

    private IEnumerator Live()
    {
        yield return Over(duration, Grow);
        digEffect.Stop();
        settings.treeCollectabesSpawnSettings.Throw(settings.seedCollectable, Transform.Position);
        yield return new WaitSeconds(settings.visibleAfterEndTime);
        yield return Over(settings.disappearTime, Fade);
        SceneObject.Destroy();
    }

    private void Grow(float progress)
    {
        var size = settings.scaleCurve.Evaluate(progress) * settings.maxSize;
        innerCircle.LocalScale = new Vector3(size);
        outerCircle.LocalScale = new Vector3(size * settings.outCircleScaleMultiplier);
    }

    private void Fade(float progress)
    {
        var alpha = settings.disappearCurve.Evaluate(1 - progress);
        circleRenderer.Material.Color = circleRenderer.Material.Color.WithAlpha(alpha);
        outCircleRenderer.Material.Color = outCircleRenderer.Material.Color.WithAlpha(alpha);
    }
}

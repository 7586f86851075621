/*
 * Runs each fade as a routine of its own and maps targets to running routines, with one map for
 * alpha and one for colour. A new fade first stops the target's earlier one of the same kind, then
 * is started and recorded; it leaves the map itself when it ends, or is taken out when stopped.
 * Both kinds can run on one target because each keeps the channels that the other changes.
 */
namespace Utilities;

/// <summary>Hosts the running fades, and outlives every scene. A fade that is replaced or stopped never calls back.</summary>
public sealed class ColorAnimationHandler : Component
{
    private static readonly RunLocal<ColorAnimationHandler?> instance = new();

    private readonly Dictionary<Component, Routine> currentAlphaAnimations = [];
    private readonly Dictionary<Component, Routine> currentColorAnimations = [];

    /// <summary>
    /// The new handler is not stored here: its OnCreate does that.
    /// </summary>
    internal static ColorAnimationHandler Instance => instance.Value is { IsAlive: true } handler
        ? handler
        : new SceneObject(nameof(ColorAnimationHandler)).Add(new ColorAnimationHandler());

    public Routine AnimateAlpha(
        Component target, float alpha, float duration, bool animateChildren = true, bool destroy = false,
        float initialDelay = 0, Curve? animationCurve = null, Action? action = null)
    {
        // This must precede the start. Otherwise the new entry would overwrite the old handle,
        // both fades would write the alpha, and the older one would remove the newer one's entry
        // on ending.
        StopAlphaAnimations(target);
        var fade = new Fade(target, duration, animateChildren, destroy, initialDelay, animationCurve, action);
        return Start(target, AlphaAnimation(fade, alpha), currentAlphaAnimations);
    }

    /// <summary>Changes red, green and blue, and leaves the alpha to the alpha fades.</summary>
    public Routine AnimateColor(
        Component target, Color color, float duration, bool animateChildren = true, bool destroy = false,
        float initialDelay = 0, Action? action = null)
    {
        StopColorAnimations(target);
        var fade = new Fade(target, duration, animateChildren, destroy, initialDelay, Curve: null, action);
        return Start(target, ColorAnimation(fade, color), currentColorAnimations);
    }

    public void StopAlphaAnimations(Component target) => StopAnimations(target, currentAlphaAnimations);

    public void StopColorAnimations(Component target) => StopAnimations(target, currentColorAnimations);

    protected override void OnCreate()
    {
        if (instance.Value is { IsAlive: true })
        {
            // A second handler removes itself, so that the first one's maps stay the only record
            // of running fades.
            SceneObject.Destroy();
            return;
        }

        instance.Value = this;
        SceneObject.IsUnlisted = true;
        SceneObject.SurvivesSceneLoads = true;
    }

    private static void StopAnimations(Component target, Dictionary<Component, Routine> animations)
    {
        // The entry is removed here because a stopped fade does not reach its own removal. A
        // target with no fade is left as it is.
        if (animations.Remove(target, out var running))
            running.Stop();
    }

    private Routine Start(Component target, IEnumerator fade, Dictionary<Component, Routine> animations)
    {
        var handle = StartRoutine(fade);
        // A routine that had already ended would have done its removal, so recording it now would
        // leave a stale entry.
        if (handle.IsRunning)
            animations[target] = handle;

        return handle;
    }

    /// <summary>
    /// The goal is capped by the renderable's own bound: from 1 towards 0.8 with a bound of 0.5,
    /// factor 0.5 gives 0.75. Red, green and blue are read anew each step, which preserves a colour
    /// fade's progress.
    /// </summary>
    private IEnumerator AlphaAnimation(Fade fade, float alpha) => fade.Run(currentAlphaAnimations, (renderable, start, factor) =>
        renderable.Color.WithAlpha(Scalar.Lerp(start.A, MathF.Min(alpha, renderable.UpperBound), factor)));

    /// <summary>
    /// The alpha is the renderable's present one, so neither the start colour's nor the goal's
    /// alpha has an effect.
    /// </summary>
    private IEnumerator ColorAnimation(Fade fade, Color color) => fade.Run(currentColorAnimations, (renderable, start, factor) =>
        Color.Lerp(start, color, factor).WithAlpha(renderable.Color.A));
}

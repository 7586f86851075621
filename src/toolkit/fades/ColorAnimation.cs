/*
 * Offers fades as extension methods on any component, all of them forwarded to the one
 * ColorAnimationHandler that runs and tracks them. The overloads differ in the options they
 * expose, and what one leaves out takes the handler's default: children included, target kept, no
 * delay, no curve.
 */
namespace Utilities;

/// <summary>
/// Fades every <see cref="Renderable"/> on a target's object and below it. A target runs one alpha fade and one colour fade at
/// a time. A fade takes its first step at once, and calls back a frame after its last.
/// </summary>
public static class ColorAnimation
{
    /// <summary>
    /// Reading this makes a handler if none is alive, and even the stop methods do so. As the
    /// property shares its type's name, instance calls below go through it, while Instance is found
    /// on the type.
    /// </summary>
    public static ColorAnimationHandler ColorAnimationHandler => ColorAnimationHandler.Instance;

    /// <summary>
    /// Even without a duration this replaces a running alpha fade, and the action comes a frame
    /// later, not within the call.
    /// </summary>
    public static Routine AnimateAlpha(this Component target, float alpha, Action? action = null) =>
        target.AnimateAlpha(alpha, duration: 0, action);

    /// <summary>
    /// The action has no default here, so a call with only alpha and duration binds to the overload
    /// that has destroy.
    /// </summary>
    public static Routine AnimateAlpha(this Component target, float alpha, float duration, Action? action) =>
        target.AnimateAlpha(alpha, duration, curve: null, action);

    public static Routine AnimateAlpha(this Component target, float alpha, float duration, Curve? curve, Action? action = null) =>
        ColorAnimationHandler.AnimateAlpha(target, alpha, duration, animationCurve: curve, action: action);

    public static Routine AnimateAlpha(
        this Component target, float alpha, float duration, bool animateChildren, Action? action = null) =>
        ColorAnimationHandler.AnimateAlpha(target, alpha, duration, animateChildren, action: action);

    /// <summary>
    /// A running alpha fade is stopped at the call, not when the delay is over.
    /// </summary>
    public static Routine AnimateAlpha(
        this Component target, float alpha, float duration, float initialDelay, Action? action = null) =>
        ColorAnimationHandler.AnimateAlpha(target, alpha, duration, initialDelay: initialDelay, action: action);

    /// <summary>
    /// With destroy set, the target's whole scene object is destroyed before the action runs, but
    /// only if it is still active; one switched off during the fade is kept.
    /// </summary>
    public static Routine AnimateAlpha(
        this Component target, float alpha, float duration,
        bool destroy = false, float initialDelay = 0, Action? action = null) =>
        ColorAnimationHandler.AnimateAlpha(target, alpha, duration, animateChildren: true, destroy, initialDelay, action: action);

    public static Routine AnimateColor(this Component target, Color color, float duration = 0, Action? action = null) =>
        ColorAnimationHandler.AnimateColor(target, color, duration, action: action);

    public static Routine AnimateColor(
        this Component target, Color color, float duration, bool animateChildren, Action? action = null) =>
        ColorAnimationHandler.AnimateColor(target, color, duration, animateChildren, action: action);

    public static Routine AnimateColor(
        this Component target, Color color, float duration, float initialDelay, Action? action = null) =>
        ColorAnimationHandler.AnimateColor(target, color, duration, initialDelay: initialDelay, action: action);

    /// <summary>
    /// The renderables stay at the alpha of the last step taken.
    /// </summary>
    public static void StopAllAlphaAnimations(this Component target) => ColorAnimationHandler.StopAlphaAnimations(target);

    public static void StopAllColorAnimations(this Component target) => ColorAnimationHandler.StopColorAnimations(target);
}

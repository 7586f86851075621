namespace Utilities;

/// <summary>
/// The course that alpha and colour fades share. One whose target is switched off ends early but still calls back, so that a
/// pooled object can be put away while it fades; one whose target is destroyed just ends.
/// </summary>
internal readonly record struct Fade(
    Component Target, float Duration, bool AnimateChildren, bool Destroy, float InitialDelay, Curve? Curve, Action? Action)
{
    /// <summary>The colour of a renderable that began at <paramref name="start"/>, for a factor in 0..1.</summary>
    public delegate Color Blend(Renderable renderable, Color start, float factor);

    /// <param name="running">The map of running fades, which this one leaves before it calls back.</param>
    public IEnumerator Run(Dictionary<Component, Routine> running, Blend blend)
    {
        if (InitialDelay > 0)
            yield return new WaitSeconds(InitialDelay);

        var targets = CollectTargets();
        var startColors = targets.ConvertAll(renderable => renderable.Color);
        var clock = new LerpClock(Duration, Duration > 0 ? Curve : null);
        do
        {
            clock.Advance();
            for (var i = 0; i < targets.Count; i++)
            {
                if (targets[i].IsAlive)
                    targets[i].Color = blend(targets[i], startColors[i], clock.Factor);
            }

            yield return null;
        } while (clock.HasTimeLeft && Target is { IsAlive: true, SceneObject.Active: true });

        running.Remove(Target);
        if (Target.IsAlive)
            Finish();
    }

    private List<Renderable> CollectTargets() => Target switch
    {
        { IsAlive: false } => [],
        _ when AnimateChildren => Target.SceneObject.FindAll<Renderable>(),
        _ => [Target.Require<Renderable>()],
    };

    private void Finish()
    {
        if (Destroy && Target.SceneObject.Active)
            Target.SceneObject.Destroy();

        Action?.Invoke();
    }
}

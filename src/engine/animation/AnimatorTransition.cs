namespace Grovara.Engine;

/// <summary>A way into a state, and the conditions under which it is taken.</summary>
public sealed class AnimatorTransition
{
    private readonly List<Func<Animator, bool>> conditions = [];

    internal AnimatorTransition(AnimatorState target, float fadeSeconds) => (Target, FadeSeconds) = (target, fadeSeconds);

    internal AnimatorState Target { get; }
    internal float FadeSeconds { get; }
    internal int? Trigger { get; private set; }

    /// <summary>Taking the transition uses the trigger up.</summary>
    public AnimatorTransition OnTrigger(string trigger)
    {
        Trigger = Animator.IdOf(trigger);
        return this;
    }

    public AnimatorTransition When(string flag, bool value = true) => When(flag, number => number != 0 == value);

    public AnimatorTransition When(string parameter, Func<float, bool> test)
    {
        var id = Animator.IdOf(parameter);
        conditions.Add(animator => test(animator.GetFloat(id)));
        return this;
    }

    /// <summary>Not before that share of the current state's clip has played.</summary>
    public AnimatorTransition After(float share = 1)
    {
        conditions.Add(animator => animator.NormalizedTime >= share);
        return this;
    }

    internal bool IsOpen(Animator animator)
    {
        foreach (var condition in conditions)
        {
            if (!condition(animator))
                return false;
        }
        return Trigger is not { } trigger || animator.IsTriggered(trigger);
    }
}

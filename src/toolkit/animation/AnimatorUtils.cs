namespace Utilities;

/// <summary>Times things by an animator's clips.</summary>
public static class AnimatorUtils
{
    /// <summary>In seconds; 0 for a name that no clip has.</summary>
    public static float GetAnimationLength(this Animator animator, string? animationName) => string.IsNullOrEmpty(animationName)
        ? 0
        : animator.Graph.Clips.FirstOrDefault(clip => clip.Name == animationName)?.Length ?? 0;

    /// <summary>Sets the trigger. Yield the result to wait until the state that it starts has played.</summary>
    public static AnimationOperation AnimateTrigger(this Animator animator, string triggerName) =>
        animator.AnimateTrigger(Animator.IdOf(triggerName));

    /// <inheritdoc cref="AnimateTrigger(Animator, string)"/>
    public static AnimationOperation AnimateTrigger(this Animator animator, int triggerId)
    {
        animator.SetTrigger(triggerId);
        return new AnimationOperation(animator);
    }
}

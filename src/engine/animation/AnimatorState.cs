namespace Grovara.Engine;

/// <summary>A clip as one state of an <see cref="AnimatorGraph"/>. At a negative speed it plays from its end.</summary>
public sealed class AnimatorState
{
    internal AnimatorState(AnimationClip clip, float speed, int? speedParameter) =>
        (Clip, Speed, SpeedParameter) = (clip, speed, speedParameter);

    public string Name => Clip.Name;
    public AnimationClip Clip { get; }

    internal float Speed { get; }
    internal int? SpeedParameter { get; }
    internal List<AnimatorTransition> Transitions { get; } = [];

    /// <summary>Adds a way out; the first whose conditions all hold is taken.</summary>
    public AnimatorTransition To(AnimatorState target, float fadeSeconds = 0)
    {
        Transitions.Add(new AnimatorTransition(target, fadeSeconds));
        return Transitions[^1];
    }
}

namespace Grovara.Engine;

/// <summary>The states of an animator and the ways between them. A finished graph can be shared freely.</summary>
public sealed class AnimatorGraph
{
    private readonly List<AnimatorState> states = [];

    /// <summary>The animator starts in the first.</summary>
    public IReadOnlyList<AnimatorState> States => states;

    public IEnumerable<AnimationClip> Clips => states.Select(state => state.Clip).Distinct();

    internal List<AnimatorTransition> TransitionsFromAnywhere { get; } = [];

    /// <summary>A graph that plays one clip, in a state of the same name.</summary>
    public static AnimatorGraph Playing(AnimationClip clip)
    {
        var graph = new AnimatorGraph();
        graph.Add(clip);
        return graph;
    }

    /// <summary>Adds a state named after its clip.</summary>
    /// <param name="speedParameter">A number parameter that scales the speed; it counts as 1 until it is set.</param>
    public AnimatorState Add(AnimationClip clip, float speed = 1, string? speedParameter = null)
    {
        states.Add(new AnimatorState(clip, speed, speedParameter is null ? null : Animator.IdOf(speedParameter)));
        return states[^1];
    }

    /// <summary>Tested before the current state's own. Only a trigger leads from the target back into itself.</summary>
    public AnimatorTransition FromAnywhereTo(AnimatorState target, float fadeSeconds = 0)
    {
        TransitionsFromAnywhere.Add(new AnimatorTransition(target, fadeSeconds));
        return TransitionsFromAnywhere[^1];
    }
}

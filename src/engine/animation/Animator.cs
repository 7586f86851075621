namespace Grovara.Engine;

/// <summary>
/// Plays an <see cref="AnimatorGraph"/> on the objects below it. Reactivating its object takes it back to the first
/// state and drops its triggers; the other parameters stay.
/// </summary>
public sealed class Animator(AnimatorGraph graph) : Component
{
    private const double SweepInterval = 0.02;

    private readonly Dictionary<int, float> numbers = [];
    private readonly HashSet<int> triggers = [];
    private AnimatedPose? pose;
    private AnimatorState state = graph.States[0];
    private int deactivationsSeen;
    private int entries;
    private bool hasPosed;
    private float fadeLength;
    private float fadeTime;

    // Seconds of the clip played since the state was entered, whichever way, and over all loops.
    private double played;
    private long eventsPassed;

    public AnimatorGraph Graph => graph;

    /// <summary>Scales the time of every state and fade.</summary>
    public float Speed { get; set; } = 1;

    public AnimatorState State => Revived().state;

    /// <summary>How many times over the current clip has played.</summary>
    public float NormalizedTime => (float)(Revived().played / state.Clip.Length);

    /// <summary>The seconds that the current clip takes at its present speed.</summary>
    public float StateLength => State.Clip.Length / MathF.Abs(Rate);

    private float Rate => Speed * state.Speed * (state.SpeedParameter is { } id ? numbers.GetValueOrDefault(id, 1) : 1);

    /// <summary>A parameter's id, the same in every run.</summary>
    public static int IdOf(string name)
    {
        var hash = 0;
        foreach (var letter in name)
            hash = hash * 16777619 ^ letter;
        return hash;
    }

    public float GetFloat(int id) => numbers.GetValueOrDefault(id);

    public float GetFloat(string name) => GetFloat(IdOf(name));

    public bool GetBool(int id) => GetFloat(id) != 0;

    public bool GetBool(string name) => GetBool(IdOf(name));

    public void SetFloat(int id, float value) => numbers[id] = value;

    public void SetFloat(string name, float value) => SetFloat(IdOf(name), value);

    public void SetInteger(int id, int value) => SetFloat(id, value);

    public void SetBool(int id, bool value) => SetFloat(id, value ? 1 : 0);

    public void SetBool(string name, bool value) => SetBool(IdOf(name), value);

    /// <summary>The trigger stays set until a transition uses it.</summary>
    public void SetTrigger(int id) => Revived().triggers.Add(id);

    public void SetTrigger(string name) => SetTrigger(IdOf(name));

    /// <summary>Goes to the named state, unless that is the current one.</summary>
    public void Play(string stateName, float fadeSeconds = 0)
    {
        if (State.Name != stateName)
            Enter(StateNamed(stateName), fadeSeconds);
    }

    /// <summary>Starts the current state over from a share of its clip. The events before that point do not fire.</summary>
    public void Replay(float normalizedTime)
    {
        Enter(State, 0);
        played = normalizedTime * state.Clip.Length;
        while (NextEvent() is var (time, _) && time < played)
            eventsPassed++;
    }

    /// <summary>Takes a transition that is due, plays on and poses the objects. The engine calls it every frame.</summary>
    public void Advance(float seconds)
    {
        Revived().TakeOpenTransition();
        fadeTime += seconds * MathF.Abs(Speed);

        var (entry, end) = (entries, played + seconds * MathF.Abs(Rate));
        while (entry == entries && NextEvent() is var (time, raise) && time <= end)
        {
            eventsPassed++;
            PlayTo(time);
            raise(SceneObject);
        }
        PlayTo(entry == entries ? end : played);
    }

    internal bool IsTriggered(int id) => triggers.Contains(id);

    protected override void OnEnable() => Runtime.Current.Animators.Add(this);

    protected override void OnDisable() => Runtime.Current.Animators.Remove(this);

    // A disabled animator hears nothing of its object's deactivation, so it finds out when it is next used.
    private Animator Revived()
    {
        if (deactivationsSeen != SceneObject.Deactivations)
        {
            deactivationsSeen = SceneObject.Deactivations;
            triggers.Clear();
            hasPosed = false;
            Enter(graph.States[0], 0);
        }
        return this;
    }

    private AnimatorState StateNamed(string name) => graph.States.FirstOrDefault(candidate => candidate.Name == name)
        ?? throw new ArgumentException($"{this} has no state '{name}'.", nameof(name));

    private void TakeOpenTransition()
    {
        if ((FirstOpen(graph.TransitionsFromAnywhere) ?? FirstOpen(state.Transitions)) is not { } transition)
            return;

        if (transition.Trigger is { } trigger)
            triggers.Remove(trigger);
        Enter(transition.Target, transition.FadeSeconds);
    }

    private AnimatorTransition? FirstOpen(List<AnimatorTransition> transitions)
    {
        foreach (var transition in transitions)
        {
            if ((transition.Target != state || transition.Trigger is not null) && transition.IsOpen(this))
                return transition;
        }
        return null;
    }

    private void Enter(AnimatorState next, float fadeSeconds)
    {
        pose?.Hold();
        (state, played, eventsPassed) = (next, 0, 0);
        (fadeTime, fadeLength) = (0, hasPosed ? fadeSeconds : 0);
        entries++;
    }

    private (double Time, Action<SceneObject> Raise)? NextEvent()
    {
        var (clip, events) = (state.Clip, state.Clip.Events);
        if (events.Count == 0 || (!clip.Loops && eventsPassed >= events.Count))
            return null;

        var (loop, index) = Math.DivRem(eventsPassed, events.Count);
        var (time, raise) = events[(int)(Rate < 0 ? events.Count - 1 - index : index)];
        return (loop * (double)clip.Length + (Rate < 0 ? clip.Length - time : time), raise);
    }

    /// <summary>Takes a blade through the poses that a long frame skips, so that it cuts the same at every frame rate.</summary>
    private void PlayTo(double time)
    {
        var watch = Runtime.Current.Physics.Triggers;
        if (time - played > SweepInterval && watch.HasAnyUnder(Transform))
        {
            while (time - played > SweepInterval)
            {
                PoseAt(played + SweepInterval);
                watch.Trace();
            }
        }
        PoseAt(time);
    }

    private void PoseAt(double time)
    {
        var clip = state.Clip;
        var inClip = (float)(clip.Loops ? time % clip.Length : Math.Min(time, clip.Length));
        (played, hasPosed) = (time, true);
        pose ??= new AnimatedPose(graph, SceneObject);
        pose.Apply(clip, Rate < 0 ? clip.Length - inClip : inClip,
            fadeTime < fadeLength ? Scalar.SmoothStep(fadeTime / fadeLength) : 1);
    }
}

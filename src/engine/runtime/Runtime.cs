namespace Grovara.Engine;

/// <summary>
/// One run of the application, and the owner of all its state. Making one makes it the current run of its thread;
/// a restart is <see cref="Dispose"/> and a new one over the same preferences.
/// </summary>
public sealed class Runtime : IDisposable
{
    [ThreadStatic]
    private static Runtime? current;

    public Runtime(RunOptions options)
    {
        Options = options;
        Clock = new FrameClock(options.Clock);
        Random = new SeededRandom(options.Seed);
        MakeCurrent();
    }

    public static Runtime Current => current ?? throw new InvalidOperationException("No run is under way on this thread.");

    public RunOptions Options { get; }
    public InputState Input { get; } = new();
    public bool IsPaused { get; private set; }
    public bool IsQuitting { get; private set; }

    internal FrameClock Clock { get; }
    internal SeededRandom Random { get; }
    internal RunLocalSlots Locals { get; } = new();
    internal SceneState Scene { get; } = new();
    internal RoutineScheduler Routines { get; } = new();
    internal LiveList<Animator> Animators { get; } = new();
    internal LiveList<CameraRig> CameraRigs { get; } = new();
    internal LiveList<ParticleSystem> ParticleSystems { get; } = new();
    internal PhysicsWorld Physics { get; } = new();
    internal CanvasSystem Canvases { get; } = new();

    /// <summary>Needed only where one thread turns several runs.</summary>
    public void MakeCurrent() => current = this;

    /// <summary>Replaces the scene with the objects that <paramref name="build"/> makes. Call it between frames.</summary>
    public void LoadScene(string name, Action build)
    {
        Scene.Load(name, build);
        Clock.SkipToNow();
    }

    /// <summary>Runs one frame, as long as the time since the last. While paused only the paused-frame hook runs.</summary>
    public void RunFrame()
    {
        if (IsPaused)
        {
            Scene.CallStarted(Hook.PausedFrame);
            return;
        }

        Clock.BeginFrame();
        Input.BeginFrame();
        Canvases.Pointer.Route();

        while (Clock.BeginPhysicsStep())
        {
            Physics.ShowBodies(blend: 1);
            Scene.Call(Hook.PhysicsStep);
            Physics.Step();
            Routines.ResumeAfterPhysicsStep();
        }

        Physics.ShowBodies(Clock.StepShare);
        Scene.Call(Hook.Frame);
        Routines.ResumeInFrame();
        foreach (var animator in Animators)
            Guarded.Call(animator, static animator => animator.Advance(Time.Delta));
        foreach (var rig in CameraRigs)
            Guarded.Call(rig, static rig => rig.Advance(Time.Delta));
        Physics.Triggers.Report(inStep: false);
        Scene.Call(Hook.AfterFrame);
        foreach (var system in ParticleSystems)
            Guarded.Call(system, static system => system.Advance(Time.Delta));
        Canvases.LayOut();
        if (Scene.ShowsDebugDrawing)
            Scene.Call(Hook.DrawDebug);
        Routines.ResumeAtEndOfFrame();
        Scene.EndFrame();
        Options.Preferences.SaveIfDue(Clock.RealTime);
    }

    /// <summary>The game goes to the background: components hear of it, and everything is saved.</summary>
    public void Pause()
    {
        if (IsPaused)
            return;

        IsPaused = true;
        Input.ReleaseAll();
        Scene.Call(Hook.Pause);
        Options.Preferences.SaveNow();
    }

    public void Resume()
    {
        if (!IsPaused)
            return;

        IsPaused = false;
        Clock.SkipToNow();
        Scene.Call(Hook.Pause);
    }

    /// <summary>Quits: pauses, unloads the scene, then saves.</summary>
    public void Dispose()
    {
        if (IsQuitting)
            return;

        MakeCurrent();
        Pause();
        IsQuitting = true;
        Scene.Close();
        Physics.Dispose();
        Options.Preferences.SaveNow();
        current = null;
    }
}

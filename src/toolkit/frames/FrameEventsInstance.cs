namespace Utilities;

/// <summary>
/// The scene's hub behind <see cref="FrameEvents"/>: it receives the engine's calls and raises the events.
/// Its handlers stand in for hooks, so one that throws costs the others nothing, least of all their save on a pause.
/// </summary>
public sealed class FrameEventsInstance : Component
{
    public event Action? EveryFrameEvent;
    public event Action? EveryPhysicsStepEvent;
    public event Action? AfterFrameEvent;
    public event Action<bool>? PauseChangedEvent;

    protected override void OnCreate() => SceneObject.IsUnlisted = true;

    protected override void OnFrame() => Guarded.Raise(EveryFrameEvent);

    protected override void OnPhysicsStep() => Guarded.Raise(EveryPhysicsStepEvent);

    protected override void OnAfterFrame() => Guarded.Raise(AfterFrameEvent);

    protected override void OnPause(bool paused) => Guarded.Raise(PauseChangedEvent, paused);
}

namespace Utilities;

/// <summary>The scene's hub behind <see cref="FrameEvents"/>: it receives the engine's calls and raises the events.</summary>
public sealed class FrameEventsInstance : Component
{
    public event Action? EveryFrameEvent;
    public event Action? EveryPhysicsStepEvent;
    public event Action? AfterFrameEvent;
    public event Action<bool>? PauseChangedEvent;

    protected override void OnCreate() => SceneObject.IsUnlisted = true;

    protected override void OnFrame() => EveryFrameEvent?.Invoke();

    protected override void OnPhysicsStep() => EveryPhysicsStepEvent?.Invoke();

    protected override void OnAfterFrame() => AfterFrameEvent?.Invoke();

    protected override void OnPause(bool paused) => PauseChangedEvent?.Invoke(paused);
}

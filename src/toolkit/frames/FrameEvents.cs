namespace Utilities;

/// <summary>The engine's frame, physics and pause calls for plain objects. Subscriptions end with the scene.</summary>
public static class FrameEvents
{
    private static readonly RunLocal<FrameEventsInstance?> instance = new();

    public static event Action EveryFrame
    {
        add => Instance.EveryFrameEvent += value;
        remove => Existing?.EveryFrameEvent -= value;
    }

    public static event Action EveryPhysicsStep
    {
        add => Instance.EveryPhysicsStepEvent += value;
        remove => Existing?.EveryPhysicsStepEvent -= value;
    }

    public static event Action AfterFrame
    {
        add => Instance.AfterFrameEvent += value;
        remove => Existing?.AfterFrameEvent -= value;
    }

    /// <summary>True when the application goes to the background, false when it returns.</summary>
    public static event Action<bool> PauseChanged
    {
        add => Instance.PauseChangedEvent += value;
        remove => Existing?.PauseChangedEvent -= value;
    }

    public static FrameEventsInstance Instance =>
        Existing ?? (instance.Value = new SceneObject(nameof(FrameEventsInstance)).Add(new FrameEventsInstance()));

    // Unsubscribing makes no hub: it mostly happens while the scene is being taken down.
    private static FrameEventsInstance? Existing => instance.Value is { IsAlive: true } hub ? hub : null;
}

namespace Grovara.Engine;

/// <summary>The hooks of a <see cref="Component"/>. Those before <see cref="Create"/> recur while it is enabled.</summary>
internal enum Hook
{
    Frame,
    PhysicsStep,
    AfterFrame,
    Pause,
    DrawDebug,
    PausedFrame,
    Create,
    Enable,
    Start,
    Disable,
    Destroy,
}

namespace Grovara.Engine;

/// <summary>Waits until the first later frame in which <see cref="KeepWaiting"/> is false.</summary>
public abstract class WaitCondition : Wait
{
    public abstract bool KeepWaiting { get; }
}

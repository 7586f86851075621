namespace Grovara.Engine;

/// <summary>Waits until the first later frame in which the test holds.</summary>
public sealed class WaitUntil(Func<bool> test) : WaitCondition
{
    public override bool KeepWaiting => !test();
}

namespace Grovara.Tests;

/// <summary>A real server answers in real time, however the run's clock is turned.</summary>
public static class NetworkWait
{
    /// <summary>Runs frames that take no game time until the condition holds.</summary>
    public static void AwaitNetwork(this ManualRun run, Func<bool> condition) => Assert.True(SpinWait.SpinUntil(() =>
    {
        run.Frame(seconds: 0);
        return condition();
    }, TimeSpan.FromSeconds(30)));
}

namespace Grovara.Tests;

/// <summary>Measures what work allocates each time, as opposed to what the runtime does once, such as compiling it.</summary>
public static class Allocations
{
    private const int Rounds = 9;

    public static long MedianBytes(Action work) => Enumerable.Range(0, Rounds).Select(_ =>
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        work();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }).Order().ElementAt(Rounds / 2);
}

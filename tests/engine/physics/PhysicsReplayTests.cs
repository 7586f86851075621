/*
 * Guards two properties of the simulation as a whole: equal input gives bit-equal results, and a
 * warmed-up run allocates no memory. Both tests work on the same heap, in which crates start out
 * overlapping and so produce many contacts.
 */
using static Grovara.Tests.PhysicsScene;

namespace Grovara.Tests;

public sealed class PhysicsReplayTests
{
    [Fact]
    public void A_tumbling_heap_ends_the_same_in_runs_side_by_side()
    {
        var endings = Enumerable.Range(0, 3).AsParallel().Select(_ =>
        {
            // The run is made inside the query, so each heap lives in its own world even when
            // several are simulated at the same moment.
            using var run = new ManualRun();
            var parts = BuildHeap();
            run.Play(0.5);
            parts[3].SceneObject.Active = false;
            run.Play(1);
            return parts.Select(part => (part.Position, part.Rotation)).ToArray();
        }).ToArray();

        // Compared without tolerance: a single differing bit in a position or rotation fails the
        // test.
        Assert.All(endings, ending => Assert.Equal(endings[0], ending));
        Assert.All(endings[0], part => Assert.InRange(part.Position.Y, 0, 5));
    }

    [Fact]
    public void Steps_sweeps_and_queries_allocate_nothing()
    {
        using var run = new ManualRun();
        var found = new Collider[8];
        var parts = BuildHeap();
        parts[0].SceneObject.Add(new Deaf());
        parts[0].SceneObject.Child("Blade").Add(new BoxCollider { IsTrigger = true, Size = new Vector3(3) });
        // A continuous body far from the heap brings sweeps into the measurement.
        Hero(Vector3.Right * 30).Steer(() => Vector3.Forward);
        run.FrameEnded += () =>
        {
            Physics.OverlapSphere(Vector3.Zero, 5, found);
            Physics.Raycast(Vector3.Up * 9, Vector3.Down, out _);
        };
        // Keeps the first-time work out of the measurement.
        run.Play(4);

        Assert.Equal(0, Allocations.MedianBytes(() => run.Play(0.2)));
    }

    private static Body[] BuildHeap()
    {
        Ground();
        Trunk(Vector3.Zero);
        // The remainders by 3 and 4 give 12 columns, so crate 12 starts 1.8 above crate 0.
        // Neighbouring columns are less than a crate's width apart.
        return [.. Enumerable.Range(0, 24).Select(i => Crate(new Vector3(i % 3 * 0.7f, 1 + i * 0.15f, i % 4 * 0.6f)))];
    }

    /// <summary>
    /// Has the events delivered while adding no code of its own that could allocate.
    /// </summary>
    private sealed class Deaf : Component, ITriggerListener, ICollisionListener;
}

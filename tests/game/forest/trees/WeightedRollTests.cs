/*
 * Tests the weighted roll behind drops and special trees: how weights become shares, how an
 * outcome blocks its entry for a while, and what a forced choice does when nothing is free. Roll
 * builds a controller from a small table of entries, and GetSpawnData is then asked repeatedly.
 * Memory fades with game time, so rolls made without run.Play in between all happen at the same
 * moment.
 */
namespace Grovara.Tests;

public sealed class WeightedRollTests : IDisposable
{
    private readonly ManualRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void An_outcome_blocks_its_entry_until_it_is_forgotten()
    {
        using var roll = Roll(atLeastOnce: false, atMost: 1, new Entry(1, chance: 1, inARow: 2, stay: 3));

        // A chance of 1 makes the result certain: two outcomes in a row are allowed, and the third
        // roll finds the entry blocked.
        Assert.Equal([true, true, false], Enumerable.Range(0, 3).Select(_ => roll.GetSpawnData().Any()));
        // Just past the entry's stay of 3 seconds, after which it is free again.
        run.Play(3.1);
        Assert.True(roll.GetSpawnData().Any());
    }

    [Fact]
    public void Each_kind_of_tree_remembers_its_own_drops_whichever_table_it_rolls()
    {
        using var game = Playthrough.PastTheHints();
        var pickups = game.Assets.Pickups;
        // Builds a new object at each call, so what is remembered cannot hang on the settings
        // instance but must follow the kind passed in.
        TreeCollectablesSettings Table() => new()
        {
            Name = "Coin Collectables Settings",
            maxSpawnAmountAtTheSameTime = 1,
            defaultSettings = new()
            {
                treeCollectables =
                [
                    new() { collectableTemplate = pickups.Coin, prevSpawnStayTime = 100, spawnProbabilityCurve = Curve.Constant(1) },
                ],
            },
        };

        int Drops(int kind) => pickups.Fortune.GetTreeCollectables(kind, Table()).Count();
        // Each kind gets its coin once and is then blocked for 100 seconds; the drop of kind 0
        // does not use up that of kind 1.
        Assert.Equal((1, 0, 1, 0), (Drops(0), Drops(0), Drops(1), Drops(1)));
    }

    [Fact]
    public void Only_the_outcomes_that_are_taken_are_remembered()
    {
        var coins = new Entry(1, chance: 1, inARow: 100, stay: 10, copies: 8);
        using var roll = Roll(atLeastOnce: false, atMost: 5, coins);

        // Outcomes are handed out lazily and noted as they are taken. Any() takes one, so the
        // count is 1; Count() below takes all 5 allowed, which makes 6.
        Assert.True(roll.GetSpawnData().Any());
        Assert.Equal(1, roll.GetPrevCollectablesSpawnCount(coins));
        Assert.Equal(5, roll.GetSpawnData().Count());
        Assert.Equal(6, roll.GetPrevCollectablesSpawnCount(coins));
    }

    [Theory]
    [InlineData(true, 0.1f, 0.3f, 0.25, 0.75)]
    [InlineData(false, 0.1f, 0.3f, 0.05, 0.25)]
    public void Entries_come_up_by_their_weights(bool atLeastOnce, float a, float b, double shareOfA, double shareOfB)
    {
        // With 4000 rolls the spread of a share is below 0.01, so a tolerance of 0.03 rarely fails
        // by chance.
        const int Rolls = 4000;
        using var roll = Roll(atLeastOnce, atMost: 1, new Entry(1, a), new Entry(2, b));

        var outcomes = Enumerable.Range(0, Rolls).SelectMany(_ => roll.GetSpawnData()).ToLookup(entry => entry.ID);

        // A forced choice shares by weight: 0.1 / 0.4 = 0.25. The unforced figures fit a single
        // draw for both entries: below 0.1 both qualify and split it, 0.05 each; from 0.1 to 0.3
        // only the second does, so it gets 0.05 + 0.2 = 0.25.
        Assert.Equal(shareOfA, (double)outcomes[1].Count() / Rolls, tolerance: 0.03);
        Assert.Equal(shareOfB, (double)outcomes[2].Count() / Rolls, tolerance: 0.03);
    }

    [Fact]
    public void A_roll_that_must_choose_prefers_an_unblocked_entry_and_never_comes_back_empty()
    {
        using var roll = Roll(atLeastOnce: true, atMost: 1, new Entry(1, chance: 1, stay: 10), new Entry(2, chance: 0, stay: 10));

        Assert.Equal(1, roll.GetSpawnData().Single().ID);
        // Entry 1 is now blocked, so entry 2 is chosen in spite of its chance of 0. The third roll
        // finds both blocked and must still return one.
        Assert.Equal(2, roll.GetSpawnData().Single().ID);
        Assert.Single(roll.GetSpawnData());
    }

    private static ProbabilityController<Entry> Roll(bool atLeastOnce, int atMost, params Entry[] entries) =>
        new(new Table(atLeastOnce, atMost, entries));

    private sealed record Table(bool ShouldAtLeastSpawnOnce, int MaxSpawnAmountAtTheSameTime, IEnumerable<Entry> SpawnablesData)
        : IProbabilitySpawnSettings<Entry>;

    /// <summary>
    /// With the default stay of 0 an entry is free again at once, which keeps the 4000 rolls
    /// independent.
    /// </summary>
    private sealed class Entry(int id, float chance, int inARow = 1, float stay = 0, int copies = 1)
        : ProbabilitySpawnableData(Curve.Constant(chance), inARow, stay, copies)
    {
        public override int ID => id;
    }
}

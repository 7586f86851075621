namespace Grovara.Tests;

public sealed class PreferenceCacheTests
{
    [Fact]
    public void Every_snapshot_holds_what_a_cache_has_not_stored_yet_and_leaves_the_store_alone()
    {
        var journal = new SnapshotJournal();
        using var run = new ManualRun(options => options with { Preferences = new PreferenceStore(writer: journal) });
        var wood = 3f;
        Action<PreferenceValues> cache = snapshot => snapshot.Floats["Wood"] = wood;
        Preferences.AddCache(cache);

        // One side of a trade is stored at once, the other is still in the cache: the written snapshot holds both.
        Preferences.SetInt("Money", 5);
        run.Frame();
        Assert.Equal((5, 3f), (journal[^1].Ints["Money"], journal[^1].Floats["Wood"]));
        Assert.False(Preferences.HasKey("Wood"));

        Preferences.RemoveCache(cache);
        Preferences.SetInt("Money", 6);
        run.Minimize(TimeSpan.FromSeconds(1));
        Assert.False(journal[^1].Floats.ContainsKey("Wood"));
    }
}

/*
 * Checks helpers for sequences, random picks, paths and reflection against small inputs whose
 * results can be worked out by hand. Where chance is involved, a test either runs a second
 * generator from the same seed beside the first or asserts only what must hold for every shuffle.
 * The class keeps no state, so a test that needs a ManualRun makes and disposes its own. The
 * nested types are subjects: a dictionary with badly filled lists, and an object with a private
 * field and two events.
 */
namespace Grovara.Tests;

public sealed class CollectionHelperTests
{
    [Fact]
    public void Sequences_are_walked_as_rings_and_thinned_out()
    {
        List<char> letters = ['a', 'b', 'c', 'd'];
        var pairs = "";
        // The first item is paired with the last, so the walk opens with "da".
        letters.ForEach((char previous, char item) => pairs += $"{previous}{item} ");

        Assert.Equal("da ab bc cd ", pairs);
        // Index 9 lies past the end and is ignored.
        Assert.Equal("bd", string.Concat(letters.ExceptIndexes(0, 2, 9)));
        Assert.Equal("ac", string.Concat("aabc".Except('b')));
        Assert.Equal("d", string.Concat(letters.Except("ab", "c")));
        Assert.Same(letters, "xy".ToList(letters));
        Assert.Equal(['x', 'y'], letters);
        // Concat builds a new string, so -1 shows that the search compares references, not text.
        Assert.Equal(-1, ArrayUtils.IndexOf(["xy"], string.Concat(letters)));
    }

    [Fact]
    public void A_seeded_pick_takes_one_draw_from_a_list_and_one_per_item_from_a_sequence()
    {
        // The twin repeats the expected draws in the same order; equal bits at the end prove that
        // no other draw was taken.
        var (random, twin) = (new SeededRandom(7), new SeededRandom(7));
        List<int> items = [0, 1, 2, 3, 4];

        Assert.Equal(twin.Next(0, 5), items.Random(random));
        // The smallest key wins. Each item equals its index, so the index of that key can be
        // compared with the pick.
        var keys = items.ConvertAll(_ => twin.NextDouble());
        Assert.Equal(keys.IndexOf(keys.Min()), items.AsEnumerable().Random(random));
        Assert.Equal(twin.NextBits(), random.NextBits());
    }

    [Fact]
    public void The_runs_whole_number_draw_gives_its_lower_end_when_the_range_is_empty()
    {
        using var run = new ManualRun();
        // The ends run from -3 to 5, so the range is reversed or, at 5, empty.
        Assert.All(Enumerable.Range(-3, 9).Select(end => Chance.Next(5, end)), drawn => Assert.Equal(5, drawn));
    }

    [Fact]
    public void Shuffled_passes_never_open_with_the_item_that_closed_the_last()
    {
        using var run = new ManualRun();
        var picks = "abc".Randomized(300).ToList();

        // With several distinct items the argument is not an exact length: 300 asked for must give
        // more than 300.
        Assert.InRange(picks.Count, 301, 450);
        Assert.Equal("abc", string.Concat(picks[..3].Order()));
        // Skipping two leaves the last pick of the first pass and the first of the second, which
        // must differ.
        Assert.All(Enumerable.Range(0, 50), _ => Assert.Equal(2, "abc".Randomized(4).Skip(2).Take(2).Distinct().Count()));
        Assert.Equal("xxxxx", string.Concat("x".Randomized(5)));
        // Equal items cannot avoid a repeat, and the sequence must still end.
        Assert.Equal("xxx", string.Concat("xx".Randomized(3)));
        Assert.Empty("".Randomized(5));
    }

    [Fact]
    public void Vectors_are_averaged_and_a_polyline_keeps_its_corners()
    {
        List<Vector3> path = [new(0, 0, 0), new(1, 0.05f, 0), new(2, 0, 0), new(2, 1, 0), new(2, 2, 0), new(0, 0, 0)];

        Assert.Equal([new(0, 0, 0), new(2, 0, 0), new(2, 2, 0), new(0, 0, 0)], path.Simplify(0.1f));
        // This holds only because Simplify shortened the list itself: the four corners left give x
        // = 4 / 4, while the six points would give 7 / 6.
        Assert.Equal(new Vector3(1, 0.5f, 0), path.Average(point => point));
        Assert.Throws<ArgumentException>(() => Array.Empty<Vector2>().Average());
    }

    [Fact]
    public void A_stored_dictionary_is_restored_from_the_pairs_that_its_lists_share()
    {
        // The null key is skipped, the second "oak" overwrites 1 with 2, and "ash" has no value to
        // pair with.
        var prices = new Prices(["oak", null, "oak", "ash"], [1, 5, 2]);
        prices.OnAfterRestore();
        Assert.Equal([KeyValuePair.Create("oak", 2)], prices);

        prices.OnBeforeStore();
        Assert.Equal(["oak"], ReflectionUtils.GetValue<List<string>>(prices, "keyData"));
    }

    [Fact]
    public void Private_fields_and_events_are_reached_by_name()
    {
        using var run = new ManualRun();
        var bell = new Bell();
        ReflectionUtils.GetField(bell, "pitch").SetValue(3, callHandler: true);
        Assert.Equal(3, bell.TunedTo);

        // Without a subscriber the event holds no delegate, and that is logged as an event not
        // found.
        ReflectionUtils.RaiseEvent(bell, nameof(Bell.Rung));
        Assert.Equal(1, run.CountLogged($"Could not find event in {bell} of name Rung"));

        // The handler's own exception type must arrive, not a reflection wrapper around it.
        bell.Rung += (sender, _) => throw new TimeoutException($"{sender}");
        Assert.Throws<TimeoutException>(() => ReflectionUtils.RaiseEvent(bell, nameof(Bell.Rung)));

        run.ExpectError("does not match the expected number. Event Name: Cracked");
        bell.Cracked += () => Assert.Fail("It takes no sender.");
        ReflectionUtils.RaiseEvent(bell, nameof(Bell.Cracked));
        Assert.Equal(1, run.CountLogged("Event Name: Cracked"));
    }

    private sealed class Prices : SerializedDictionary<string, int>
    {
        public Prices(string?[] keys, int[] values)
        {
            keyData.AddRange(keys);
            valueData.AddRange(values);
        }
    }

    private sealed class Bell
    {
        /// <summary>
        /// SetValue finds the method to call through this attribute, and it writes the field
        /// although it is readonly.
        /// </summary>
        [OnValueChanged(nameof(Tune))]
        private readonly int pitch = 1;

        public event EventHandler? Rung;
        public event Action? Cracked;

        public int TunedTo { get; private set; }

        public bool IsHeard => Rung is not null || Cracked is not null;

        private void Tune() => TunedTo = pitch;
    }
}

namespace Utilities;

// Every enumeration draws exactly one key per item, in source order: a seed must always give the same forest.
public static partial class LinqExtentions
{
    public static IEnumerable<T> Randomized<T>(this IEnumerable<T> source) => Shuffled(source, () => Chance.Value);

    public static IEnumerable<T> Randomized<T>(this IEnumerable<T> source, SeededRandom random) =>
        Shuffled(source, random.NextDouble);

    /// <summary>
    /// <paramref name="amount"/> picks, shuffled pass after pass. The item that closes a pass is kept from opening the next:
    /// it may turn up later in that pass, as an extra pick.
    /// </summary>
    public static IEnumerable<T> Randomized<T>(this IEnumerable<T> source, int amount)
    {
        List<T> items = [.. source];
        var picks = items.Distinct().Count() switch
        {
            0 => [],
            1 => Enumerable.Repeat(items[0], Math.Max(0, amount)),
            _ => ShuffledPasses(items, amount),
        };
        foreach (var pick in picks)
            yield return pick;
    }

    private static IEnumerable<T> ShuffledPasses<T>(List<T> items, int amount)
    {
        IEnumerable<T> pass = items;
        T current = default!, heldBack = default!;
        int produced = 0, insertAt = -1;
        do
        {
            foreach (var item in pass.Randomized())
            {
                if (produced >= amount)
                    break;

                yield return current = item;
                if (++produced == insertAt)
                    yield return heldBack;
            }

            heldBack = current;
            insertAt = produced + Chance.Next(1, items.Count + 1);
            pass = Enumerable.Except(items, [heldBack]);
        } while (produced < amount);
    }

    private static IEnumerable<T> Shuffled<T>(IEnumerable<T> source, Func<double> drawKey) =>
        source.Select(item => (Item: item, Key: drawKey())).OrderBy(keyed => keyed.Key).Select(keyed => keyed.Item);
}

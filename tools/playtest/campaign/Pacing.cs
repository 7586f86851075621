namespace Grovara.Playtest;

/// <summary>The pace at which a new game should unfold for a player who watches no videos.</summary>
public static class Pacing
{
    /// <summary>The pace is promised up to this home. Beyond it the forest has no new wood.</summary>
    public const int LastPacedHome = 6;

    private static readonly TimeSpan FirstAxeWithin = TimeSpan.FromMinutes(3);
    private static readonly TimeSpan SecondHomeNotBefore = TimeSpan.FromMinutes(10);
    private static readonly TimeSpan SecondHomeWithin = TimeSpan.FromMinutes(25);
    private static readonly TimeSpan FurtherHomeWithin = TimeSpan.FromMinutes(30);
    private static readonly TimeSpan NextPurchaseWithin = TimeSpan.FromMinutes(5);

    /// <summary>A sentence for each purchase that came too early or too late.</summary>
    public static IEnumerable<string> Misses(IEnumerable<Purchase> purchases)
    {
        var (lastPurchase, lastHome) = (TimeSpan.Zero, TimeSpan.Zero);
        foreach (var (time, ware, level, _) in purchases)
        {
            if (time - lastPurchase > NextPurchaseWithin)
                yield return $"Nothing was bought from {Clock(lastPurchase)} to {Clock(time)}.";
            if ((ware, level) is (Ware.Axe, 2) && time > FirstAxeWithin)
                yield return $"The first axe upgrade came only at {Clock(time)}.";
            lastPurchase = time;
            if (ware != Ware.Home)
                continue;

            var (least, most) = level == 2 ? (SecondHomeNotBefore, SecondHomeWithin) : (TimeSpan.Zero, FurtherHomeWithin);
            if (time - lastHome < least || time - lastHome > most)
                yield return $"Home {level} took {Clock(time - lastHome)}, and should take {Clock(least)} to {Clock(most)}.";
            if (level == LastPacedHome)
                yield break;
            lastHome = time;
        }
    }

    /// <summary>The figures that the pace is judged by.</summary>
    public static string Summary(IReadOnlyList<Purchase> purchases)
    {
        var firstAxe = purchases.First(purchase => purchase.Ware == Ware.Axe).Time;
        var homes = Intervals(purchases.Where(purchase => purchase.Ware == Ware.Home)).Select(Clock);
        return $"First axe upgrade at {Clock(firstAxe)}; new homes took {string.Join(", ", homes)}; "
            + $"at most {Clock(Intervals(purchases).Max())} without a purchase.";
    }

    /// <summary>Minutes and seconds.</summary>
    public static string Clock(TimeSpan time) => $"{(int)time.TotalMinutes}:{time.Seconds:00}";

    private static IEnumerable<TimeSpan> Intervals(IEnumerable<Purchase> purchases)
    {
        var times = purchases.Select(purchase => purchase.Time).ToList();
        return times.Zip(times.Prepend(TimeSpan.Zero), (time, before) => time - before);
    }
}

namespace GrovaraGame;

/// <summary>Fresh seven-digit seeds for the settings that lay out the forest.</summary>
internal static class LayoutSeeds
{
    public static int Draw() => Chance.Next(1_000_000, 10_000_000);
}

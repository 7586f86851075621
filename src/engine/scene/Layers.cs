namespace Grovara.Engine;

/// <summary>The names of the run's 32 layers.</summary>
public static class Layers
{
    public const int Count = 32;
    public const int Default = 0;

    /// <summary>Left out of queries that name no mask.</summary>
    public const int Unqueried = 2;

    private static readonly RunLocal<Dictionary<string, int>> Numbers = new(() => new() { ["Default"] = Default });

    public static void Define(int layer, string name) => Numbers.Value[name] = layer;

    /// <summary>-1 for a name that was never defined.</summary>
    public static int Named(string name) => Numbers.Value.GetValueOrDefault(name, -1);
}

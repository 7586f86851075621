namespace Grovara.Engine;

/// <summary>What the host's renderer tells the game about itself. Without a window nothing is measured.</summary>
public static class GraphicsCard
{
    private static readonly RunLocal<(string Name, string Api)> Description = new(() => ("None", "None"));
    private static readonly RunLocal<float> Measurement = new(() => float.NaN);

    public static string Name => Description.Value.Name;

    /// <summary>The interface through which it is driven.</summary>
    public static string Api => Description.Value.Api;

    /// <summary>The seconds that it took for a recent frame; NaN while there is no measurement. Set by the host.</summary>
    public static ref float FrameTime => ref Measurement.Value;

    /// <summary>Called by the host, before the scene is loaded.</summary>
    public static void Describe(string name, string api) => Description.Value = (name, api);
}

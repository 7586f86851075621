namespace Grovara.Content;

/// <summary>Everything that the game shows in words.</summary>
public static class Texts
{
    /// <summary>Fills the run's localisation table. Call it before anything is built.</summary>
    public static void Load()
    {
        using var json = typeof(Texts).Assembly.GetManifestResourceStream("en.json")!;
        Localization.Load(json);
    }
}

using System.Text.Json;

namespace Grovara.Engine;

/// <summary>The table of shown texts, by key.</summary>
public static class Localization
{
    private static readonly RunLocal<Dictionary<string, string>> Texts = new(() => []);

    /// <summary>Adds the texts of a flat JSON object to the table.</summary>
    public static void Load(Stream json)
    {
        using var document = JsonDocument.Parse(json);
        foreach (var entry in document.RootElement.EnumerateObject())
            Texts.Value[entry.Name] = entry.Value.GetString() ?? "";
    }

    /// <summary>A key without a text is logged, once, and stands in for it.</summary>
    public static string Translate(string key)
    {
        if (Texts.Value.TryGetValue(key, out string? text))
            return text;

        Log.Error($"No text for the key \"{key}\".");
        return Texts.Value[key] = key;
    }
}

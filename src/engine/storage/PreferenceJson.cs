using System.Text.Json;

namespace Grovara.Engine;

/// <summary>The format of the preference file: <c>{"ints": {…}, "floats": {…}, "strings": {…}}</c>.</summary>
public static class PreferenceJson
{
    private const string Ints = "ints";
    private const string Floats = "floats";
    private const string Strings = "strings";

    /// <summary>Keys are sorted, and numbers that JSON cannot hold are left out.</summary>
    public static void Write(PreferenceValues values, Stream stream)
    {
        using var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        Section(Ints, values.Ints, json.WriteNumber);
        Section(Floats, values.Floats.Where(entry => float.IsFinite(entry.Value)), json.WriteNumber);
        Section(Strings, values.Strings, json.WriteString);
        json.WriteEndObject();

        void Section<T>(string name, IEnumerable<KeyValuePair<string, T>> entries, Action<string, T> write)
        {
            json.WriteStartObject(name);
            foreach (var (key, value) in entries.OrderBy(entry => entry.Key, StringComparer.Ordinal))
                write(key, value);
            json.WriteEndObject();
        }
    }

    /// <summary>
    /// An entry of the wrong type costs only itself; a text that is no preference file throws a <see cref="JsonException"/>.
    /// </summary>
    public static PreferenceValues Read(string text, LogSink log)
    {
        using var document = JsonDocument.Parse(text);
        var values = new PreferenceValues();
        Section(Ints, values.Ints, JsonValueKind.Number, value => (value.TryGetInt32(out var number), number));
        Section(Floats, values.Floats, JsonValueKind.Number,
            value => (value.TryGetSingle(out var number) && float.IsFinite(number), number));
        Section(Strings, values.Strings, JsonValueKind.String, value => (true, value.GetString()!));
        return values;

        void Section<T>(string name, Dictionary<string, T> into, JsonValueKind kind, Func<JsonElement, (bool, T)> read)
        {
            if (document.RootElement is not { ValueKind: JsonValueKind.Object } root
                || !root.TryGetProperty(name, out var section) || section.ValueKind != JsonValueKind.Object)
                throw new JsonException($"There is no section \"{name}\".");

            foreach (var entry in section.EnumerateObject())
            {
                if (entry.Value.ValueKind == kind && read(entry.Value) is (true, var value))
                    into[entry.Name] = value;
                else
                    log(LogLevel.Warning, $"The saved value \"{entry.Name}\" does not belong among the {name}, and is left out.");
            }
        }
    }
}

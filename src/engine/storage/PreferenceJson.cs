using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Unicode;

namespace Grovara.Engine;

/// <summary>The format of the preference file: <c>{"ints": {…}, "floats": {…}, "strings": {…}}</c>, in UTF-8.</summary>
public static class PreferenceJson
{
    private const string Ints = "ints";
    private const string Floats = "floats";
    private const string Strings = "strings";

    private static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };

    // The file is never part of a page, so no letter such as < or é needs escaping: a text is written as it was read, and not
    // six times as long. Only line separators and letters beyond the first 65,536 still are.
    private static readonly JsonWriterOptions Layout =
        new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>Keys are sorted, and numbers that JSON cannot hold are left out.</summary>
    public static void Write(PreferenceValues values, Stream stream)
    {
        using var json = new Utf8JsonWriter(stream, Layout);
        Write(values, json);
    }

    /// <summary>The bytes that <see cref="Write(PreferenceValues, Stream)"/> would write.</summary>
    public static long WrittenLength(PreferenceValues values)
    {
        using var json = new Utf8JsonWriter(Stream.Null, Layout);
        Write(values, json);
        json.Flush();
        return json.BytesCommitted;
    }

    private static void Write(PreferenceValues values, Utf8JsonWriter json)
    {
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

    public static PreferenceValues Read(string text, LogSink log) => Read(Encoding.UTF8.GetBytes(text), log, out _);

    /// <summary>
    /// A number is read whatever its form: <c>55</c>, <c>55.0</c> or <c>"55"</c> among the ints. Any other entry of the wrong
    /// type, and any number of no use (NaN or infinite, as a number or as a text), is logged and left out, and counted in
    /// <paramref name="dropped"/>. A text that is no preference file, has a key twice or is not UTF-8 throws a
    /// <see cref="JsonException"/>: its values cannot be trusted.
    /// </summary>
    public static PreferenceValues Read(ReadOnlyMemory<byte> utf8, LogSink log, out int dropped)
    {
        if (utf8.Span.StartsWith(Encoding.UTF8.Preamble))
            utf8 = utf8[Encoding.UTF8.Preamble.Length..];
        if (!Utf8.IsValid(utf8.Span))
            throw new JsonException("It is not valid UTF-8.");

        using var document = JsonDocument.Parse(utf8, Strict);
        var values = new PreferenceValues();
        var left = 0;
        Section(Ints, values.Ints, TryReadInt);
        Section(Floats, values.Floats, TryReadFloat);
        Section(Strings, values.Strings, TryReadString);
        dropped = left;
        return values;

        void Section<T>(string name, Dictionary<string, T> into, TryRead<T> read)
        {
            if (document.RootElement is not { ValueKind: JsonValueKind.Object } root
                || !root.TryGetProperty(name, out var section) || section.ValueKind != JsonValueKind.Object)
                throw new JsonException($"There is no section \"{name}\".");

            foreach (var entry in section.EnumerateObject())
            {
                if (read(entry.Value, out var value))
                {
                    into[entry.Name] = value;
                    continue;
                }
                left++;
                log(LogLevel.Warning, $"The saved value \"{entry.Name}\" cannot be used among the {name}, and is left out.");
            }
        }
    }

    private delegate bool TryRead<T>(JsonElement element, out T value);

    private static bool TryReadInt(JsonElement element, out int value)
    {
        value = 0;
        if (!TryReadNumber(element, out var number) || number != Math.Floor(number) || number is < int.MinValue or > int.MaxValue)
            return false;
        value = (int)number;
        return true;
    }

    private static bool TryReadFloat(JsonElement element, out float value)
    {
        value = float.NaN;
        return element.ValueKind switch
        {
            JsonValueKind.Number => element.TryGetSingle(out value),
            JsonValueKind.String => float.TryParse(element.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out value),
            _ => false,
        } && float.IsFinite(value);
    }

    // A number that a hand or another tool wrote as text, or with a point, is still the player's number.
    private static bool TryReadNumber(JsonElement element, out double number)
    {
        number = double.NaN;
        return element.ValueKind switch
        {
            JsonValueKind.Number => element.TryGetDouble(out number),
            JsonValueKind.String => double.TryParse(
                element.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out number),
            _ => false,
        } && double.IsFinite(number);
    }

    // Numbers of many kinds are kept as text. One that reads as NaN or as infinite is of use to none of them: the file that
    // holds it is no more whole than one with such a float.
    private static bool TryReadString(JsonElement element, out string value)
    {
        value = element.ValueKind switch
        {
            JsonValueKind.String => element.GetString()!,
            JsonValueKind.Number => element.GetRawText(),
            _ => "",
        };
        return element.ValueKind is JsonValueKind.String or JsonValueKind.Number
            && !(double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && !double.IsFinite(number));
    }
}

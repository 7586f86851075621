using System.Globalization;

namespace Grovara.Engine;

/// <summary>
/// Numbers and positions kept as text in the <see cref="Preferences"/>, always in the invariant culture.
/// A text that does not parse, or is not finite, is logged once as a warning and read as absent.
/// </summary>
public static class StoredValue
{
    private const char Separator = '|';

    private static readonly RunLocal<Dictionary<string, string>> Reported = new(() => []);

    private delegate bool Parser<T>(ReadOnlySpan<char> text, out T value);

    public static double GetDouble(string key, double fallback = 0) => TryGetDouble(key, out var value) ? value : fallback;

    public static bool TryGetDouble(string key, out double value) => TryGet(key, TryParseDouble, out value);

    public static void SetDouble(string key, double value) =>
        Preferences.SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static long GetLong(string key, long fallback = 0) => TryGetLong(key, out var value) ? value : fallback;

    public static bool TryGetLong(string key, out long value) => TryGet(key, TryParseLong, out value);

    public static void SetLong(string key, long value) =>
        Preferences.SetString(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>Reads a date and time that was stored as its ticks, with <see cref="SetLong"/>.</summary>
    public static bool TryGetTicks(string key, out DateTime time) => TryGet(key, TryParseTicks, out time);

    public static bool TryGetPosition(string key, out Vector3 position) => TryGet(key, TryParsePosition, out position);

    public static void SetPosition(string key, Vector3 position) =>
        Preferences.SetString(key, FormattableString.Invariant($"{position.X}{Separator}{position.Y}{Separator}{position.Z}"));

    /// <summary>Parses "x|y|z". A decimal comma, as older saves have it, is read as a point.</summary>
    public static bool TryParsePosition(ReadOnlySpan<char> text, out Vector3 position)
    {
        position = default;
        Span<Range> parts = stackalloc Range[4];
        if (text.Split(parts, Separator) != 3
            || !TryParseCoordinate(text[parts[0]], out var x)
            || !TryParseCoordinate(text[parts[1]], out var y)
            || !TryParseCoordinate(text[parts[2]], out var z))
            return false;

        position = new Vector3(x, y, z);
        return true;
    }

    /// <summary>Warns that a stored text is of no use, once for each text. For formats that their owner parses.</summary>
    public static void ReportUnreadable(string key, string text)
    {
        if (Reported.Value.GetValueOrDefault(key) == text)
            return;

        Reported.Value[key] = text;
        Log.Warning($"The saved value of \"{key}\" is unreadable and is ignored: \"{text[..Math.Min(text.Length, 80)]}\"");
    }

    private static bool TryGet<T>(string key, Parser<T> parse, out T value) where T : struct
    {
        if (Preferences.HasKey(key))
        {
            var text = Preferences.GetString(key, "");
            if (parse(text, out value))
                return true;

            ReportUnreadable(key, text);
        }

        value = default;
        return false;
    }

    private static bool TryParseDouble(ReadOnlySpan<char> text, out double value) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && double.IsFinite(value);

    private static bool TryParseLong(ReadOnlySpan<char> text, out long value) =>
        long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    private static bool TryParseTicks(ReadOnlySpan<char> text, out DateTime time)
    {
        var valid = TryParseLong(text, out var ticks) && ticks >= 0 && ticks <= DateTime.MaxValue.Ticks;
        time = valid ? new DateTime(ticks) : default;
        return valid;
    }

    private static bool TryParseCoordinate(ReadOnlySpan<char> text, out float value)
    {
        var withPoint = text.Contains(',') ? text.ToString().Replace(',', '.') : text;
        return float.TryParse(withPoint, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);
    }
}

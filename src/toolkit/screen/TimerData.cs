/*
 * Keeps a countdown's start, end and started flag in the preferences as JSON, one entry per id.
 * Load yields a blank record when the entry is absent or does not parse. SetTimerData changes only
 * the object in memory; Store writes it out and Delete removes the entry.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Utilities;

/// <summary>The stored record of a countdown. Its dates are milliseconds since 1970, in UTC.</summary>
public sealed partial record TimerData
{
    private const string KeyPrefix = "Timer";

    public string Id { get; set; } = "";
    public ulong StartDate { get; set; }
    public ulong ElapseDate { get; set; }
    public bool IsStarted { get; set; }

    public static ulong Now => (ulong)(WallClock.UtcNow - DateTime.UnixEpoch).TotalMilliseconds;

    public void SetTimerData(ulong milliseconds, bool start)
    {
        StartDate = Now;
        ElapseDate = StartDate + milliseconds;
        IsStarted = start;
    }

    internal static TimerData Load(string id)
    {
        var data = Read(KeyPrefix + id) ?? new TimerData();
        // Set after reading, so that a blank record too is later stored and deleted under the key
        // it was asked for.
        data.Id = id;
        return data;
    }

    internal void Store() => Preferences.SetString(KeyPrefix + Id, JsonSerializer.Serialize(this, Json.Default.TimerData));

    internal void Delete() => Preferences.DeleteKey(KeyPrefix + Id);

    private static TimerData? Read(string key)
    {
        if (!Preferences.HasKey(key))
            return null;

        var stored = Preferences.GetString(key);
        try
        {
            // The JSON text null deserializes to null without an exception, and Load's fallback
            // covers that as well.
            return JsonSerializer.Deserialize(stored, Json.Default.TimerData);
        }
        catch (JsonException)
        {
            StoredValue.ReportUnreadable(key, stored);
            return null;
        }
    }

    // Written at build time, as the game makes no code at run time.
    [JsonSerializable(typeof(TimerData))]
    private sealed partial class Json : JsonSerializerContext;
}

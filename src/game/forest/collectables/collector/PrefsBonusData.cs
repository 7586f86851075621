using System.Text.Json;
using System.Text.Json.Serialization;

namespace GrovaraGame;

/// <summary>A running bonus as it is saved. Times are in seconds.</summary>
public readonly partial record struct PrefsBonusData(float remainingTime, float initialTime, bool isActive, float multiplier)
{
    // Far beyond anything that play can reach: a record that exceeds these is damaged.
    private const float LongestTime = 7 * 24 * 60 * 60;
    private const float LargestMultiplier = 20;

    private bool IsPlausible => remainingTime is > 0 and <= LongestTime
        && initialTime is > 0 and <= LongestTime
        && multiplier is > 0 and <= LargestMultiplier;

    /// <summary>False for a damaged record.</summary>
    public static bool TryParse(string json, out PrefsBonusData record)
    {
        try
        {
            record = JsonSerializer.Deserialize(json, Json.Default.PrefsBonusData);
            return !record.isActive || record.IsPlausible;
        }
        catch (JsonException)
        {
            record = default;
            return false;
        }
    }

    public string ToJson() => JsonSerializer.Serialize(this, Json.Default.PrefsBonusData);

    // Written at build time, as the program makes no code while it runs.
    [JsonSerializable(typeof(PrefsBonusData))]
    private sealed partial class Json : JsonSerializerContext;
}

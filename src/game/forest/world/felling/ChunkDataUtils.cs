using System.Buffers.Binary;
using System.Globalization;

namespace GrovaraGame;

/// <summary>
/// Stores the felled slots of a chunk as Base64: one bit for each slot, then for each felled one its seconds left, in two
/// little-endian bytes. The seconds count from the last save, whose time is stored beside them.
/// </summary>
public static class ChunkDataUtils
{
    private const string ChunkKeyPrefix = "chunkData";
    private const string LastExitTimeKey = "LastExitTime";

    private static readonly RunLocal<float?> TimeAway = new(() => null);

    /// <summary>Local-clock ticks of the last save; 0 when there was none.</summary>
    public static long LastExitTime
    {
        get => StoredValue.TryGetTicks(LastExitTimeKey, out var time) ? time.Ticks : 0;
        set => StoredValue.SetLong(LastExitTimeKey, value);
    }

    /// <summary>Seconds for which the game was closed before this start. Later saves do not change it.</summary>
    public static float TimeSinceLastExit => TimeAway.Value ?? TakeTimeAway();

    /// <summary>Settles <see cref="TimeSinceLastExit"/>, before the first save overwrites what it is measured from.</summary>
    public static float TakeTimeAway()
    {
        var (exit, now) = (LastExitTime, WallClock.Now.Ticks);
        var seconds = exit > 0 && exit < now ? (float)TimeSpan.FromTicks(now - exit).TotalSeconds : 0;
        TimeAway.Value = seconds;
        return seconds;
    }

    public static void SetExitTime() => LastExitTime = WallClock.Now.Ticks;

    public static bool HasChunkData(int chunkIndex) => Preferences.HasKey(KeyOf(chunkIndex));

    public static void ClearChunkData(int chunkIndex) => Preferences.DeleteKey(KeyOf(chunkIndex));

    /// <summary>
    /// Writes a record. Times that rain has cut by <paramref name="growMultiplier"/> are stored as without it: the rain stands
    /// still while the game is closed, and stored rainy seconds would let the time away count at the rain's speed.
    /// </summary>
    public static void SaveChunkData(TreesChunkData chunkData, float timeSinceStartup, float growMultiplier = 1)
    {
        var length = FlagBytesOf(chunkData);
        Span<byte> bytes = stackalloc byte[length + chunkData.TreesAmount * sizeof(ushort)];
        for (var slot = 0; slot < chunkData.TreesAmount; slot++)
        {
            if (chunkData.GetTreeData(slot) is not { isDestroyed: true } tree)
                continue;

            bytes[slot / 8] |= FlagOf(slot);
            WriteSeconds(bytes[length..], tree.GetTimeLeft(timeSinceStartup) * growMultiplier);
            length += sizeof(ushort);
        }

        Preferences.SetString(KeyOf(chunkData.ChunkIndex), Convert.ToBase64String(bytes[..length]));
    }

    /// <summary>Reads a record, less the time away. Its slots count as felled at the start of the game clock.</summary>
    public static void FillChunkData(TreesChunkData chunkData)
    {
        if (!HasChunkData(chunkData.ChunkIndex) || TryRead(Preferences.GetString(KeyOf(chunkData.ChunkIndex), ""), chunkData))
            return;

        ClearChunkData(chunkData.ChunkIndex);
        Log.Error($"Invalid chunk {chunkData.ChunkIndex} data string");
        chunkData.Clear();
    }

    /// <summary>The two stored bytes of one felled slot.</summary>
    public static byte[] ToByteArray(TreeData data, float timeSinceStartup)
    {
        var bytes = new byte[sizeof(ushort)];
        WriteSeconds(bytes, data.GetTimeLeft(timeSinceStartup));
        return bytes;
    }

    private static bool TryRead(string text, TreesChunkData chunkData)
    {
        var flagBytes = FlagBytesOf(chunkData);
        Span<byte> bytes = stackalloc byte[flagBytes + chunkData.TreesAmount * sizeof(ushort)];
        if (!Convert.TryFromBase64String(text, bytes, out var length) || length < flagBytes)
            return false;

        var values = bytes[flagBytes..length];
        for (var slot = 0; slot < chunkData.TreesAmount && values.Length >= sizeof(ushort); slot++)
        {
            if ((bytes[slot / 8] & FlagOf(slot)) == 0)
                continue;

            var secondsLeft = BinaryPrimitives.ReadUInt16LittleEndian(values);
            chunkData.SetTreeData(slot, new TreeData(true, 0, secondsLeft - TimeSinceLastExit));
            values = values[sizeof(ushort)..];
        }

        return values.IsEmpty;
    }

    private static void WriteSeconds(Span<byte> bytes, float seconds) =>
        BinaryPrimitives.WriteUInt16LittleEndian(bytes, (ushort)Math.Clamp(MathF.Ceiling(seconds), 0, ushort.MaxValue));

    private static int FlagBytesOf(TreesChunkData chunkData) => (chunkData.TreesAmount + 7) / 8;

    private static byte FlagOf(int slot) => (byte)(1 << slot % 8);

    private static string KeyOf(int chunkIndex) => ChunkKeyPrefix + chunkIndex.ToString(CultureInfo.InvariantCulture);
}

/*
 * Covers how a chunk's felled slots are saved, loaded and aged. A record is written to or read
 * from Preferences as Base64: first one bit per slot, then two bytes of remaining seconds for each
 * felled slot. Time spent away is subtracted on loading, and damaged input must fall back to a
 * usable state.
 */
namespace Grovara.Tests;

public sealed class ChunkDataTests : IDisposable
{
    /// <summary>
    /// Ends in the number 5 that the tests give to their records; the two must agree.
    /// </summary>
    private const string Key = "chunkData5";

    private readonly ManualRun run = new();

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(8, 7, 30.2f, new byte[] { 0x80, 21, 0 })]
    [InlineData(9, 8, 310f, new byte[] { 0x00, 0x01, 44, 1 })]
    [InlineData(3, 0, 5f, new byte[] { 0x01, 0, 0 })]
    [InlineData(3, 1, 1e6f, new byte[] { 0x02, 255, 255 })]
    public void A_felled_slot_is_stored_as_a_flag_and_its_seconds_left(int slots, int felled, float growTime, byte[] expected)
    {
        var record = new TreesChunkData(slots, 5);
        record.SetTreeData(felled, new TreeData(true, 90, growTime));

        ChunkDataUtils.SaveChunkData(record, timeSinceStartup: 100);

        // Bits run from the lowest up, and seconds are rounded up with the low byte first. Felled
        // at 90 and saved at 100, 30.2 leaves 20.2, stored as 21; 310 leaves 300 = 44 + 256. Below
        // zero becomes 0, and too much becomes 65535.
        Assert.Equal(expected, Convert.FromBase64String(Preferences.GetString(Key, "")));
    }

    [Fact]
    public void The_time_away_is_taken_off_also_for_a_chunk_that_is_loaded_after_later_saves()
    {
        // 0x81 marks slots 0 and 7, with 21 and 200 seconds left.
        Preferences.SetString(Key, Convert.ToBase64String([0x81, 21, 0, 200, 0]));
        ChunkDataUtils.SetExitTime();
        run.Restart(away: TimeSpan.FromSeconds(100));

        ChunkDataUtils.TakeTimeAway();
        // Overwrites the stored exit time before the chunk is loaded; the 100 seconds must still
        // count, giving 21 - 100 = -79 and 200 - 100 = 100.
        ChunkDataUtils.SetExitTime();
        var record = Load();

        Assert.Equal(-79, record.GetTreeData(0).GetTimeLeft(0), 0.01);
        Assert.Equal(100, record.GetTreeData(7).GetTimeLeft(0), 0.01);
        Assert.False(record.GetTreeData(1).isDestroyed);
    }

    [Theory]
    [InlineData("yesterday")]
    [InlineData("-5")]
    [InlineData("3155378975999999999")]
    [InlineData("99999999999999999999999")]
    public void A_useless_exit_time_counts_as_no_time_away_and_costs_no_chunk(string exitTime)
    {
        Preferences.SetString("LastExitTime", exitTime);
        Preferences.SetString(Key, Convert.ToBase64String([0x01, 21, 0]));

        Assert.Equal(21, Load().GetTreeData(0).GetTimeLeft(0));
        Assert.Equal(0, ChunkDataUtils.TimeSinceLastExit);
    }

    [Theory]
    [InlineData("not Base64!")]
    [InlineData("")]
    [InlineData("ARUAFQ==")] // an odd byte after the value
    [InlineData("ARUAFQA=")] // two values for one flag
    public void A_damaged_chunk_is_reported_and_starts_unfelled(string stored)
    {
        run.ExpectError("Invalid chunk 5 data string");
        Preferences.SetString(Key, stored);

        Assert.False(Load().IsAnyTreeDestroyed);
        Assert.False(Preferences.HasKey(Key));
        Assert.Equal(1, run.CountLogged("Invalid chunk 5 data string"));
    }

    [Fact]
    public void Rain_shortens_only_the_time_that_passes_under_it()
    {
        var record = new TreesChunkData(1, 5);
        record.SetTreeData(0, new TreeData(true, 0, 30));

        // At 10 there are 20 seconds left; halved to 10, they end at 20.
        record.ScaleTimeLeft(currentTime: 10, 1 / 2f);
        Assert.Equal(20, record.GetTreeData(0).growTime);
        // At 14 there are 6 left; doubled to 12, they end at 26.
        record.ScaleTimeLeft(currentTime: 14, 2);
        Assert.Equal(26, record.GetTreeData(0).growTime);
    }

    private static TreesChunkData Load()
    {
        var record = new TreesChunkData(8, 5);
        ChunkDataUtils.FillChunkData(record);
        return record;
    }
}

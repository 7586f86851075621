/*
 * Checks how preferences survive on disk: writes cut short, damaged files, a folder that cannot be
 * written, the timing of writes and the size of the log. SaveLevels and LoadLevel open a new
 * DataFolder for each game, so a level passes from one to the other only through the files. The
 * games save as they quit, which is why their files are read after the scope has closed.
 */
namespace Grovara.Tests;

public sealed class DataFolderTests : DataFolderFixture
{
    [Fact]
    public void A_write_cut_short_at_any_step_leaves_a_whole_save()
    {
        // Three saves leave level 3 in the file and level 2 in the backup. The steps then stop the
        // write of level 3 at successive points, and 2 is the answer at each: a temporary file,
        // even a whole one, is not read as the save.
        SaveLevels(1, 2, 3);
        var (newest, older) = (File.ReadAllText(SavePath), File.ReadAllText(SavePath + ".bak"));
        (string? File, string? Backup, string Temporary)[] steps =
        [
            (older, older, ""),
            (older, older, newest[..(newest.Length / 2)]),
            (older, older, newest),
            (older, null, newest),
            (null, older, newest),
        ];

        foreach (var (file, backup, temporary) in steps)
        {
            Put(SavePath, file);
            Put(SavePath + ".bak", backup);
            Put(SavePath + ".tmp", temporary);
            Assert.Equal(2, LoadLevel());

            SaveLevels(4);
            Assert.Equal(4, LoadLevel());
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("\0\0\0\0\0\0")]
    [InlineData("{\"ints\": {\"Level\": 9")]
    [InlineData("{\"name\": \"some other program\"}")]
    [InlineData("[1, 2]")]
    public void An_unreadable_file_is_kept_aside_and_the_backup_is_used(string damage)
    {
        SaveLevels(1, 2);
        // The second round damages the file anew. Level 1 must still come from the backup, and the
        // rising number keeps the first copy from being overwritten.
        for (var time = 1; time <= 2; time++)
        {
            File.WriteAllText(SavePath, damage);

            Assert.Equal(1, LoadLevel());
            Assert.Equal(damage, File.ReadAllText($"{SavePath}.unreadable-{time}"));
            Assert.Contains("is unreadable", File.ReadAllText(Folder[DataFolder.LogName]));
        }
    }

    [Fact]
    public void A_value_of_the_wrong_type_costs_only_itself_and_the_file_is_kept_aside()
    {
        // A, B, C and D cannot be read: text for an int, numbers beyond int and float, and null
        // for a string. With the line about the kept copy that makes the five lines counted below.
        const string Damaged = """{"ints": {"A": "x", "Level": 7, "B": 1e30}, "floats": {"C": 1e999}, "strings": {"D": null}}""";
        File.WriteAllText(SavePath, Damaged);

        using (var data = Open())
            Assert.Equal(["Level"], data.Preferences.Keys);

        Assert.Equal(5, Terminal.Count);
        Assert.Contains("kept as", Terminal.Last());
        Assert.Equal(Damaged, File.ReadAllText(SavePath + ".unreadable-1"));
        Assert.Equal(7, LoadLevel());
    }

    [Fact]
    public void A_failing_disk_is_logged_once_and_play_goes_on_until_it_recovers()
    {
        SaveLevels(1);

        using (var data = Open())
        using (var run = RunOn(data))
        {
            // The one obstacle that no rename can clear: a file where the folder was.
            Directory.Delete(Folder.Path, recursive: true);
            File.WriteAllText(Folder.Path, "");
            for (var level = 2; level <= 5; level++)
            {
                Preferences.SetInt("Level", level);
                run.Minimize(TimeSpan.Zero);
                run.Play(1);
            }
            Assert.Contains("could not be saved", Assert.Single(Terminal));
            Assert.False(data.IsSaved);
            // Clearing the path before run and then data are disposed lets their last save
            // succeed, so level 5 is read back although nothing could be written in the loop.
            File.Delete(Folder.Path);
        }

        Assert.Equal(5, LoadLevel());
    }

    [Fact]
    public void Changes_are_handed_over_between_frames_and_within_a_second()
    {
        var writer = new SnapshotJournal();
        using var run = new ManualRun(options => options with { Preferences = new PreferenceStore(writer: writer) });
        Preferences.SetInt("Money", 0);
        Preferences.Save();
        Preferences.SetInt("Level", 2);
        run.Frame();
        Assert.Equal(2, Assert.Single(writer).Keys.Count());

        Preferences.SetInt("Level", 3);
        run.Play(1);
        // Setting 3 again is no change, so the two seconds that follow add no third snapshot.
        Preferences.SetInt("Level", 3);
        run.Play(2);
        Assert.Equal([2, 3], writer.Select(snapshot => snapshot.Ints["Level"]));
    }

    [Fact]
    public void The_log_stays_within_its_bound_and_keeps_the_newest_lines()
    {
        using (var log = new LogFile(Folder["log"], new ManualClock(), mostBytes: 500))
        {
            for (var line = 0; line <= 1000; line++)
                log.Write(LogLevel.Info, $"line {line}");
        }

        Assert.InRange(new FileInfo(Folder["log"]).Length, 1, 600);
        Assert.EndsWith("10:00:00.000 INFO line 1000\n", File.ReadAllText(Folder["log"]));
    }

    /// <summary>
    /// Deleting first clears what the previous step left, so null means that the file is absent.
    /// </summary>
    private static void Put(string path, string? text)
    {
        File.Delete(path);
        if (text is not null)
            File.WriteAllText(path, text);
    }
}

/*
 * Checks that the data folder survives damaged saves, planted links, obstacles, deletion during
 * play and a second copy of the game. Most tests write good saves with SaveLevels, spoil something
 * on disk through Damage, Put or direct file calls, and then open the folder again to see which
 * level loads, what was kept aside and what Terminal reported. ReadLevel looks at a file directly,
 * while LoadLevel goes through a fresh opening of the folder. A second temporary folder, outside,
 * is what planted links point to, so a test can tell whether anything was written or deleted
 * through them.
 */
using System.Diagnostics;
using System.Text;
using System.Text.RegularExpressions;

namespace Grovara.Tests;

/// <summary>The data folder as a careless or hostile hand leaves it. Whatever is done to it, no save is lost.</summary>
public sealed partial class DamagedDataFolderTests : DataFolderFixture
{
    private readonly TemporaryFolder outside = new();

    public override void Dispose()
    {
        base.Dispose();
        outside.Dispose();
    }

    [Theory]
    [InlineData("a value that is no number")]
    [InlineData("money that is not a number")]
    [InlineData("money without end")]
    [InlineData("a repeated key")]
    [InlineData("a repeated section")]
    [InlineData("a key that is not UTF-8")]
    [InlineData("more than a save may hold")]
    [InlineData("more than a save may hold once written")]
    [InlineData("a sparse gigabyte")]
    [InlineData("a folder")]
    [InlineData("a link to a folder")]
    [InlineData("a FIFO")]
    public void A_damaged_save_is_kept_aside_and_the_game_goes_on_from_the_backup(string damage)
    {
        // Two saves leave level 1 in the backup and level 2 in the save. The save is then
        // replaced, so loading 1 proves that the backup was used; most of the damaged texts hold
        // level 9, which would show if they were read in part.
        SaveLevels(1, 2);
        File.Delete(SavePath);
        var written = Damage(damage);

        using (var data = Open())
            Assert.Equal(1, data.Preferences.GetInt("Level"));
        Assert.Contains(Terminal, line => line.Contains("is unreadable and was kept as", StringComparison.Ordinal));
        // The backup must still hold 1 after the opening: the damaged file must not have been
        // rotated over it.
        Assert.Equal(1, ReadLevel(SavePath + ".bak"));

        SaveLevels(3, 4);
        Assert.Equal(4, LoadLevel());
        var aside = SavePath + ".unreadable-1";
        // LinkTarget looks at the link itself, so a link that was moved aside counts as kept
        // whatever it points to.
        Assert.True(Path.Exists(aside) || new FileInfo(aside).LinkTarget is not null, $"{damage} was not kept.");
        if (written is not null)
            Assert.Equal(written, File.ReadAllBytes(aside));
        // Moving a link aside must not remove the folder behind it.
        Assert.True(Directory.Exists(outside.Path));
    }

    [Theory]
    [InlineData("ints and floats as strings")]
    [InlineData("ints with a point")]
    [InlineData("strings as numbers")]
    public void A_late_game_with_its_numbers_written_another_way_loads_whole(string form)
    {
        var lateGame = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "saves", "late-game.json"));
        var expected = PreferenceJson.Read(lateGame, (_, text) => Assert.Fail(text));
        // Relies on the file holding ints, floats and strings in that order, with the section name
        // "strings" occurring once, since only the first two pieces are put together again.
        var sections = lateGame.Split("\"strings\"");
        var rewritten = form switch
        {
            "ints and floats as strings" => NumberEntry().Replace(sections[0], "$1\"$2\"$3") + "\"strings\"" + sections[1],
            "ints with a point" => WholeEntry().Replace(sections[0].Split("\"floats\"")[0], "$1$2.0$3")
                + "\"floats\"" + sections[0].Split("\"floats\"")[1] + "\"strings\"" + sections[1],
            _ => sections[0] + "\"strings\"" + QuotedNumberEntry().Replace(sections[1], "$1$2$3"),
        };
        // Guards against a pattern that matches nothing, which would let the test pass on an
        // unchanged file.
        Assert.NotEqual(lateGame, rewritten);
        File.WriteAllText(SavePath, rewritten);

        using var data = Open();

        var loaded = data.Preferences.Snapshot();
        Assert.Equal(expected.Ints, loaded.Ints);
        Assert.Equal(expected.Floats, loaded.Floats);
        Assert.Equal(expected.Strings, loaded.Strings);
        Assert.Empty(Terminal);
    }

    [Theory]
    [InlineData(DataFolder.PreferencesName + ".tmp")]
    [InlineData(DataFolder.PreferencesName + ".bak")]
    [InlineData(DataFolder.PreferencesName)]
    [InlineData(DataFolder.LogName)]
    public void A_link_planted_in_the_folder_never_lets_the_game_write_where_it_points(string name)
    {
        // This is itself a valid save, so a link in the save's place can be read without
        // complaint; what must not happen is a write that reaches it.
        const string Precious = """{"ints": {"Level": 7}, "floats": {}, "strings": {}}""";
        SaveLevels(1, 2);
        var victim = outside["precious.json"];
        File.WriteAllText(victim, Precious);
        // Deleting a file that does not exist does nothing, so this also serves names that are
        // absent at this point.
        File.Delete(Folder[name]);
        File.CreateSymbolicLink(Folder[name], victim);

        SaveLevels(8, 9);

        Assert.Equal(Precious, File.ReadAllText(victim));
        Assert.Equal(9, LoadLevel());
        Assert.DoesNotContain(Terminal, line => line.Contains("could not be saved", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(".tmp", "a folder")]
    [InlineData(".tmp", "a link to a folder")]
    [InlineData(".tmp", "a FIFO")]
    [InlineData(".bak", "a folder")]
    [InlineData(".bak", "a link to a folder")]
    [InlineData(".bak", "a broken link")]
    [InlineData("", "a broken link")]
    public void Whatever_is_in_the_way_of_a_save_is_moved_aside_and_the_game_saves(string suffix, string obstacle)
    {
        SaveLevels(1, 2);
        var path = SavePath + suffix;
        // Clears the name first, because a folder, link or FIFO cannot be created where a file
        // already is.
        File.Delete(path);
        Put(obstacle, path);

        SaveLevels(3, 4);

        Assert.Equal(4, LoadLevel());
        Assert.DoesNotContain(Terminal, line => line.Contains("could not be saved", StringComparison.Ordinal));
        Assert.True(Directory.Exists(outside.Path));
    }

    [Theory]
    [InlineData(DataFolder.LogName)]
    [InlineData("grovara.previous.log")]
    public void A_folder_at_a_log_s_name_is_kept_aside_and_the_game_starts(string name)
    {
        SaveLevels(1);
        File.Delete(Folder[name]);
        Directory.CreateDirectory(Folder[name]);
        // The file inside shows that the folder was moved with its contents and not emptied or
        // made anew.
        File.WriteAllText(Path.Combine(Folder[name], "letter"), "kept");

        Assert.Equal(1, LoadLevel());

        Assert.Equal("kept", File.ReadAllText(Path.Combine(Folder[name + ".unreadable-1"], "letter")));
        Assert.Contains(Terminal, line => line.Contains("is a folder, and was kept as", StringComparison.Ordinal));
        Assert.True(File.Exists(Folder[DataFolder.LogName]));
    }

    [Fact]
    public void A_snapshot_larger_than_a_save_may_be_is_refused_and_play_and_saving_go_on()
    {
        SaveLevels(1);
        using (var data = Open())
        using (var run = RunOn(data))
        {
            Preferences.SetInt("Level", 2);
            // The text alone has as many bytes as a whole save may have, so the JSON around it
            // takes the snapshot over the limit. Minimizing is what triggers the save.
            Preferences.SetString("Name", new string('a', PreferenceFile.MostBytes));
            run.Minimize(TimeSpan.Zero);
            Assert.False(data.IsSaved);
            Assert.Equal(1, ReadLevel(SavePath));

            Preferences.SetString("Name", "Ada");
            run.Minimize(TimeSpan.Zero);
            Assert.True(data.IsSaved);
        }

        // Collection also checks the number and order of lines: one report of the failure, one of
        // the recovery, and nothing else.
        Assert.Collection(Terminal,
            line => Assert.Contains("could not be saved", line), line => Assert.Contains("saved again", line));
        Assert.Equal(2, LoadLevel());
    }

    [Fact]
    public void A_long_text_of_letters_that_are_escaped_elsewhere_loads_and_is_saved_again_at_its_size()
    {
        var text = string.Concat(Enumerable.Repeat("<>&'+é", 100_000));
        File.WriteAllText(SavePath, $$$"""{"ints": {"Level": 1}, "floats": {}, "strings": {"Name": "{{{text}}}"}}""");
        var size = new FileInfo(SavePath).Length;

        using (var data = Open())
        using (var run = RunOn(data))
        {
            Assert.Equal(text, Preferences.GetString("Name"));
            Preferences.SetInt("Level", 2);
            run.Minimize(TimeSpan.Zero);
            Assert.True(data.IsSaved);
        }

        Assert.Equal(2, LoadLevel());
        Assert.InRange(new FileInfo(SavePath).Length, size, size + 100);
    }

    [Theory]
    [InlineData("its files")]
    [InlineData("the folder")]
    public void No_second_copy_opens_the_folder_while_the_game_runs_whatever_is_deleted(string deleted)
    {
        SaveLevels(1);
        using (var data = Open())
        using (var run = RunOn(data))
        {
            if (deleted == "the folder")
                Directory.Delete(Folder.Path, recursive: true);
            else
                Array.ForEach(Directory.GetFiles(Folder.Path), File.Delete);
            // The lock lies beside the folder, at its path plus ".lock", so neither way of
            // deleting touches it and a second opening is still refused.
            Assert.Contains("already running", Assert.Throws<DataFolderException>(Open).Message);

            Preferences.SetInt("Level", 2);
            run.Minimize(TimeSpan.Zero);
            Assert.True(data.IsSaved);
        }

        Assert.Equal(2, LoadLevel());
        // Quitting removes the lock file.
        Assert.False(File.Exists(Folder.Path + ".lock"));
    }

    [Fact]
    public void A_copy_whose_folder_and_lock_were_deleted_never_writes_over_the_copy_that_took_the_folder()
    {
        using (var first = Open())
        using (var run = RunOn(first))
        {
            Preferences.SetInt("Level", 1);
            run.Minimize(TimeSpan.Zero);
            Directory.Delete(Folder.Path, recursive: true);
            // With the lock's name gone as well, the next Open succeeds although the first copy
            // still runs. That copy has to notice this when it saves and hold its data back.
            File.Delete(Folder.Path + ".lock");

            using (Open())
            {
                Preferences.SetInt("Level", 2);
                run.Minimize(TimeSpan.Zero);
                Assert.False(first.IsSaved);
                Assert.Contains(Terminal, line => line.Contains("already running", StringComparison.Ordinal));
            }
        }

        // Once the other copy has quit, the folder is this one's again.
        Assert.Equal(2, LoadLevel());
    }

    [Fact]
    public void A_folder_deleted_during_play_is_made_again_at_the_next_save_and_locked_again()
    {
        using (var data = Open())
        using (var run = RunOn(data))
        {
            Preferences.SetInt("Level", 2);
            run.Minimize(TimeSpan.Zero);
            Directory.Delete(Folder.Path, recursive: true);

            Preferences.SetInt("Level", 3);
            run.Minimize(TimeSpan.Zero);

            Assert.Equal(3, ReadLevel(SavePath));
            // The log was deleted with the folder, so finding this line shows that logging resumed
            // in the new folder.
            Assert.Contains("made again", File.ReadAllText(Folder[DataFolder.LogName]));
            Assert.Contains("already running", Assert.Throws<DataFolderException>(Open).Message);
        }

        Assert.Equal(3, LoadLevel());
    }

    [Fact]
    public void The_previous_run_s_log_is_kept_beside_this_one()
    {
        // Each opening starts a new log and moves the last one to the previous name, so the two
        // runs must be opened and closed one after the other.
        using (var data = Open())
            data.Log(LogLevel.Info, "the first run");
        using (var data = Open())
            data.Log(LogLevel.Info, "the second run");

        Assert.Contains("the first run", File.ReadAllText(Folder["grovara.previous.log"]));
        Assert.DoesNotContain("the first run", File.ReadAllText(Folder[DataFolder.LogName]));
    }

    /// <returns>The bytes written, when the damage is a file.</returns>
    private byte[]? Damage(string damage)
    {
        var text = damage switch
        {
            "a value that is no number" => """{"ints": {"Level": 9, "Coins": "lots"}, "floats": {}, "strings": {}}""",
            "money that is not a number" => """{"ints": {"Level": 9}, "floats": {}, "strings": {"MoneyAmountDouble": "NaN"}}""",
            "money without end" => """{"ints": {"Level": 9}, "floats": {}, "strings": {"MoneyAmountDouble": "Infinity"}}""",
            "a repeated key" => """{"ints": {"Level": 9, "Level": 7}, "floats": {}, "strings": {}}""",
            "a repeated section" => """{"ints": {"Level": 9}, "floats": {}, "strings": {}, "ints": {"Level": 0}}""",
            "a key that is not UTF-8" => """{"ints": {"Level": 9}, "floats": {}, "strings": {"User_Id": "x"}}""",
            "more than a save may hold" => $$$"""{"ints": {}, "floats": {}, "strings": {"Name": "{{{new string('a', PreferenceFile.MostBytes)}}}"}}""",
            "more than a save may hold once written" =>
                "{\"ints\":{" + string.Join(',', Enumerable.Range(0, 300_000).Select(key => $"\"{key}\":1"))
                + "},\"floats\":{},\"strings\":{}}",
            _ => null,
        };
        if (text is null)
        {
            Put(damage, SavePath);
            return null;
        }

        var bytes = Encoding.UTF8.GetBytes(text);
        // The only underscore in that text is in the key "User_Id". The byte 0xFF cannot occur in
        // UTF-8, so this makes the key undecodable and leaves the rest of the JSON intact.
        if (damage == "a key that is not UTF-8")
            bytes[Array.IndexOf(bytes, (byte)'_')] = 0xFF;
        File.WriteAllBytes(SavePath, bytes);
        return bytes;
    }

    private void Put(string thing, string path)
    {
        switch (thing)
        {
            case "a sparse gigabyte":
                // Setting the length gives the file its size of 1,073,741,824 bytes without
                // writing any data.
                using (var file = File.Create(path))
                    file.SetLength(1L << 30);
                break;
            case "a folder":
                Directory.CreateDirectory(path);
                break;
            case "a link to a folder":
                File.CreateSymbolicLink(path, outside.Path);
                break;
            case "a broken link":
                File.CreateSymbolicLink(path, outside["nothing"]);
                break;
            case "a FIFO":
                // Waits for the command to finish, so that the FIFO exists before the folder is
                // opened. Opening a FIFO for reading normally blocks until someone writes, so a
                // loader that just opened it would hang the test.
                Process.Start("mkfifo", [path]).WaitForExit();
                break;
        }
    }

    /// <summary>
    /// Parses the file without opening the data folder, so it works while a run holds the lock and
    /// changes nothing on disk. Any complaint from the parser fails the test.
    /// </summary>
    private static int ReadLevel(string path) =>
        PreferenceJson.Read(File.ReadAllText(path), (_, text) => Assert.Fail(text)).Ints["Level"];

    /// <summary>
    /// Splits a line into key, number and optional comma, so that "$1\"$2\"$3" turns "Volume": 0.5,
    /// into "Volume": "0.5", and leaves the last entry without a comma.
    /// </summary>
    [GeneratedRegex("""^(\s*"[^"]+": )(-?[0-9][0-9.eE+-]*)(,?)$""", RegexOptions.Multiline)]
    private static partial Regex NumberEntry();

    /// <summary>
    /// Takes only digits up to the comma or line end, so 7 becomes 7.0 while a number such as 0.5
    /// does not match.
    /// </summary>
    [GeneratedRegex("""^(\s*"[^"]+": )(-?[0-9]+)(,?)$""", RegexOptions.Multiline)]
    private static partial Regex WholeEntry();

    /// <summary>
    /// Accepts only texts that are also valid JSON numbers once the quotes are gone: "12.5"
    /// matches, while "007" stays a string because of its leading zeros.
    /// </summary>
    [GeneratedRegex("""^(\s*"[^"]+": )"(-?(?:0|[1-9][0-9]*)(?:\.[0-9]+)?(?:[eE][+-]?[0-9]+)?)"(,?)$""", RegexOptions.Multiline)]
    private static partial Regex QuotedNumberEntry();
}

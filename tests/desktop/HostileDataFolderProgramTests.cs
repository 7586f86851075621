/*
 * Runs the built program while its data folder is broken in several ways, and judges it by its
 * exit code, its error output and the files it leaves. The tests prepare saves on disk, start the
 * program, wait for a file or a log line that proves a stage was reached, and then quit. Waiting
 * on such signs keeps them independent of the machine's speed.
 */
using System.Diagnostics;

namespace Grovara.Tests;

/// <summary>The built program on a data folder that someone has tampered with before or during play.</summary>
[Collection("Window")]
[Trait("Needs", "Xvfb")]
public sealed class HostileDataFolderProgramTests() : RealProgramFixture(new Vector2Int(270, 480))
{
    private string DataPath => Folder["data"];

    [Fact]
    public void A_FIFO_in_place_of_the_save_neither_blocks_the_start_nor_the_quit_and_the_backup_plays_on()
    {
        Directory.CreateDirectory(DataPath);
        // Two saves are written so that the first, with 34 seeds, is left as the backup of the
        // second, with 35. The number found at the end tells which of them was played on.
        RealProgram.WriteSave(DataPath, Saves.PastTheHints().With("BonusSeedsAmount", 34));
        RealProgram.WriteSave(DataPath, Saves.PastTheHints().With("BonusSeedsAmount", 35));
        var save = Path.Combine(DataPath, DataFolder.PreferencesName);
        File.Delete(save);
        // Opening a FIFO to read blocks until somebody opens it to write, and nobody does here, so
        // a plain read of the save would hang the start.
        Process.Start("mkfifo", [save]).WaitForExit();

        using var program = new RealProgram(Display, DataPath);
        program.WaitUntil(() => File.Exists(save + ".unreadable-1"));
        program.WaitUntil(() => program.Saved.Strings.ContainsKey("LastPlayerPosition"));
        var (code, errors) = program.Quit();

        Assert.Equal(0, code);
        Assert.Equal(34, program.Saved.Ints["BonusSeedsAmount"]);
        Assert.Contains("not a regular file", errors);
    }

    [Fact]
    public void A_terminal_that_takes_no_line_stops_neither_the_start_nor_play_nor_the_saves_that_fail_and_recover()
    {
        const CollectableType ClockBonus = CollectableType.DamageBonus;
        Directory.CreateDirectory(DataPath);
        RealProgram.WriteSave(DataPath, Saves.PastTheHints().With("BonusSeedsAmount", 34).WithBonus(ClockBonus, 2, 3000));
        RealProgram.WriteSave(DataPath, Saves.PastTheHints().With("BonusSeedsAmount", 35));
        var save = Path.Combine(DataPath, DataFolder.PreferencesName);
        // A lone brace cannot be parsed, so the start has to fall back to the backup with 34
        // seeds.
        File.WriteAllText(save, "{");

        // Writes to /dev/full fail as on a full disk, so no error line can be delivered.
        using var program = RealProgram.WithErrorsTo("/dev/full", Display, DataPath);
        program.WaitUntil(() => File.Exists(save + ".unreadable-1"));
        program.WaitUntil(() => program.Saved.Strings.ContainsKey("LastPlayerPosition"));

        // The folder moves away and a file takes its name: the saves fail, and are logged where the log now is.
        var movedAway = Folder["moved away"];
        Directory.Move(DataPath, movedAway);
        File.WriteAllText(DataPath, "");
        Display.Do("key Escape mousemove 135 240 keydown w");
        program.WaitUntil(() => Logged(movedAway).Contains("could not be saved"));
        // With the file gone the name is free again, and the program can make the folder anew. The
        // log is then read at the old path, not in the folder that moved away.
        File.Delete(DataPath);
        program.WaitUntil(() => Logged(DataPath).Contains("saved again"));
        Display.Do("keyup w");

        Assert.Equal((0, ""), program.Quit());
        Assert.Equal(34, program.Saved.Ints["BonusSeedsAmount"]);

        static string Logged(string folder) =>
            Path.Combine(folder, DataFolder.LogName) is var log && File.Exists(log) ? File.ReadAllText(log) : "";
    }

    [Fact]
    public void An_empty_data_folder_is_refused_in_one_plain_line()
    {
        using var program = new RealProgram(null, "");
        var (code, errors) = program.WaitForExit();
        Assert.Equal((2, "--data-dir takes the path of a folder. Try --help."), (code, errors.TrimEnd()));
    }

    [Fact]
    public void A_game_that_cannot_save_as_it_quits_says_so_and_ends_in_failure()
    {
        RealProgram.WriteSave(Directory.CreateDirectory(DataPath).FullName, Saves.PastTheHints());
        using var program = new RealProgram(Display, DataPath);
        program.WaitUntil(() => program.Saved.Strings.ContainsKey("LastPlayerPosition"));
        // This waits until the program has saved once, so that the start is over and only the save
        // at quitting meets a file where its folder was.
        Directory.Delete(DataPath, recursive: true);
        File.WriteAllText(DataPath, "");

        var (code, errors) = program.Quit();

        Assert.Equal(1, code);
        Assert.Contains("without saving", errors.TrimEnd().Split('\n')[^1]);
    }
}

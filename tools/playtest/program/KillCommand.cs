using System.CommandLine;
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Grovara.Playtest;

/// <summary>Kills the real program again and again in the middle of play, and measures how much play each kill loses.</summary>
public static class KillCommand
{
    private const double MostSecondsLost = 5;

    // A long bonus makes a clock that is kept in the save: it runs down as the game is played.
    private const CollectableType ClockBonus = CollectableType.DamageBonus;
    private const int ClockSeconds = 3000;

    public static Command Create()
    {
        var times = new Option<int>("--times") { DefaultValueFactory = _ => 100 };
        var seed = Options.Seed();
        var command =
            new Command("kill", "Kill the real program at random moments of play (needs Xvfb and xdotool)") { times, seed };
        command.SetAction(given => Console.WriteLine(
            $"{given.GetValue(times)} kills: every start loaded, "
            + $"at most {Run(given.GetValue(times), given.GetValue(seed)):0.0} s lost."));
        return command;
    }

    /// <returns>The most seconds that one kill lost.</returns>
    public static double Run(int times, int seed)
    {
        var folder = Directory.CreateTempSubdirectory("grovara-kill-");
        using var display = new VirtualDisplay(new Vector2Int(270, 480));
        var random = new SeededRandom(seed);
        RealProgram.WriteSave(folder.FullName,
            Saves.PastTheHints().With("VipMode", 1).With("AxeLevel", 40).WithBonus(ClockBonus, 2, ClockSeconds));

        var mostLost = Enumerable.Range(0, times).Max(_ => PlayAndKill(display, folder.FullName, random));
        folder.Delete(recursive: true);

        // A kill leaves the lock beside the folder, which only a copy that quits deletes.
        File.Delete(folder.FullName + ".lock");
        return mostLost <= MostSecondsLost ? mostLost : throw new PlayFailure($"A kill lost {mostLost:0.0} s of play.");
    }

    private static double PlayAndKill(VirtualDisplay display, string folder, SeededRandom random)
    {
        var before = RealProgram.ReadSave(folder);
        using var program = new RealProgram(display, folder);
        program.WaitUntil(() => SecondsSaved(program.Saved) > SecondsSaved(before));

        var (start, played, seconds) = (SecondsSaved(program.Saved), Stopwatch.StartNew(), random.Range(0, 7));
        var key = "wwwad"[random.Next(5)];
        display.Do($"key Escape mousemove 135 240 keydown {key}");
        program.WaitUntil(() => played.Elapsed.TotalSeconds >= seconds);
        var (_, errors) = program.Kill();
        display.Do($"keyup {key}");

        var after = program.Saved;
        if (errors.Length > 0)
            throw new PlayFailure($"The program complained: {errors}");
        if (Wood(after) < Wood(before))
            throw new PlayFailure($"Wood went back from {Wood(before)} to {Wood(after)}.");
        return seconds - (SecondsSaved(after) - start);
    }

    // A pickup lengthens both times alike, so only their difference is a true clock.
    private static double SecondsSaved(PreferenceValues save)
    {
        var bonus = JsonNode.Parse(save.Strings[Saves.BonusKey(ClockBonus)])!;
        return (double)bonus["initialTime"]! - (double)bonus["remainingTime"]!;
    }

    private static double Wood(PreferenceValues save) =>
        save.Floats.Where(entry => entry.Key.StartsWith(Saves.WoodKeyPrefix, StringComparison.Ordinal)).Sum(entry => entry.Value);
}

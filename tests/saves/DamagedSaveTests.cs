/*
 * Checks that one damaged value in a late save costs the player no more than that value. The
 * theory takes each kind of damage through all keys of the save, and StartAndPlay starts a game
 * from every damaged copy, compares the treasures and then plays a little. LateGame is shared by
 * the parallel runs, so it is only read and cloned.
 */
using System.Collections.Concurrent;

namespace Grovara.Tests;

/// <summary>Damages a save from the fourth home, one key at a time.</summary>
public sealed class DamagedSaveTests
{
    /// <summary>
    /// These values must survive damage to another key. The amounts of wood belong to them too, and
    /// IsTreasure finds those by their prefix.
    /// </summary>
    private static readonly string[] Treasures =
    [
        "MoneyAmountDouble", "AxeLevel", "SawmillLevel", "BonusSeedsAmount", "WeaponUnlockList", "CurrentWeaponIndex",
        "LastActivatedZoneBuildingsIndex", "IsTeleportCollected", "FoxMet", "EverydaySignInData_DaySignNum",
    ];

    /// <summary>
    /// A complaint by the reader fails the tests at once, so that the save is known to be readable
    /// before it is damaged.
    /// </summary>
    private static readonly PreferenceValues LateGame = PreferenceJson.Read(
        File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "saves", "late-game.json")), (_, text) => Assert.Fail(text));

    /// <summary>
    /// Each row gives one value for int keys, one for float keys and one for text keys, and null
    /// leaves the key out. In the last row the types are swapped, so that an int key gets the text
    /// "7".
    /// </summary>
    [Theory]
    [InlineData("missing", null, null, null)]
    [InlineData("empty", 0, 0f, "")]
    [InlineData("rubbish", 31337, 31337.77f, "{]|:,\u0000 NaN")]
    [InlineData("negative", -7, -7f, "-7")]
    [InlineData("huge", int.MaxValue, float.MaxValue, "1e308")]
    [InlineData("of the wrong type", "7", 7, 7f)]
    public void The_game_starts_and_plays_and_keeps_the_rest(string damage, object? forInt, object? forFloat, object? forText)
    {
        // Failures are gathered from several threads and not thrown, so one bad key does not hide
        // the others.
        ConcurrentBag<string> failures = [];
        Parallel.ForEach(LateGame.Keys, new ParallelOptions { MaxDegreeOfParallelism = 4 }, key =>
        {
            var value = LateGame.Ints.ContainsKey(key) ? forInt : LateGame.Floats.ContainsKey(key) ? forFloat : forText;
            var save = LateGame.Clone();
            // Removed first, because a value of another type goes into another dictionary and the
            // old one would otherwise remain beside it.
            save.Remove(key);
            try
            {
                StartAndPlay(value is null ? save : save.With(key, value), key);
            }
            catch (Exception failure)
            {
                failures.Add($"{key} {damage}: {failure.Message}");
            }
        });

        Assert.True(failures.IsEmpty, string.Join('\n', failures.Order()));
    }

    private static void StartAndPlay(PreferenceValues save, string damagedKey)
    {
        using var game = new Playthrough(save, options => options with { Log = Forgiving(options.Log) }) { FramesPerSecond = 20 };
        // Taken right after the start, before chopping and visiting the buildings can change wood
        // or money.
        var kept = game.Store.Snapshot();
        foreach (var key in LateGame.Keys.Where(key => IsTreasure(key) && !DependsOn(key, damagedKey)))
            Assert.True(Equals(ValueOf(LateGame, key), ValueOf(kept, key)), $"{key} became {ValueOf(kept, key)}");

        // Out to chop, then home to every building.
        Assert.True(game.CloseWindows());
        game.Hold(Key.W, 0.5);
        game.Play(1.5);
        game.Hero.TeleportToBase();
        game.Play(0.3);
        var home = (BuildingsChunk)game.Data.BuildingsData!;
        Assert.True(home.Shop.IsActiveAndEnabled, "The hero has no home.");
        foreach (var zone in new Component[] { home.sawmill.collisionEvent, home.Shop, home.grindstone.collisionEvent })
        {
            // Puts the hero on the building's zone but at his own height, and the play that
            // follows gives the zone time to react to him.
            game.Hero.Position = zone.Transform.Position with { Y = game.Hero.Position.Y };
            game.Play(0.6);
        }

        foreach (var button in new[] { game.Buttons.Btn_Singin, game.Buttons.Btn_Weapon, game.Buttons.Btn_Task })
        {
            game.Press(button);
            Invariants.EveryWindowCloses(game);
        }
        Invariants.Hold(game);
    }

    // The one damage that the game reports as an error, and not as a warning.
    private static LogSink Forgiving(LogSink log) =>
        (level, text) => log(text.StartsWith("Invalid chunk", StringComparison.Ordinal) ? LogLevel.Warning : level, text);

    // Another version counts as an update, which sharpens the axe for the home's zone.
    private static bool DependsOn(string key, string damagedKey) =>
        key == damagedKey || (key, damagedKey) is ("AxeLevel", "AppVersion");

    private static bool IsTreasure(string key) =>
        Treasures.Contains(key) || key.StartsWith(Saves.WoodKeyPrefix, StringComparison.Ordinal);

    /// <summary>
    /// Gives the value with its stored type, so 7 as an int and 7 as a float count as different,
    /// and a key that is missing gives null.
    /// </summary>
    private static object? ValueOf(PreferenceValues save, string key) =>
        save.Ints.TryGetValue(key, out var whole) ? whole
        : save.Floats.TryGetValue(key, out var number) ? number
        : save.Strings.GetValueOrDefault(key);
}

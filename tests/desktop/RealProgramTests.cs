/*
 * Plays the built program from outside, as a player would, with clicks and keys sent to a virtual
 * screen. Where a test needs a control's position, it first rehearses the same game in this
 * process at the same screen size and asks the canvas for the point. The program is then started
 * on the test's folder, and progress is read from pixels, the save and the log. Checks on saved
 * values come after quitting, when the last save has been written.
 */
using System.Runtime.InteropServices;
using Grovara.Desktop;

namespace Grovara.Tests;

/// <summary>
/// The built program in a real window, driven by xdotool and judged by its screen, its files and its exit code.
/// </summary>
[Collection("Window")]
[Trait("Needs", "Xvfb")]
public sealed class RealProgramTests() : RealProgramFixture(new Vector2Int(360, 640))
{
    private const string FirstWood = Saves.WoodKeyPrefix + "1";

    [Theory]
    [InlineData("keydown w", "keyup w")]
    [InlineData("mousemove 180 400 mousedown 1 mousemove 180 100", "mouseup 1")]
    public void A_new_player_closes_the_welcome_fells_a_tree_and_finds_the_wood_in_the_save(string run, string stop)
    {
        Vector2 letsGo;
        // The rehearsal is closed before the program starts; only the point outlives it. It holds
        // in the real window because both use the display's size.
        using (var game = Rehearsal(save: null))
            letsGo = PointOf(game, game.Hud.mainTutorial.hideTutorialButton);
        // At the height of the button but 54 pixels from the left on a screen 360 wide, where the
        // panel's cream shows beside the button.
        var panelEdge = letsGo with { X = Display.Size.X * 0.15f };
        using var program = new RealProgram(Display, Folder.Path);
        program.WaitUntil(() => IsCream(Display.ColorAt(panelEdge)));

        Display.Click(letsGo);
        program.WaitUntil(() => !IsCream(Display.ColorAt(panelEdge)));
        Display.Do(run);
        // The key or the mouse button stays down while this waits, so the hero keeps running until
        // a save puts him deeper than 23.
        program.WaitUntil(() => SavedDepth(program.Saved) > 23);

        // He is at the end of the clearing, and a busy machine may show it before he is within reach of a tree: he walks
        // on until he stands at the trees.
        PlayOnForASave(program);
        Display.Do(stop);
        program.WaitUntil(() => program.Saved.Floats.GetValueOrDefault(FirstWood) >= 1);

        Assert.Equal((0, ""), program.Quit());
        Assert.True(program.Saved.Floats[FirstWood] >= 1);
        Assert.True(program.Saved.Strings.ContainsKey("LastExitTime"));
    }

    [Fact]
    public void A_video_closed_early_pays_nothing_and_one_watched_pays_once()
    {
        Vector2 seedVideo, close;
        using (var game = Rehearsal(Saves.PastTheHints()))
        {
            seedVideo = PointOf(game, game.Hud.bonusSeedUI.videoButton);
            game.Click(seedVideo);
            close = PointOf(game, Scene.Find<PlaceholderVideo>()!.closeButton);
        }

        RealProgram.WriteSave(Folder.Path, Saves.PastTheHints().With("FoxMet", 1));
        using var program = new RealProgram(Display, Folder.Path);
        // The save is checked first: the log is read only once a save proves that the program is
        // up, as reading a missing file would throw.
        program.WaitUntil(() => program.Saved.Strings.ContainsKey("LastPlayerPosition") && Logged("showBannerAd") == 1);
        // The pixel lies 19 to the left of the click point, and its blue shows that the button is
        // on screen and can be clicked.
        program.WaitUntil(() => Display.ColorAt(seedVideo + new Vector2(-19, 0)) is { B: > 0.7f, R: < 0.6f });

        Display.Click(seedVideo);
        program.WaitUntil(() => Display.ColorAt(close + new Vector2(0, 10)) is { R: > 0.8f, G: < 0.6f });
        Display.Click(close);
        program.WaitUntil(() => Logged("addSeedRewardAd") == 1);
        Display.Click(seedVideo);
        program.WaitUntil(() => Logged("addSeedRewardAd") == 2);

        program.Quit();
        // Two log lines against one seed show that the video closed early added nothing and the
        // watched one added a single seed.
        Assert.Equal((1, 2), (program.Saved.Ints["BonusSeedsAmount"], Logged("addSeedRewardAd")));

        int Logged(string text) => File.ReadLines(Folder[DataFolder.LogName]).Count(line => line.Contains(text));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void The_recorded_mix_holds_the_game_s_sounds_unless_sound_is_off(int useSound, bool isHeard)
    {
        const int SecondsToRecord = 4;
        var recording = new FileInfo(Folder["mix.raw"]);
        RealProgram.WriteSave(Folder.Path, Saves.PastTheHints().With("UseSound", useSound));
        // SDL's disk driver writes the mix to a file instead of playing it, so the test needs no
        // sound device.
        using var program = new RealProgram(
            Display, Folder.Path, [], "SDL_AUDIO_DRIVER=disk", $"SDL_AUDIO_DISK_OUTPUT_FILE={recording.FullName}");
        program.WaitUntil(() => program.Saved.Strings.ContainsKey("LastPlayerPosition"));

        // The length is in bytes: a moment of sound takes two floats, or 8 bytes. At 48000 samples
        // a second, four seconds would be 1,536,000 bytes beyond what was recorded before the hero
        // moves.
        var end = Length() + SecondsToRecord * AudioClip.SampleRate * 2 * sizeof(float);
        Display.Do("mousemove 180 320 keydown w");
        program.WaitUntil(() => Length() > end);
        program.Quit();

        var peak = MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(recording.FullName)).ToArray().Max(MathF.Abs);
        // With sound off both bounds are 0, so a single sample other than zero fails. With sound
        // on the peak must be audible and stay below full scale.
        Assert.InRange(peak, isHeard ? 0.02f : 0, isHeard ? 0.99f : 0);

        long Length() => new FileInfo(recording.FullName).Length;
    }

    [Theory]
    [InlineData("no display", "needs a display")]
    [InlineData("old OpenGL", "OpenGL 3.3")]
    [InlineData("unknown option", "--help")]
    [InlineData("bad size", "--size takes")]
    [InlineData("plain http", "https")]
    [InlineData("folder is a file", "cannot be used")]
    [InlineData("second copy", "already running")]
    public void A_start_that_cannot_work_ends_with_one_clear_line(string trouble, string expected)
    {
        File.WriteAllText(Folder["file"], "");
        // Holds the folder from within the test, so that the program finds it in use. In the other
        // cases this is null, which a using declaration accepts. Being declared first, it is
        // released after the program.
        using var firstCopy = trouble == "second copy" ? new DataFolder(Folder.Path, TimeProvider.System, delegate { }) : null;
        using var program = trouble switch
        {
            "no display" => new RealProgram(null, Folder.Path),
            "old OpenGL" => new RealProgram(Display, Folder.Path, [], "MESA_GL_VERSION_OVERRIDE=2.1"),
            "unknown option" => new RealProgram(Display, Folder.Path, ["--fast"]),
            "bad size" => new RealProgram(null, Folder.Path, ["--size", "0x-1"]),
            "plain http" => new RealProgram(Display, Folder.Path, ["--report-url", "http://example.com"]),
            "folder is a file" => new RealProgram(Display, Folder["file"]),
            _ => new RealProgram(Display, Folder.Path),
        };

        var (code, errors) = program.WaitForExit();

        Assert.InRange(code, 1, 2);
        // Single fails on a second line. Empty output still splits into one empty string, and then
        // the search for the expected words fails.
        Assert.Contains(expected, Assert.Single(errors.TrimEnd().Split('\n')));
    }

    [Fact]
    public void A_kill_in_the_middle_of_play_loses_only_the_last_seconds() => KillCommand.Run(times: 3, seed: 1);

    /// <summary>
    /// Lets the game play on for at least the time between two saves of the felled trees, however slow the machine: each
    /// of them writes the hour anew, and the first may come at once.
    /// </summary>
    private static void PlayOnForASave(RealProgram program)
    {
        for (var saves = 0; saves < 2; saves++)
        {
            // The hour is null as long as no save holds one, so the first hour written counts as a
            // change too.
            var hour = program.Saved.Strings.GetValueOrDefault("LastExitTime");
            program.WaitUntil(() => program.Saved.Strings.GetValueOrDefault("LastExitTime") != hour);
        }
    }

    private static bool IsCream(Color color) => color is { R: > 0.95f, G: > 0.9f, B: > 0.8f };

    /// <summary>
    /// A save with no position, or one that cannot be parsed, counts as depth 0, so a wait for a
    /// greater depth simply goes on.
    /// </summary>
    private static float SavedDepth(PreferenceValues save) =>
        StoredValue.TryParsePosition(save.Strings.GetValueOrDefault("LastPlayerPosition", ""), out var position) ? position.Z : 0;

    private static Vector2 PointOf(Playthrough game, Component control)
    {
        // The game plays half a second first, so that a window just opened has time to appear. A
        // control that cannot be clicked has no point, and the rehearsal then throws.
        game.Play(0.5);
        return Canvas.ClickPoint(control)!.Value;
    }

    /// <summary>The same game without a window, to find out where its controls will be.</summary>
    private Playthrough Rehearsal(PreferenceValues? save) => new(save, options => options with { ScreenSize = Display.Size });
}

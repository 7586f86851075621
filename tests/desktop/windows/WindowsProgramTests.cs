namespace Grovara.Tests;

/// <summary>
/// The Windows build as a player downloads it, run under Wine in a real window: driven by xdotool, closed with Alt+F4, and
/// judged by its files and its exit code.
/// </summary>
[Collection("Window")]
[Trait("Needs", "Xvfb")]
public sealed class WindowsProgramTests(WindowsBuild windows)
    : RealProgramFixture(new Vector2Int(360, 640)), IClassFixture<WindowsBuild>
{
    // Written only as the game pauses or quits.
    private const string CloseTime = "ApplicationCloseTime";

    [WineFact]
    public void A_first_start_makes_its_folder_refuses_a_second_copy_and_saves_as_it_quits()
    {
        var data = Folder["grovara"];
        using var program = windows.Start(Display, data);
        program.WaitUntil(() => program.Saved.Strings.ContainsKey("LastPlayerPosition"));

        using (var secondCopy = windows.Start(Display, data))
        {
            var (refused, complaint) = secondCopy.WaitForExit();
            Assert.Equal(1, refused);
            Assert.Contains("already running", complaint);
        }
        Assert.False(program.Saved.Strings.ContainsKey(CloseTime));
        var (code, errors) = Quit(program);

        Assert.Equal((0, ""), (code, errors.Trim()));
        Assert.True(program.Saved.Strings.ContainsKey(CloseTime));
        string[] left = [DataFolder.LogName, DataFolder.PreferencesName, DataFolder.PreferencesName + ".bak"];
        Assert.Equal(left, Directory.GetFiles(data).Select(Path.GetFileName).Order());
    }

    [WineFact]
    public void A_late_game_plays_on_and_keeps_where_the_hero_went()
    {
        var lateGame = PreferenceJson.Read(
            File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "saves", "late-game.json")), (_, text) => Assert.Fail(text));
        RealProgram.WriteSave(Folder.Path, lateGame);
        var start = Depth(lateGame);
        using var program = windows.Start(Display, Folder.Path);
        WaitForTheWindow(program);

        Display.Do($"mousemove {Middle.X} {Middle.Y} keydown w");
        program.WaitUntil(() => Depth(program.Saved) > start + 3);
        Display.Do("keyup w");
        var (code, _) = Quit(program);

        Assert.Equal(0, code);
        Assert.True(program.Saved.Strings.ContainsKey(CloseTime));
        Assert.True(Depth(program.Saved) > start + 3);
    }

    [WineFact]
    public void A_damaged_save_is_set_aside_and_the_game_goes_on_from_its_backup()
    {
        RealProgram.WriteSave(Folder.Path, Saves.PastTheHints().With("BonusSeedsAmount", 34));
        RealProgram.WriteSave(Folder.Path, Saves.PastTheHints().With("BonusSeedsAmount", 35));
        var save = Folder[DataFolder.PreferencesName];
        File.WriteAllText(save, "{\"ints\": {\"BonusSeedsAmount\": 35");

        using var program = windows.Start(Display, Folder.Path);
        program.WaitUntil(() => File.Exists(save + ".unreadable-1"));
        program.WaitUntil(() => program.Saved.Strings.ContainsKey("LastPlayerPosition"));
        var (code, errors) = Quit(program);

        Assert.Equal(0, code);
        Assert.Contains("is unreadable", errors);
        Assert.Equal("{\"ints\": {\"BonusSeedsAmount\": 35", File.ReadAllText(save + ".unreadable-1"));
        Assert.Equal(34, program.Saved.Ints["BonusSeedsAmount"]);
    }

    private Vector2 Middle => new(Display.Size.X / 2, Display.Size.Y / 2);

    private static float Depth(PreferenceValues save) =>
        StoredValue.TryParsePosition(save.Strings.GetValueOrDefault("LastPlayerPosition", ""), out var position) ? position.Z : 0;

    /// <summary>As a player closes a window on Windows; a signal from outside Wine would end the program unsaved.</summary>
    private (int Code, string Errors) Quit(RealProgram program)
    {
        WaitForTheWindow(program);
        Display.Do("key alt+F4");
        return program.WaitForExit();
    }

    // The screen is black until the game's first picture is on it: keys pressed before then are lost.
    private void WaitForTheWindow(RealProgram program) =>
        program.WaitUntil(() => Display.ColorAt(Middle) is not { R: 0, G: 0, B: 0 });
}

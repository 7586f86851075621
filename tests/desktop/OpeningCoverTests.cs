/*
 * Starts the built program and watches one corner pixel: it must take the cover's colour before
 * the log tells of the first frame, and lose it later.
 */
using Grovara.Desktop;

namespace Grovara.Tests;

[Collection("Window")]
[Trait("Needs", "Xvfb")]
public sealed class OpeningCoverTests() : RealProgramFixture(new Vector2Int(360, 640))
{
    [Fact]
    public void The_window_shows_the_opening_cover_while_the_game_is_still_being_built()
    {
        var corner = new Vector2(10, 10);
        RealProgram.WriteSave(Folder.Path, Saves.PastTheHints());
        using var program = new RealProgram(Display, Folder.Path);

        program.WaitUntil(() => Display.ColorAt(corner) is var shown && IsCover(shown));
        var log = Folder[DataFolder.LogName];
        Assert.False(File.Exists(log) && File.ReadAllText(log).Contains("The first frame"), "The cover came with the scene.");

        program.WaitUntil(() => !IsCover(Display.ColorAt(corner)));
    }

    /// <summary>
    /// The three channel differences are summed: one step of 255 in each gives 0.012 and passes,
    /// two give 0.024 and fail.
    /// </summary>
    private static bool IsCover(Color color) =>
        MathF.Abs(color.R - HudAssets.CoverColor.R) + MathF.Abs(color.G - HudAssets.CoverColor.G)
            + MathF.Abs(color.B - HudAssets.CoverColor.B) < 0.02f;
}

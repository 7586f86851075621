/*
 * Starts the built program under a renderer name that passes for a graphics card, waits for a
 * drawn scene and a save, and expects a quiet exit.
 */
namespace Grovara.Tests;

/// <summary>The built program, drawn as a graphics card draws it.</summary>
[Collection("Window")]
[Trait("Needs", "Xvfb")]
[Trait("Area", "Rendering")]
public sealed class CardProgramTests() : RealProgramFixture(new Vector2Int(270, 480))
{
    [Fact]
    public void On_a_graphics_card_the_game_draws_its_first_frame_and_quits_without_a_complaint()
    {
        RealProgram.WriteSave(Folder.Path, Saves.PastTheHints());
        using var program = new RealProgram(Display, Folder.Path, [], "force_gl_renderer=Test Card");
        // Black, white and grey have equal green and blue, so a blank screen does not pass.
        program.WaitUntil(() => Display.ColorAt(new Vector2(135, 240)) is var color && color.G != color.B);
        program.WaitUntil(() => program.Saved.Strings.ContainsKey("LastPlayerPosition"));

        Assert.Equal((0, ""), program.Quit());
    }
}

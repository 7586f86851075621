/*
 * Opens each tab at several screen shapes and checks that its visible graphics stay inside the
 * window and end a short way above its lower edge.
 */
namespace Grovara.Tests;

/// <summary>Each page of the debug screen fills its window, however few controls it has.</summary>
public sealed class DebugPagesTests
{
    /// <summary>
    /// Width of the panel in layout units, used to turn screen distances back into them.
    /// </summary>
    private const float Width = 496;

    [Theory]
    [MemberData(nameof(HomeInSightTests.Shapes), MemberType = typeof(HomeInSightTests))]
    public void The_window_ends_just_below_the_last_row_of_the_open_page(int width, int height)
    {
        using var game = Playthrough.PastTheHints(screenSize: new(width, height));
        var debug = game.Manager.debugUI;
        game.Press(debug.showMenuButton);
        var panel = debug.menuRoot.FindChild("Panel")!.Require<UIRect>();

        foreach (var tab in debug.tabs)
        {
            game.Press(tab.activateButton);
            game.Play(0.5);
            var window = panel.ScreenArea;
            var scale = window.Width / Width;
            var page = Canvas.ShownGraphics().Intersect(tab.root.FindAll<Graphic>()).Select(graphic => graphic.Rect.ScreenArea).ToArray();
            Assert.NotEmpty(page);
            // In layout units the same limits fit any screen: a gap of 30 pixels at scale 1.5
            // counts as 20.
            var foot = (page.Min(area => area.Min.Y) - window.Min.Y) / scale;
            Assert.True(page.All(area => window.Contains(area.Min) && window.Contains(area.Max)), $"{tab.root.Name} spills out of {window}.");
            Assert.InRange(foot, 12, 40);
        }
    }
}

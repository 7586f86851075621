/*
 * Buys a sawmill upgrade after half an hour away and samples the screen for two seconds while the
 * wood comes in. Each sample puts a box around every popup that has a text field and compares the
 * boxes in pairs. The closing checks keep the run from passing when no popup showed or hardly any
 * wood arrived.
 */
namespace Grovara.Tests;

/// <summary>The wood that the sawmill hands over at once comes in popups that can all be read.</summary>
public sealed class HomePopupsTests
{
    [Theory]
    [MemberData(nameof(HomeInSightTests.Shapes), MemberType = typeof(HomeInSightTests))]
    public void The_stock_handed_over_for_a_sawmill_level_shows_in_popups_that_keep_apart(int width, int height)
    {
        using var game = Playthrough.PastTheHints(screenSize: new(width, height));
        game.Minimize(TimeSpan.FromMinutes(30));
        var sawmill = Scene.Find<Sawmill>()!;
        game.Data.Money = 1e9;
        game.WalkTo(sawmill.collisionEvent);
        game.Play(0.5);
        // Read after the walk and before the press, so that wood gained earlier does not count
        // toward the 100.
        var wood = game.Data.GetTreesAmount(1);
        game.Press(game.Hud.sawmillUpgradeUI.buyUpgradeButton);

        var seen = new HashSet<PopupObject>();
        for (var step = 0; step < 40; step++)
        {
            game.Play(0.05);
            var shown = Scene.FindAll<PopupObject>().Where(popup => popup.textField is not null)
                .Select(popup => (Popup: popup, Area: ScreenBox.Around(popup.SceneObject.FindAll<Renderer>().Where(part => part.IsVisible))))
                .ToArray();
            seen.UnionWith(shown.Select(popup => popup.Popup));
            // Skipping past its own index pairs each popup only with later ones: A, B and C give
            // AB, AC and BC.
            foreach (var (one, other) in shown.SelectMany((one, at) => shown.Skip(at + 1).Select(other => (one, other))))
                Assert.False(one.Area.Overlaps(other.Area), $"Popups at {one.Area} and {other.Area} overlap.");
        }

        Assert.NotEmpty(seen);
        Assert.True(game.Data.GetTreesAmount(1) > wood + 100, $"{game.Data.GetTreesAmount(1) - wood} handed over.");
    }
}

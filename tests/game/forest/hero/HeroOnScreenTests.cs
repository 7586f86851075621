namespace Grovara.Tests;

/// <summary>However wide the window, the hero stands as tall on it as on an ordinary wide screen, at home and in the forest.</summary>
public sealed class HeroOnScreenTests
{
    [Theory]
    [InlineData(0, 11, 0.06f)]
    [InlineData(0, 40, 0.07f)]
    public void A_wide_window_shows_the_hero_plainly_and_no_smaller_than_an_ordinary_one(float x, float z, float leastShare)
    {
        var ordinary = HeightShare(new Vector2Int(1280, 720), new Vector2(x, z));
        var widest = HeightShare(new Vector2Int(1680, 720), new Vector2(x, z));

        Assert.InRange(widest, Math.Max(ordinary, leastShare) - 0.001f, 1);
    }

    // Of the window's height, from his feet to the top of his head.
    private static float HeightShare(Vector2Int size, Vector2 place)
    {
        using var game = new Playthrough(configure: options => options with { ScreenSize = size });
        game.CloseWindows();
        game.JumpTo(place);
        var head = Scene.FindAll<Renderer>().Single(part => part is { SceneObject: { Layer: GameLayers.PlayerModel, Name: "Head" } });
        var feet = game.Hero.Position;
        var (low, high) = (Camera.Main!.WorldToScreen(feet).Y, Camera.Main.WorldToScreen(feet with { Y = head.Bounds.Max.Y }).Y);
        return (high - low) / size.Y;
    }
}

namespace Grovara.Tests;

/// <summary>What a pad says can be read while the hero stands on it, with the fox beside him.</summary>
public sealed class PadCaptionTests
{
    [Theory]
    [MemberData(nameof(HomeInSightTests.Shapes), MemberType = typeof(HomeInSightTests))]
    public void The_captions_and_the_stock_stay_readable_with_the_hero_on_each_pad(int width, int height)
    {
        using var game = Playthrough.PastTheHints(screenSize: new(width, height));
        var clearing = (BuildingsChunk)game.Data.BuildingsData!;
        var pads = new Component[] { clearing.grindstone.collisionEvent, clearing.sawmill.collisionEvent, clearing.sawmill.collectCollision, clearing.shop };
        var figures = Scene.FindAll<FoxController>().Select(fox => fox.SceneObject).Append(game.Hero.SceneObject).ToArray();

        foreach (var pad in pads)
        {
            game.WalkTo(new Vector2(0, clearing.Transform.Position.Z));
            game.WalkTo(pad);
            game.Play(1);
            game.CloseWindows();
            var standing = figures.SelectMany(figure => figure.FindAll<Renderer>()).Where(part => part.IsVisible)
                .Select(part => ScreenBox.Around([part])).ToArray();
            var hidden = Scene.FindAll<WorldText>()
                .Where(text => text.IsVisible && text.Text.Length > 0 && text.SceneObject.FindAbove<BuildingsChunk>() is not null)
                .Where(text => !text.OnTop && standing.Any(part => part.Overlaps(ScreenBox.Around([text]))))
                .Select(text => $"\"{text.Text}\"");
            Assert.True(!hidden.Any(), $"On {pad.SceneObject.Name}, the hero or the fox stands over {string.Join(", ", hidden)}.");
        }
    }
}

/*
 * Walks the hero to the pads of the home and checks their texts against the figures and against
 * the moment a pad answers. One test compares screen boxes of the hero and the foxes with the
 * texts, at each window shape. The other steers him up to each caption in two stages and watches
 * for the pad's trigger.
 */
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
            // Going back to the middle of the lane first takes him off the previous pad, so every
            // pad is approached afresh.
            game.WalkTo(new Vector2(0, clearing.Transform.Position.Z));
            game.WalkTo(pad);
            game.Play(1);
            game.CloseWindows();
            // Each visible part gets a box of its own, since one box around a whole figure would
            // also claim the empty space between its parts.
            var standing = figures.SelectMany(figure => figure.FindAll<Renderer>()).Where(part => part.IsVisible)
                .Select(part => ScreenBox.Around([part])).ToArray();
            // Texts marked OnTop are left out, as are empty ones and those outside a home.
            var hidden = Scene.FindAll<WorldText>()
                .Where(text => text.IsVisible && text.Text.Length > 0 && text.SceneObject.FindAbove<BuildingsChunk>() is not null)
                .Where(text => !text.OnTop && standing.Any(part => part.Overlaps(ScreenBox.Around([text]))))
                .Select(text => $"\"{text.Text}\"");
            Assert.True(!hidden.Any(), $"On {pad.SceneObject.Name}, the hero or the fox stands over {string.Join(", ", hidden)}.");
        }
    }

    /// <summary>
    /// The caption lies on the ground below the disc, toward the camera: a hero who stands on it has his body over the disc,
    /// and a pad must answer once his footprint, as wide as his body, reaches the caption, and not before.
    /// </summary>
    [Fact]
    public void Every_pad_answers_a_hero_walking_up_from_the_moment_his_feet_reach_its_caption()
    {
        const float Footprint = 0.5f, Short = 0.25f;
        using var game = Playthrough.PastTheHints();
        game.Manager.foxController.KillFox();
        var clearing = (BuildingsChunk)game.Data.BuildingsData!;
        Component[] pads =
            [clearing.grindstone.collisionEvent, clearing.sawmill.collisionEvent, clearing.sawmill.collectCollision, clearing.shop];

        foreach (var pad in pads)
        {
            var answered = false;
            // A pad without a CollisionEvent of its own is given one, so that all four can be
            // watched alike.
            var watcher = pad.SceneObject.Get<CollisionEvent>() ?? pad.SceneObject.Add(new CollisionEvent());
            watcher.TriggerEnter += other => answered |= other.SceneObject == game.Hero.SceneObject;
            var captionFoot = pad.SceneObject.Find<WorldText>()!.Bounds.Min.Z;
            var centre = pad.Transform.Position.ToVector2();

            game.WalkTo(new Vector2(0, clearing.Transform.Position.Z));
            game.WalkTo(centre - new Vector2(0, 2.6f));
            // The walk to the starting point may have touched the pad, so the flag is cleared only
            // once he stands there.
            answered = false;
            // The silent stage must come first, because the flag stays set once raised. With the
            // caption's near edge at z 10, he stops from z 9.25 on and must get no answer, then
            // from z 9.5 on and must have one.
            foreach (var (reach, answers) in new[] { (-Short, false), (0f, true) })
            {
                game.WaitUntil(() =>
                {
                    game.Steer(Vector2.UnitY);
                    return game.Hero.Position.Z + Footprint >= captionFoot + reach;
                }, seconds: 3);
                game.LetGo();
                game.Play(0.2);
                Assert.True(answered == answers, $"{pad.SceneObject.Name} {(answers ? "is silent at" : "answers short of")} its caption.");
            }
            game.CloseWindows();
        }
    }
}

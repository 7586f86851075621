/*
 * Checks that the hero stays inside the valley and that the forest is too dense to walk through.
 * Two tests steer him by keys against walls and trees, while the third measures the gaps between
 * trunks directly. Unarmed supplies a game in which his blade passes through trees, since a felled
 * tree would open a way.
 */
namespace Grovara.Tests;

public sealed class BoundaryTests
{
    [Theory]
    [InlineData(Key.A, Key.S)]
    [InlineData(Key.D, Key.S)]
    [InlineData(Key.A, Key.W)]
    [InlineData(Key.D, Key.W)]
    public void The_hero_cannot_leave_the_valley_or_squeeze_along_its_walls(Key sideways, Key along)
    {
        using var game = Unarmed();
        // Buildings must not stop him, or he might not reach the wall at all.
        Physics.SetCollision(GameLayers.PlayerBody, GameLayers.Buildings, collide: false);
        game.JumpTo(new Vector2(0, along == Key.W ? 21 : 9));
        // Checked after each frame, because a brief slip through the wall would not show at the
        // end.
        game.FrameEnded += () =>
        {
            Assert.InRange(game.Hero.Position.X, -ForestMeasures.HalfWidth, ForestMeasures.HalfWidth);
            Assert.InRange(game.Hero.Position.Z, 1, ForestMeasures.ClearingLength + 2);
        };

        game.Hold(sideways, seconds: 3);
        // The lower bound of 9 proves that he got as far as the wall.
        Assert.InRange(MathF.Abs(game.Hero.Position.X), 9, ForestMeasures.HalfWidth);
        // Stays pressed while he walks along, so he keeps pushing into the wall.
        game.Send(InputEvent.KeyDown(sideways));
        game.Hold(along, seconds: 3);
    }

    [Fact]
    public void Pushing_into_the_forest_anywhere_gets_the_hero_no_further_than_its_first_rows()
    {
        using var game = Unarmed();
        game.FramesPerSecond = 20;

        // Twenty starting points, one unit apart, from -9.5 to 9.5.
        for (var x = -9.5f; x < 10; x++)
        {
            game.JumpTo(new Vector2(x, 22));
            game.Hold(Key.W, seconds: 2.5);
            Assert.InRange(game.Hero.Position.Z, 23, ForestMeasures.ClearingLength + 2.6f);
        }
    }

    [Fact]
    public void In_every_wood_neighbouring_trunks_stand_closer_than_the_hero_is_wide()
    {
        using var game = Unarmed();
        game.FramesPerSecond = 5;
        game.Hero.Collider.Enabled = false;

        for (var z = 40f; z < 6 * Forest.ZoneLength; z += 25)
        {
            game.JumpTo(new Vector2(0, z));
            var trunks = Forest.Trees.Select(tree => tree.Require<Collider>().Bounds).ToArray();
            // A distance of 0 is a trunk paired with itself, and 2.8 or more is no neighbour.
            // Trunks 2 apart with half widths of 0.4 leave a gap of 1.2. If no pair remains, Max
            // throws, so an empty forest cannot pass.
            var gaps =
                from a in trunks
                from b in trunks
                let distance = Vector2.Distance(a.Center.ToVector2(), b.Center.ToVector2())
                where distance is > 0 and < 2.8f
                select distance - a.Extents.X - b.Extents.X;
            Assert.InRange(gaps.Max(), 0, game.Hero.Collider.Bounds.Size.X);
        }
    }

    private static Playthrough Unarmed()
    {
        var game = Playthrough.PastTheHints();
        game.GrowOnlyCommonTrees();
        Physics.SetCollision(GameLayers.Weapon, GameLayers.Tree, collide: false);
        return game;
    }
}

/*
 * Measures popups as rectangles on the screen while the game plays on in small steps, and fails as
 * soon as one covers the hero or another popup. OnScreen puts a box around a set of renderers, and
 * Body picks those that make up the hero's figure. Each test also checks that enough popups were
 * seen, so it cannot pass on an empty screen.
 */
namespace Grovara.Tests;

/// <summary>Popups that announce a gain or a sale rise beside the hero, and never hide him or each other.</summary>
public sealed class GainPopupTests : IDisposable
{
    private readonly Playthrough game = Playthrough.PastTheHints();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_burst_of_gains_rises_on_both_sides_of_the_hero_and_leaves_him_in_sight()
    {
        game.JumpTo(new Vector2(0, 30));
        // The gains alternate between two types, and every third is 12 instead of 1, which gives
        // popups of different widths.
        for (var gain = 0; gain < 10; gain++)
            game.Data.AddTreesAmount(1 + gain % 2, gain % 3 == 0 ? 12 : 1);

        var sides = new HashSet<bool>();
        for (var step = 0; step < 8; step++)
        {
            var hero = OnScreen(Body());
            foreach (var popup in Scene.FindAll<PopupObject>())
            {
                var shown = OnScreen(popup.SceneObject.FindAll<Renderer>());
                Assert.False(shown.Overlaps(hero), $"A popup at {shown} covers the hero at {hero}.");
                // The set holds true for the left side and false for the right, so two entries
                // mean that both were used.
                sides.Add(shown.Center.X < hero.Center.X);
            }

            game.Play(0.1);
        }

        Assert.Equal(2, sides.Count);
    }

    [Fact]
    public void The_popups_of_a_sale_stay_apart()
    {
        game.Data.AddTreesAmount(1, 400);
        game.JumpTo(new Vector2(0, 11));
        game.WalkTo(((BuildingsChunk)game.Data.BuildingsData!).Shop);

        var seen = 0;
        for (var step = 0; step < 40; step++)
        {
            game.Play(0.05);
            // Popups in the first 15 percent of their animation are left out, so only those
            // further along have to stay apart.
            var popups = Scene.FindAll<PopupObject>()
                .Where(popup => popup.animator.NormalizedTime > 0.15f)
                .Select(popup => OnScreen(popup.SceneObject.FindAll<Renderer>()))
                .ToArray();
            seen = Math.Max(seen, popups.Length);
            // Each pair is compared once: three popups give first and second, first and third,
            // second and third.
            foreach (var (first, second) in popups.SelectMany((one, i) => popups.Skip(i + 1).Select(other => (one, other))))
                Assert.False(first.Overlaps(second), $"Popups at {first} and {second} overlap.");
        }

        Assert.InRange(seen, 3, int.MaxValue);
    }

    // His figure, without the axe and its swish.
    private IEnumerable<Renderer> Body() => Scene.FindAll<Renderer>().Where(part =>
        part is { IsVisible: true, SceneObject: { Layer: GameLayers.PlayerModel, Name: not "Swish" } }
        && !IsUnder(part.Transform, game.Hero.weaponContainer));

    /// <summary>
    /// Climbs from parent to parent until it meets the holder or runs out. The holder counts as
    /// under itself.
    /// </summary>
    private static bool IsUnder(Transform? part, Transform holder) =>
        part is not null && (part == holder || IsUnder(part.Parent, holder));

    private static Rect OnScreen(IEnumerable<Renderer> renderers) => ScreenBox.Around(renderers);
}

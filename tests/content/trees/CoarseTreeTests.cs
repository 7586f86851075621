/*
 * Checks when trees switch to their coarse mesh and what the switch costs in likeness. A
 * playthrough supplies the scene and a hidden spectator draws it; the tests share both through
 * fields, and the list of visible trees is read from the scene anew at each use. One test compares
 * the meshes chosen before and after a run into the forest, the other two photographs of the same
 * view.
 */
using Grovara.Desktop;

namespace Grovara.Tests;

/// <summary>Trees seen small are drawn with fewer sides, and the picture hardly changes; those near the hero never are.</summary>
[Collection("Window")]
[Trait("Needs", "Xvfb")]
[Trait("Area", "Rendering")]
public sealed class CoarseTreeTests : IDisposable
{
    // The forest above the clearing, in the home's view on a phone's screen.
    private const int ForestRows = 300;
    private const double LeastDecibels = 27;
    private const float TopEdge = 0.85f;

    private readonly Playthrough game = Playthrough.PastTheHints(screenSize: new(540, 960));
    private readonly Spectator spectator;

    public CoarseTreeTests() => spectator = new Spectator(game, hidden: true);

    private List<MeshRenderer> TreesInView => [.. Scene.FindAll<MeshRenderer>().Where(tree => tree.CoarseMesh is not null && tree.IsVisible)];

    public void Dispose()
    {
        spectator.Dispose();
        game.Dispose();
    }

    [Fact]
    public void Trees_around_the_home_are_coarse_and_those_the_hero_runs_among_are_not()
    {
        spectator.Renderer.Capture();
        var list = spectator.Renderer.List;
        var home = TreesInView;
        Assert.True(home.Count(tree => tree.ShownMesh(list) == tree.CoarseMesh) > home.Count / 2, $"{home.Count} trees");

        // Without this the trunks would stop the hero, and four seconds of steering would not
        // bring him in among the trees.
        Physics.SetCollision(GameLayers.PlayerBody, GameLayers.Tree, false);
        for (var frame = 0; frame < 4 * (int)game.FramesPerSecond; frame++)
        {
            game.Steer(Vector2.UnitY);
            game.Frame();
        }

        // Only where the forest leaves the view at the top may a tree be seen small enough.
        spectator.Renderer.Capture();
        var coarse = TreesInView.Where(tree => tree.ShownMesh(list) != tree.Mesh).ToList();
        Assert.True(TreesInView.Count > 3 * coarse.Count, $"{coarse.Count} of {TreesInView.Count} trees are coarse");
        Assert.All(coarse, tree => Assert.InRange(list.View.ViewportOf(tree.Bounds.Center).Y, TopEdge, 2));
    }

    [Fact]
    public void The_forest_seen_from_the_home_drawn_coarse_stays_close_to_its_fine_picture()
    {
        var coarse = spectator.Renderer.Photograph();
        var trees = TreesInView;
        var switchAt = trees[0].CoarseBelowPixels;
        // At a limit of 0 pixels no tree counts as small, so the next photograph shows the fine
        // meshes. The first tree's limit is given back to the whole list afterwards.
        trees.ForEach(tree => tree.CoarseBelowPixels = 0);
        var fine = spectator.Renderer.Photograph();
        trees.ForEach(tree => tree.CoarseBelowPixels = switchAt);

        var decibels = LikenessCommand.Decibels(Rows(coarse, ForestRows), Rows(fine, ForestRows));
        // Identical pictures have an infinite ratio, so the upper bound fails the test if the
        // coarse meshes were not drawn at all.
        Assert.True(decibels is >= LeastDecibels and < double.PositiveInfinity, $"{decibels:0.0} dB");
    }

    private static Texture Rows(Texture picture, int rows)
    {
        var top = new Texture(picture.Width, rows);
        // Row 0 is the top of the picture, so the first width times rows pixels are its upper
        // part.
        picture.Pixels.AsSpan(0, top.Pixels.Length).CopyTo(top.Pixels);
        return top;
    }
}

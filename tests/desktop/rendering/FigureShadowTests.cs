using Grovara.Desktop;

namespace Grovara.Tests;

/// <summary>
/// The hero's and the fox's parts, the VIP's crown and the weapons of his ring cast their shadows from coarse
/// hulls, which show as their whole meshes would.
/// </summary>
[Collection("Window")]
[Trait("Needs", "Xvfb")]
[Trait("Area", "Rendering")]
public sealed class FigureShadowTests : IDisposable
{
    private readonly Playthrough game = new(Saves.PastTheHints().With("VipMode", 1));
    private readonly GameWindow window;

    public FigureShadowTests()
    {
        game.CloseWindows();
        game.Play(3);
        window = new GameWindow(new Vector2Int(Screen.Width, Screen.Height), hidden: true);
    }

    private static IEnumerable<MeshRenderer> FigureParts => Scene.FindAll<MeshRenderer>()
        .Where(part => part.CastShadows && part.Transform.Root.SceneObject.Name is "Hero" or "Fox"
            && (Within(part.Transform, "Figure") || Within(part.Transform, "Weapon Ring")));

    private static bool Within(Transform part, string name) =>
        part.Parent is { } parent && (parent.SceneObject.Name == name || Within(parent, name));

    public void Dispose()
    {
        window.Dispose();
        game.Dispose();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_figures_shadows_from_hulls_cover_nearly_the_pixels_of_their_whole_meshes(bool isCard)
    {
        var renderer = new FrameRenderer(window, isCard ? RenderProfile.GraphicsCard : RenderProfile.Processor);
        var parts = FigureParts.ToList();
        Assert.Contains(parts, part => part.SceneObject.Name == "Crown");
        Assert.Equal(4, parts.Count(part => Within(part.Transform, "Weapon Ring")));
        // An axe has a hull for its haft and one for its head.
        Assert.All(parts, part => Assert.True(part.ShadowMesh?.TriangleCount <= 40, part.SceneObject.Name));

        var fromHulls = renderer.Photograph();
        parts.ForEach(part => part.ShadowMesh = null);
        var whole = renderer.Photograph();
        parts.ForEach(part => part.CastShadows = false);
        var none = renderer.Photograph();
        var shadow = Differing(whole, none);
        Assert.True(shadow > 200, $"{shadow} pixels of shadow");
        // A hull's shadow is a pixel narrower here and there along its rim, where it cuts across the part's corners.
        Assert.True(Differing(fromHulls, whole) < shadow / 3, $"{Differing(fromHulls, whole)} of {shadow} pixels differ");
    }

    // A shadow darkens what it falls on by far more than this.
    private static int Differing(Texture one, Texture other)
    {
        var count = 0;
        for (var y = 0; y < one.Height; y++)
        {
            for (var x = 0; x < one.Width; x++)
            {
                var (a, b) = (one[x, y], other[x, y]);
                if (MathF.Max(MathF.Abs(a.R - b.R), MathF.Max(MathF.Abs(a.G - b.G), MathF.Abs(a.B - b.B))) > 0.08f)
                    count++;
            }
        }

        return count;
    }
}

using Grovara.Desktop;

namespace Grovara.Tests;

/// <summary>A processor draws one sample a pixel and smooths the edges after; a graphics card draws four.</summary>
[Collection("Window")]
[Trait("Needs", "Xvfb")]
[Trait("Area", "Rendering")]
public sealed class EdgeSmoothingTests : StageInAWindow
{
    // As bright as each other, as a yellow crown and the green behind it can be, and so not told apart by brightness.
    private static readonly Color Ground = new(0.45f, 0.80f, 0.35f);
    private static readonly Color Patch = new(0.80f, 0.72f, 0.30f);

    // The edge's pixels on the card's picture take in-between colours by the share of them on either side; with one
    // sample a pixel, each is one colour or the other, a quarter of the difference away on the whole.
    [Theory]
    [InlineData(8)]
    [InlineData(25)]
    [InlineData(60)]
    public void A_slanted_edge_of_low_contrast_is_drawn_with_in_between_colours_near_the_card_s(float degrees)
    {
        Stage.Put(MeshBuilder.Make(model => model.Plane(60, 60, Ground)), Vector3.Zero, new Material { Glow = 1 });
        var patch = Stage.Put(MeshBuilder.Make(model => model.Plane(10, 10, Patch)), new Vector3(0, 0.05f, 0), new Material { Glow = 1 });
        patch.Transform.EulerAngles = new Vector3(0, degrees, 0);

        var card = new FrameRenderer(Window, RenderProfile.GraphicsCard).Photograph();
        var processor = new FrameRenderer(Window, RenderProfile.Processor).Photograph();

        var (across, errors) = (Patch.AsVector4() - Ground.AsVector4(), new List<float>());
        for (var y = 0; y < card.Height; y++)
        {
            for (var x = 0; x < card.Width; x++)
            {
                var share = Vector4.Dot(card[x, y].AsVector4() - Ground.AsVector4(), across) / across.LengthSquared();
                if (share is > 0.1f and < 0.9f)
                    errors.Add(Vector4.Dot(processor[x, y].AsVector4() - card[x, y].AsVector4(), across) / across.LengthSquared());
            }
        }

        var meanError = errors.Average(MathF.Abs);
        Assert.True(errors.Count > 100, $"{errors.Count} pixels on the edge");
        Assert.True(meanError < 0.2f, $"Off by {meanError:0.000} of the difference on average, over {errors.Count} pixels");
    }
}

/*
 * Draws small scenes through the window's renderer and checks chosen points of the picture against
 * the colours expected there. The constructor lays the grass that both tests build on. Each test
 * puts its meshes on the stage, calls Photograph, then reads the last picture through AssertShows
 * or ColorAt, so a change to the scene counts only after another Photograph.
 */
using Grovara.Desktop;

namespace Grovara.Tests;

[Collection("Window")]
[Trait("Needs", "Xvfb")]
[Trait("Area", "Rendering")]
public sealed class FrameRendererTests : StageInAWindow
{
    public FrameRendererTests()
    {
        Stage.Put(MeshBuilder.Make(model => model.Plane(60, 60, Grass)), Vector3.Zero);
    }

    [Theory]
    [InlineData(1, 1f, false)]
    [InlineData(60, 0.5f, false)]
    [InlineData(1, 1f, true)]
    [InlineData(60, 1f, true)]
    public void Merged_or_instanced_a_model_shows_its_palette_colour_and_casts_a_shadow(int copies, float renderScale, bool mirrored)
    {
        var tower = MeshBuilder.Make(model => model.Box(2, 4, 2, Color.White, bevel: 0.1f).Move(0, 2, 0).Paletted());
        // The property block picks index 1, so red must show; blue would mean that the block had
        // no effect.
        var material = new Material { Palette = [Color.Blue, Color.Red] };
        var second = new PropertyBlock();
        second.SetInt(MaterialProperty.PaletteIndex, 1);
        for (var i = 0; i < copies; i++)
        {
            var copy = Stage.Put(tower, Vector3.Zero, material);
            copy.SetPropertyBlock(second);

            // A mirror image's triangles wind the other way: drawn as they are, it would show its inside.
            copy.Transform.LocalScale = new Vector3(mirrored ? -1 : 1, 1, 1);
        }

        Screen.RenderScale = renderScale;

        Photograph();

        AssertShows(Color.Red, new Vector3(0, 4, 0));
        AssertShows(Grass, new Vector3(-3, 0, 0));
        // Green at 0.5 to 0.8 of the lit grass's is shaded, yet not black.
        Assert.InRange(ColorAt(new Vector3(2.5f, 0, 1.8f)).G / Grass.G, 0.5f, 0.8f);
    }

    [Fact]
    public void Surfaces_blend_cut_out_and_follow_changes_of_their_mesh()
    {
        var tile = MeshBuilder.Make(model => model.Plane(3, 3, Color.White, 40, 40).Move(0, 0.05f, 0));
        // Alpha rises with uv.X, so the cutoff of 0.5 keeps the half at positive x and opens the
        // other to the grass.
        var ramp = Texture.Paint(16, 1, uv => Color.Blue.WithAlpha(uv.X));
        Stage.Put(tile, new Vector3(-4, 0, 0), new Material(Color.Red.WithAlpha(0.5f)) { Glow = 1 });
        Stage.Put(tile, new Vector3(4, 0, 0), new Material(Color.Red) { Glow = 1, Blend = Blend.Additive });
        var gauge = Stage.Put(tile, Vector3.Zero, new Material { Glow = 1, Texture = ramp, Cutoff = 0.5f }).OwnMesh;

        Photograph();
        AssertShows(Color.Lerp(Grass, Color.Red, 0.5f), new Vector3(-4, 0, 0));
        AssertShows(Grass with { R = 1 }, new Vector3(4, 0, 0));
        AssertShows(Grass, new Vector3(-0.7f, 0, 0));
        AssertShows(Color.Blue, new Vector3(0.7f, 0, 0));

        // This mesh has been drawn once already, so the second picture fails if the renderer still
        // uses the old positions.
        gauge.SetPositions(Array.ConvertAll(gauge.GetPositions(), point => point + new Vector3(0, 0, 5)));
        Photograph();
        AssertShows(Color.Blue, new Vector3(0.7f, 0, 5));
    }
}

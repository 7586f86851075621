using Grovara.Desktop;

namespace Grovara.Tests;

/// <summary>
/// Where the processor draws, the view is shifted by part of a pixel each frame and settled over frames: a still view
/// comes near what four samples a pixel draw, what moves leaves nothing behind, and a cut starts afresh.
/// </summary>
[Collection("Window")]
[Trait("Needs", "Xvfb")]
[Trait("Area", "Rendering")]
public sealed class ViewSettlingTests : StageInAWindow
{
    private const int SettlingFrames = 24;

    // As bright as each other, as a yellow crown and the green behind it can be.
    private static readonly Color Ground = new(0.45f, 0.80f, 0.35f);
    private static readonly Color Patch = new(0.80f, 0.72f, 0.30f);

    private readonly FrameRenderer processor;

    public ViewSettlingTests()
    {
        processor = new FrameRenderer(Window, RenderProfile.Processor);
        Stage.Put(MeshBuilder.Make(model => model.Plane(80, 80, Ground)), Vector3.Zero, new Material { Glow = 1 });
    }

    // Taken in over frames, the stairs along the patch's edges come near the card's in-between colours.
    [Theory]
    [InlineData(8)]
    [InlineData(33)]
    [InlineData(60)]
    public void A_still_view_settles_nearer_the_card_s_picture_than_one_frame_comes(float degrees)
    {
        var patch = Stage.Put(MeshBuilder.Make(model => model.Plane(10, 10, Patch)), new Vector3(0, 0.05f, 0), new Material { Glow = 1 });
        patch.Transform.EulerAngles = new Vector3(0, degrees, 0);
        var card = new FrameRenderer(Window, RenderProfile.GraphicsCard).Photograph();

        var first = LikenessCommand.Decibels(processor.Photograph(), card);
        var settled = LikenessCommand.Decibels(Settle(), card);

        Assert.True(settled > first + 2, $"{first:0.0} dB from the card's in the first frame, {settled:0.0} dB settled");
    }

    [Fact]
    public void A_block_that_moves_across_the_view_leaves_no_trail()
    {
        var block = Stage.Put(MeshBuilder.Make(model => model.Box(2, 2, 2, Color.White).Move(0, 1, 0)), new Vector3(-8, 0, 0),
            new Material(Color.Blue) { Glow = 1 });
        for (var frame = 0; frame < SettlingFrames; frame++)
        {
            block.Transform.Position += new Vector3(0.5f, 0, 0);
            Stage.Frame();
            processor.Photograph();
        }

        var settled = processor.Photograph();
        var trail = new List<string>();
        for (var x = -8f; x < block.Transform.Position.X - 2; x += 0.25f)
        {
            for (var y = 0.1f; y < 2; y += 0.25f)
            {
                var seen = ColorAt(new Vector3(x, y, 0), settled);
                if (Vector4.Distance(seen.AsVector4(), Ground.AsVector4()) > 0.08f)
                    trail.Add($"{seen} at ({x}, {y})");
            }
        }

        Assert.True(trail.Count == 0, string.Join(", ", trail.Take(8)));
    }

    // Where the ground stands still its pixels settle, but the shadow that falls on it must be that of the frame shown:
    // wherever one frame's picture is even around a point, the settled one shows the same there.
    [Fact]
    public void The_shadow_of_a_thing_that_moves_over_still_ground_is_that_of_the_frame_shown()
    {
        Stage.Put(MeshBuilder.Make(model => model.Plane(30, 30, Grass)), new Vector3(0, 0.02f, 0));
        var tower = Stage.Put(MeshBuilder.Make(model => model.Box(2, 4, 2, Color.White).Move(0, 2, 0)), new Vector3(-4, 0, 0));
        Settle();

        for (var frame = 0; frame < 8; frame++)
        {
            tower.Transform.Position += new Vector3(0.5f, 0, 0);
            Stage.Frame();
            var (seen, fresh) = (processor.Photograph(), new FrameRenderer(Window, RenderProfile.Processor).Photograph());
            var (shaded, stale) = (0, new List<string>());
            for (var x = -8f; x <= 8; x += 0.25f)
            {
                for (var z = -6f; z <= 6; z += 0.25f)
                {
                    var pixel = Stage.Camera.WorldToScreen(new Vector3(x, 0.02f, z));
                    var (column, row) = ((int)pixel.X, fresh.Height - 1 - (int)pixel.Y);
                    var expected = fresh[column, row].AsVector4();
                    if (!IsEvenAround(fresh, column, row))
                        continue;

                    shaded += expected.Y < 0.6f ? 1 : 0;
                    if (Vector4.Distance(seen[column, row].AsVector4(), expected) > 0.03f)
                        stale.Add($"{seen[column, row]} for {expected} at ({x}, {z})");
                }
            }

            Assert.True(stale.Count == 0, $"frame {frame}: {string.Join(", ", stale.Take(6))}");
            Assert.InRange(shaded, 20, 2000);
        }
    }

    [Fact]
    public void A_cut_to_another_place_starts_afresh_with_the_picture_of_one_frame()
    {
        Stage.Put(MeshBuilder.Make(model => model.Box(2, 2, 2, Color.White).Move(0, 1, 0)), Vector3.Zero,
            new Material(Color.Blue) { Glow = 1 });
        Settle();

        Stage.LookAt(new Vector3(20, 0, 0));
        Stage.Frame();
        var afterCut = processor.Photograph();
        var fresh = new FrameRenderer(Window, RenderProfile.Processor).Photograph();

        Assert.Equal(fresh.Pixels, afterCut.Pixels);
    }

    private static bool IsEvenAround(Texture picture, int column, int row)
    {
        var middle = picture[column, row].AsVector4();
        for (var (dx, dy) = (-2, -2); dy <= 2; (dx, dy) = dx == 2 ? (-2, dy + 1) : (dx + 1, dy))
        {
            if (Vector4.Distance(picture[column + dx, row + dy].AsVector4(), middle) > 0.02f)
                return false;
        }

        return true;
    }

    private Texture Settle()
    {
        for (var frame = 0; frame < SettlingFrames; frame++)
        {
            Stage.Frame();
            processor.Photograph();
        }

        return processor.Photograph();
    }
}

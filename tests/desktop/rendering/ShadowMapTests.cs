using Grovara.Desktop;

namespace Grovara.Tests;

[Collection("Window")]
[Trait("Needs", "Xvfb")]
[Trait("Area", "Rendering")]
public sealed class ShadowMapTests : StageInAWindow
{
    public ShadowMapTests()
    {
        Stage.Put(MeshBuilder.Make(model => model.Plane(200, 60, Grass)), Vector3.Zero);

        // Pictures are held against those of a renderer's first frame. A view settled over the frames that the camera
        // stands still in is smoother at every edge than one frame, shadows' edges too, whatever its shadows.
        var profile = RenderProfile.For(Window.Gl.GetStringS(Silk.NET.OpenGL.StringName.Renderer));
        drawing = profile with { SettlesOverFrames = false };
        renderer = new FrameRenderer(Window, drawing);
    }

    private readonly RenderProfile drawing;
    private readonly FrameRenderer renderer;

    private static readonly Mesh Tower = MeshBuilder.Make(model => model.Box(2, 4, 2, Color.White).Move(0, 2, 0));

    // Each picture is held against one from a renderer that has never drawn before, and so draws its shadows afresh.
    [Fact]
    public void Shadows_lie_where_they_belong_while_the_camera_follows_and_after_it_jumps()
    {
        var tower = Stage.Put(Tower, Vector3.Zero);
        Photograph(renderer);

        foreach (var place in new[] { 0.9f, 1.8f, 2.7f, 60f })
        {
            Stage.Frame();
            if (place > 10)
                tower.Transform.Position = new Vector3(place, 0, 0);
            Stage.LookAt(new Vector3(place, 0, 0));

            var (picture, fresh) = (Photograph(renderer), new FrameRenderer(Window, drawing).Photograph());
            var shaded = 0;
            for (var x = -3f; x <= 6; x += 0.25f)
            {
                for (var z = -3f; z <= 6; z += 0.25f)
                {
                    var point = new Vector3(tower.Transform.Position.X + x, 0, z);
                    var (seen, expected) = (ColorAt(point, picture).AsVector4(), ColorAt(point, fresh).AsVector4());
                    Assert.True(Vector4.Distance(seen, expected) < 0.03f, $"{seen} for {expected} at {x}, {z} from {place}");
                    shaded += expected.Y < 0.6f ? 1 : 0;
                }
            }

            Assert.InRange(shaded, 20, 1000);
        }
    }

    // What has stood still has its shadow kept from frame to frame; a frame or two after it moves or goes, its shadow must
    // be where a renderer that has never drawn before puts it.
    [Fact]
    public void A_kept_shadow_follows_what_cast_it_when_it_moves_and_goes_when_it_goes()
    {
        var (tower, post) = (Stage.Put(Tower, Vector3.Zero), Stage.Put(Tower, new Vector3(5, 0, 0)));
        PlayFrames(40);
        Stage.LookAt(new Vector3(1.5f, 0, 0));
        PlayFrames(4);
        ShadedAsFresh();

        tower.Transform.Position = new Vector3(-2, 0, 2);
        PlayFrames(3);
        var bothShaded = ShadedAsFresh();

        post.Enabled = false;
        PlayFrames(3);
        Assert.InRange(ShadedAsFresh(), 20, bothShaded * 3 / 4);
    }

    // A map drawn for an earlier frame would show the tower where it stood then, a step behind. The post beside it is
    // kept, and each map starts from the kept map, copied again only where the tower was drawn over it two frames
    // before, while the camera drifts a little.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_moving_caster_s_shadow_is_that_of_the_frame_shown(bool isCard)
    {
        var profile = isCard ? RenderProfile.GraphicsCard : RenderProfile.Processor;
        var renderer = new FrameRenderer(Window, profile);
        Stage.Put(Tower, new Vector3(5, 0, 0));
        for (var frame = 0; frame < 40; frame++)
        {
            Stage.Frame();
            Photograph(renderer);
        }

        var tower = Stage.Put(Tower, Vector3.Zero);
        for (var frame = 0; frame < 6; frame++)
        {
            Stage.Frame();
            Stage.LookAt(new Vector3(1.5f - 0.1f * frame, 0, 0));
            tower.Transform.Position = new Vector3(0, 0, 0.5f * frame);
            Photograph(renderer);
            Assert.InRange(ShadedAsFresh(new FrameRenderer(Window, profile)), 20, 1000);
        }

        Assert.Equal(12, renderer.List.KeptCasters.TriangleCount);
    }

    private void PlayFrames(int count)
    {
        for (var frame = 0; frame < count; frame++)
        {
            Stage.Frame();
            Photograph(renderer);
        }
    }

    /// <summary>Holds the last picture against a fresh renderer's around the towers, and counts the points in shadow.</summary>
    private int ShadedAsFresh(FrameRenderer? freshRenderer = null)
    {
        var fresh = (freshRenderer ?? new FrameRenderer(Window, drawing)).Photograph();
        var shaded = 0;
        for (var x = -6f; x <= 10; x += 0.25f)
        {
            for (var z = -4f; z <= 6; z += 0.25f)
            {
                var point = new Vector3(x, 0, z);
                var (seen, expected) = (ColorAt(point).AsVector4(), ColorAt(point, fresh).AsVector4());
                Assert.True(Vector4.Distance(seen, expected) < 0.03f, $"{seen} for {expected} at {x}, {z}");
                shaded += expected.Y < 0.6f ? 1 : 0;
            }
        }

        return shaded;
    }
}

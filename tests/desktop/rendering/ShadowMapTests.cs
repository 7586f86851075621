using Grovara.Desktop;

namespace Grovara.Tests;

[Collection("Window")]
[Trait("Needs", "Xvfb")]
public sealed class ShadowMapTests : IDisposable
{
    private readonly Stage stage = new();
    private readonly GameWindow window = new(hidden: true);

    public ShadowMapTests()
    {
        Screen.Resize(270, 480);
        Stage.Put(MeshBuilder.Make(model => model.Plane(200, 60, Color.Hex(0x80C050))), Vector3.Zero);
    }

    public void Dispose()
    {
        window.Dispose();
        stage.Dispose();
    }

    // Each picture is held against one from a renderer that has never drawn before, and so draws its shadows afresh.
    [Fact]
    public void Shadows_lie_where_they_belong_while_the_camera_follows_and_after_it_jumps()
    {
        var tower = Stage.Put(MeshBuilder.Make(model => model.Box(2, 4, 2, Color.White).Move(0, 2, 0)), Vector3.Zero);
        var renderer = new FrameRenderer(window);
        renderer.Photograph();

        foreach (var place in new[] { 0.9f, 1.8f, 2.7f, 60f })
        {
            stage.Frame();
            if (place > 10)
                tower.Transform.Position = new Vector3(place, 0, 0);
            stage.LookAt(new Vector3(place, 0, 0));

            var (picture, fresh) = (renderer.Photograph(), new FrameRenderer(window).Photograph());
            var shaded = 0;
            for (var x = -3f; x <= 6; x += 0.25f)
            {
                for (var z = -3f; z <= 6; z += 0.25f)
                {
                    var pixel = stage.Camera.WorldToScreen(new Vector3(tower.Transform.Position.X + x, 0, z));
                    var (seen, expected) = (At(picture, pixel), At(fresh, pixel));
                    Assert.True(Vector4.Distance(seen, expected) < 0.03f, $"{seen} for {expected} at {x}, {z} from {place}");
                    shaded += expected.Y < 0.6f ? 1 : 0;
                }
            }

            Assert.InRange(shaded, 20, 1000);
        }

        static Vector4 At(Texture picture, Vector3 pixel) =>
            picture[(int)pixel.X, picture.Height - 1 - (int)pixel.Y].AsVector4();
    }
}

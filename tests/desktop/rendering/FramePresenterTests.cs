using Grovara.Desktop;
using Silk.NET.OpenGL;
using Texture = Grovara.Engine.Texture;

namespace Grovara.Tests;

[Collection("Window")]
[Trait("Needs", "Xvfb")]
[Trait("Area", "Rendering")]
public sealed class FramePresenterTests : StageInAWindow
{
    private static readonly Mesh Tower = MeshBuilder.Make(model => model.Box(2, 4, 2, Color.White).Move(0, 2, 0));

    // Where a software renderer draws, what goes over the view is drawn only once the next frame has been stepped, or
    // when another picture is taken: it must be the frame that was shown, whatever the run and the screen did since.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_picture_is_presented_as_it_was_shown_whatever_changes_before(bool isCard)
    {
        var profile = isCard ? RenderProfile.GraphicsCard : RenderProfile.Processor;
        Stage.Put(MeshBuilder.Make(model => model.Plane(60, 60, Grass)), Vector3.Zero);
        var tower = Stage.Put(Tower, Vector3.Zero);
        var (width, height) = (Screen.Width, Screen.Height);
        var drawnAtOnce = new FrameRenderer(Window, profile);
        drawnAtOnce.Capture();
        drawnAtOnce.DrawCaptured();
        var shown = ReadWindow(width, height);
        Window.Gl.ClearColor(1, 0, 1, 1);
        Window.Gl.Clear(ClearBufferMask.ColorBufferBit);
        var renderer = new FrameRenderer(Window, profile);
        var presenter = new FramePresenter(Window, renderer);

        presenter.Show();
        tower.Transform.Position = new Vector3(3, 0, 0);
        Stage.Frame();
        Screen.RenderScale = 0.5f;
        Screen.Resize(200, 400);
        var later = renderer.Photograph();
        var inWindow = ReadWindow(width, height);

        Assert.Equal(!isCard, presenter.PresentWaiting());
        if (!isCard)
            Assert.Equal(shown.Pixels, inWindow.Pixels);

        // A renderer's second frame may take its shadows from a copy of its map of still casters, a hair apart.
        var fresh = new FrameRenderer(Window, profile).Photograph();
        foreach (var point in new[] { new Vector3(3, 4, 0), new Vector3(3, 2, -1), new Vector3(0, 4, 0), new Vector3(-2, 0, 2) })
        {
            var (seen, expected) = (ColorAt(point, later).AsVector4(), ColorAt(point, fresh).AsVector4());
            Assert.True(Vector4.Distance(seen, expected) < 0.05f, $"{seen} for {expected} at {point}");
        }
    }

    private Texture ReadWindow(int width, int height)
    {
        var gl = Window.Gl;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        var picture = new Texture(width, height);
        for (var y = 0; y < height; y++)
        {
            var row = picture.Pixels.AsSpan((height - 1 - y) * width * 4, width * 4);
            gl.ReadPixels(0, y, (uint)width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, row);
        }

        return picture;
    }
}

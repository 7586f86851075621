using Grovara.Desktop;

namespace Grovara.Tests;

/// <summary>Letters in the world are drawn at the screen's resolution, however small the rest of the view is drawn.</summary>
[Collection("Window")]
[Trait("Needs", "Xvfb")]
[Trait("Area", "Rendering")]
public sealed class SharpLettersTests : StageInAWindow
{
    public SharpLettersTests()
    {
        Stage.Put(MeshBuilder.Make(model => model.Plane(60, 60, Color.White)), Vector3.Zero, new Material(Grass) { Glow = 1 });
        var caption = new SceneObject("Caption").Add(new WorldText
        {
            Text = "Sell 900",
            FontSize = 1.4f,
            Outline = new Edge(0.2f, Color.Black),
            FacesCamera = true,
        });
        caption.Transform.Position = new Vector3(0, 0.2f, 0);
        Stage.Put(MeshBuilder.Make(model => model.Box(3, 4, 0.4f, Color.White).Move(0, 2, 0)),
            new Vector3(2.5f, 0, -1.5f), new Material(Color.Blue) { Glow = 1 });
    }

    [Fact]
    public void A_caption_on_the_ground_looks_the_same_at_half_the_render_scale_and_still_hides_behind_a_wall()
    {
        var whole = Photograph(renderScale: 1);
        var halved = Photograph(renderScale: 0.5f);

        Assert.InRange(CaptionDifference(whole, halved), 0, 0.03f);
        Assert.Equal(Color.Blue, ColorAt(new Vector3(1.8f, 0.2f, 0), halved));
    }

    // The pass that smooths the edges of a view drawn with one sample a pixel would blur letters that are smooth already.
    [Fact]
    public void A_caption_looks_the_same_drawn_by_a_processor_as_by_a_graphics_card()
    {
        var card = Photograph(new FrameRenderer(Window, RenderProfile.GraphicsCard));
        var processor = Photograph(new FrameRenderer(Window, RenderProfile.Processor));

        Assert.InRange(CaptionDifference(card, processor), 0, 0.03f);
    }

    /// <summary>The mean distance between the colours of two pictures around the caption's first letters.</summary>
    private float CaptionDifference(Texture picture, Texture other)
    {
        var (low, high) = (Stage.Camera.WorldToScreen(new Vector3(-2.6f, 0.2f, 0)), Stage.Camera.WorldToScreen(new Vector3(0.6f, 0.2f, 0)));
        var difference = 0f;
        var pixels = 0;
        for (var x = (int)low.X; x < (int)high.X; x++)
        {
            for (var y = (int)low.Y - 14; y < (int)low.Y + 14; y++, pixels++)
                difference += Vector4.Distance(picture[x, picture.Height - 1 - y].AsVector4(), other[x, other.Height - 1 - y].AsVector4());
        }

        return difference / pixels;
    }

    private Texture Photograph(float renderScale)
    {
        Screen.RenderScale = renderScale;
        return Photograph();
    }
}

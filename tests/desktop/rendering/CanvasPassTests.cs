/*
 * Draws a canvas of simple widgets in a hidden window and compares single pixels of the photograph
 * with the colours expected there. Widgets are 100 wide and centred on the given point, so one at
 * 100 spans 50 to 150.
 */
using Grovara.Desktop;

namespace Grovara.Tests;

[Collection("Window")]
[Trait("Needs", "Xvfb")]
[Trait("Area", "Rendering")]
public sealed class CanvasPassTests
{
    [Fact]
    public void Panels_fills_masks_sprites_and_outlined_text_land_where_their_widgets_are()
    {
        using var run = new CanvasRun();
        using var window = new GameWindow(hidden: true);
        var (border, lip) = (new Edge(5, Color.Black), new Edge(10, Color.Green));
        var redOverBlue = Sprite.FromPixels(16, 16, uv => uv.Y < 0.5f ? Color.Red : Color.Blue);
        // This one is stretched over the whole canvas and gives the white ground behind the
        // others.
        Put(run.Root, 270, 480, new Image()).Set(Place.Fill());
        Put(run.Root, 100, 100, new Image { Color = Color.Red, CornerRadius = 40, Border = border, Lip = lip });
        Put(run.Root, 100, 300, new Image { Color = Color.Blue, Fill = ImageFill.Clockwise, FillAmount = 0.25f });
        Put(run.Root, 100, 500, new Image { Sprite = redOverBlue });
        Put(run.Root, 100, 700, new Label { Text = "l", FontSize = 100, Color = Color.Red, Outline = new Edge(10, Color.Blue) });
        var mask = Put(run.Root, 300, 100, new Image());
        mask.Clips = true;
        Put(mask.SceneObject, 100, 50, new Image { Color = Color.Green });
        run.Frame();

        var picture = new FrameRenderer(window).Photograph();

        // In order: the face, the 5 wide border, the lip just above the bottom border, and the
        // ground outside the rounded corner.
        Assert.Equal([Color.Red, Color.Black, Color.Green, Color.White], At((100, 100), (52, 100), (100, 60), (53, 147)));
        Assert.Equal([Color.Blue, Color.White, Color.White], At((125, 325), (125, 275), (75, 325)));
        Assert.Equal([Color.Red, Color.Blue], At((100, 530), (100, 470)));
        Assert.Equal([Color.Red, Color.Blue, Color.White], At((100, 700), (112, 700), (125, 700)));
        // The mask ends at 350 and its child reaches from 300 to 400, so green shows at 340 and is
        // cut off at 360.
        Assert.Equal([Color.Green, Color.White], At((340, 100), (360, 100)));

        // Widgets count y from the bottom, the picture's rows from the top.
        IEnumerable<Color> At(params (int X, int Y)[] points) => points.Select(at => picture[at.X, picture.Height - 1 - at.Y]);
    }

    private static UIRect Put(SceneObject parent, float x, float y, Graphic graphic) =>
        parent.Widget("Graphic", Place.At(Anchor.BottomLeft, x, y, 100, 100)).Add(graphic).Rect;
}

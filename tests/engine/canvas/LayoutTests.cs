/*
 * Checks where widgets and text end up on the canvas, and what a repaint costs. Each test opens
 * its own CanvasRun, places a widget or label, changes the screen or a setting, and compares the
 * resulting area, size or hit with numbers worked out by hand. Y runs upwards from the bottom of
 * the screen.
 */
namespace Grovara.Tests;

public sealed class LayoutTests
{
    [Theory]
    [InlineData(540, 960, 0, 1)]
    [InlineData(1080, 2520, 0, 2)]
    [InlineData(1280, 480, 1, 0.5f)]
    public void A_corner_widget_keeps_to_its_corner_when_the_screen_changes(int width, int height, float match, float scale)
    {
        using var run = new CanvasRun();
        var widget = run.Root.Widget("Corner", Place.From(Anchor.TopRight, -10, -20, 100, 50)).Require<UIRect>();
        run.Frame();

        run.Scaler.Match = match;
        Screen.Resize(width, height);
        run.Frame();

        // The left edge is the margin of 10 plus the width of 100 from the right, and the lower
        // edge 20 + 50 from the top. Match 0 scales by width, 1080 / 540 = 2, and match 1 by
        // height, 480 / 960 = 0.5.
        Assert.Equal(new Rect(width - 110 * scale, height - 70 * scale, 100 * scale, 50 * scale), widget.ScreenArea);
    }

    [Fact]
    public void The_canvas_is_never_narrower_than_its_smallest_size()
    {
        using var run = new CanvasRun();
        (run.Scaler.Match, run.Scaler.SmallestSize) = (1, new Vector2(540, 700));
        Screen.Resize(270, 960);
        run.Frame();

        // By height alone the scale would be 1 and the canvas 270 wide. The smallest width of 540
        // brings the scale down to 0.5, which makes the height 960 / 0.5 = 1920.
        Assert.Equal(new Vector2(540, 1920), run.Root.Require<UIRect>().Size);
    }

    [Fact]
    public void A_widget_moved_by_its_transform_stays_moved_and_is_hit_there()
    {
        using var run = new CanvasRun();
        var button = CanvasRun.Button(run.Root, Place.At(Anchor.TopLeft, 50, -50, 40, 40));
        button.Transform.Position = new Vector3(100, 800, 0);
        run.Frame();

        Screen.Resize(540, 1260);

        // The move left the button 160 below the top of a 960 screen; on one of 1260 that is 1260
        // - 160 = 1100.
        Assert.Equal(new Vector2(100, 1100), Canvas.ClickPoint(button));
    }

    [Fact]
    public void Text_wraps_between_words_and_shrinks_until_it_fits()
    {
        using var run = new CanvasRun();
        var label = run.Root.Widget("Text", Place.At(0, 0, 150, 40)).Add(new Label { Text = "Cut your way through the forest" });
        var oneLine = label.TextSize;

        label.Wrap = true;
        Assert.True(label.TextSize.X <= 150 && label.TextSize.Y >= 3 * oneLine.Y);

        label.ShrinkToFit = true;
        Assert.InRange(label.TextSize.X, 100, 150);
        Assert.InRange(label.TextSize.Y, 20, 40);
    }

    [Fact]
    public void A_link_is_found_under_its_own_words_only()
    {
        using var run = new CanvasRun();
        var label = run.Root.Widget("Text", Place.At(0, 0, 300, 60))
            .Add(new Label { Text = "Read the\n<link=\"https://example.org/a\">whole story</link>" });

        // The label covers Y from 450 to 510, so 465 lies in its second line and 495 in its first.
        // X = 400 is still inside the label but beyond the words.
        Assert.Equal("https://example.org/a", label.LinkAt(new Vector2(270, 465)));
        Assert.Null(label.LinkAt(new Vector2(270, 495)));
        Assert.Null(label.LinkAt(new Vector2(400, 465)));
    }

    [Fact]
    public void Laying_out_and_painting_allocate_nothing()
    {
        using var run = new CanvasRun();
        run.AddJoystick();
        var list = CanvasRun.List(run.Root, Place.At(0, 0, 200, 100));
        var label = CanvasRun.Button(list.Content.SceneObject, Place.At(0, 0, 200, 50)).SceneObject
            .Widget("Text", Place.Fill()).Add(new Label { Text = "10:00", Outline = new Edge(2, Color.Black) });
        var painter = new CanvasPainter();
        // Buffers grow in these first frames and the first paint, which must not count as the cost
        // of a later one.
        run.Frames(3);
        painter.Paint();

        var (quads, isEven) = (0, false);
        var bytes = Allocations.MedianBytes(() =>
        {
            // The text differs each time, so each measured frame has a label to lay out anew.
            label.SetText((isEven = !isEven) ? "9:59" : "9:58");
            run.Frame();
            quads = painter.Paint().Length;
        });

        Assert.Equal(0, bytes);
        // Three images, of the joystick's surface, the list and its row, and each of the four
        // characters twice, for outline and face: 3 + 8 = 11.
        Assert.Equal(3 + 2 * "9:59".Length, quads);
    }
}

/*
 * Sends pointer, wheel and key events to widgets and checks which of them react and how. Every
 * test builds its widgets on a fresh CanvasRun, plays events through it, and reads the widget's
 * state or counts its callbacks. Widgets added later lie on top of earlier ones, so the order of
 * building decides what a press reaches. Middle is the centre of the screen, and Box is centred on
 * it, from 170 to 370 across and 430 to 530 up.
 */
using static Grovara.Engine.InputEvent;

namespace Grovara.Tests;

public sealed class PointerTests
{
    private static readonly Vector2 Middle = new(270, 480);
    private static readonly Place Box = Place.At(0, 0, 200, 100);
    private static readonly Place Row = Place.At(0, 0, 200, 50);

    [Fact]
    public void Only_a_press_and_release_on_an_interactable_button_is_a_click()
    {
        using var run = new CanvasRun();
        var button = CanvasRun.Button(run.Root, Box);
        var clicks = 0;
        button.Clicked += () => clicks++;

        // Both clicks come within one frame and still count as two.
        run.Play(PointerDown(Middle), PointerUp(Middle), PointerDown(Middle), PointerUp(Middle));
        Assert.Equal(2, clicks);

        // Neither half of a click is enough: first the release misses the button, then the press
        // does.
        run.Play(PointerDown(Middle), PointerUp(Vector2.One), PointerDown(Vector2.One), PointerUp(Middle));
        run.Play(PointerDown(Middle));
        // Minimizing between press and release drops the press, so the release that follows is no
        // click.
        run.Minimize(TimeSpan.FromSeconds(1));
        run.Play(PointerUp(Middle));
        button.Interactable = false;
        run.Click(Middle);
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void A_button_that_hides_itself_is_not_clicked_again_in_the_same_frame()
    {
        using var run = new CanvasRun();
        var button = CanvasRun.Button(run.Root, Box);
        var clicks = 0;
        button.Clicked += () => (button.SceneObject.Active, clicks) = (false, clicks + 1);

        // The first click deactivates the button while more events of the same frame are waiting;
        // the second press must find it gone.
        run.Play(PointerDown(Middle), PointerUp(Middle), PointerDown(Middle), PointerUp(Middle));

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void The_topmost_enabled_graphic_that_takes_the_pointer_gets_it()
    {
        using var run = new CanvasRun();
        var button = CanvasRun.Button(run.Root, Box);
        var cover = CanvasRun.Panel(run.Root, Place.Fill()).Require<Image>();
        // The cover was added after the button and fills the canvas, so no point of the button can
        // be clicked.
        Assert.Null(Canvas.ClickPoint(button));

        cover.Enabled = false;
        Assert.Equal(Middle, Canvas.ClickPoint(button));

        (cover.Enabled, cover.TakesPointer) = (true, false);
        Assert.Equal(Middle, Canvas.ClickPoint(button));
    }

    [Fact]
    public void The_joystick_floats_to_the_press_but_never_to_one_on_a_button()
    {
        using var run = new CanvasRun();
        var joystick = run.AddJoystick();
        // Added after the joystick's surface, the button lies over it and takes the press; the
        // drag that follows belongs to the button too.
        CanvasRun.Button(run.Root, Box);

        run.Play(PointerDown(Middle), PointerMoved(new Vector2(270, 100)));
        Assert.Equal(Vector2.Zero, joystick.Direction);

        // The ring is 100 across and comes to the press, so 25 units to the right are half its
        // radius of 50.
        run.Play(PointerUp(Middle), PointerDown(new Vector2(100, 100)), PointerMoved(new Vector2(125, 100)));
        Assert.Equal(new Vector2(0.5f, 0), joystick.Direction);

        // 400 units up is far beyond the rim, and the direction is held to length 1.
        run.Play(PointerMoved(new Vector2(100, 500)));
        Assert.Equal(Vector2.UnitY, joystick.Direction);

        run.Play(PointerUp(Middle));
        Assert.Equal(Vector2.Zero, joystick.Direction);
    }

    [Fact]
    public void Keys_push_the_joystick_to_its_rim_unless_they_are_typing()
    {
        using var run = new CanvasRun();
        var joystick = run.AddJoystick();
        var box = CanvasRun.Panel(run.Root, Box);
        var text = box.Widget("Text", Place.Fill());
        var field = box.Add(new TextField { Label = text.Add(new Label()), Caret = text.Widget("Caret", Box).Require<UIRect>() });

        run.Play(KeyDown(Key.W), KeyDown(Key.Right));
        Assert.Equal(1, joystick.Direction.Length(), 0.0001f);

        run.Click(Middle);
        // Left puts the caret before the d, Backspace takes the a, and "oo" goes in between: "wad"
        // becomes "wood". W and Right are still held down, but the joystick rests while the field
        // has the keys.
        run.Play(Typed("wad"), KeyDown(Key.Left), KeyDown(Key.Backspace), Typed("oo"));
        Assert.Equal(("wood", Vector2.Zero), (field.Text, joystick.Direction));

        // Enter ends the typing, so the "w" is not added. W, Right and Left are all still held;
        // the last two cancel out and leave straight up.
        run.Play(KeyDown(Key.Enter), Typed("w"));
        Assert.Equal(("wood", Vector2.UnitY), (field.Text, joystick.Direction));
    }

    [Fact]
    public void A_list_scrolls_by_wheel_and_drag_within_its_content_and_a_drag_is_no_click()
    {
        using var run = new CanvasRun();
        var list = CanvasRun.List(run.Root, Box);
        var rows = Enumerable.Range(0, 6).Select(_ => CanvasRun.Button(list.Content.SceneObject, Row)).ToList();
        rows.ForEach(row => row.Clicked += () => Assert.Fail("A drag was taken for a click."));
        Assert.Null(Canvas.ClickPoint(rows[5]));

        // Press and release are both on the list's buttons, so only the distance dragged keeps
        // this from being a click.
        run.Play(PointerDown(Middle), PointerMoved(Middle + new Vector2(0, 30)), PointerUp(Middle + new Vector2(0, 30)));
        Assert.Equal(30, list.Offset);

        // Six rows of 50 in a view of 100 leave 200 to scroll, and the offset stops there instead
        // of going beyond.
        run.Play(Wheel(-50));
        Assert.Equal(200, list.Offset);
        Assert.NotNull(Canvas.ClickPoint(rows[5]));
    }

    [Fact]
    public void A_dropdown_opens_over_later_widgets_and_closes_on_a_choice_or_a_press_elsewhere()
    {
        using var run = new CanvasRun();
        var box = CanvasRun.Panel(run.Root, Box);
        var dropdown = box.Add(new Dropdown
        {
            Caption = box.Widget("Caption", Place.Fill()).Add(new Label()),
            List = CanvasRun.List(box, Box),
            BuildRow = (parent, _) => CanvasRun.Button(parent, Row),
        });
        dropdown.SetOptions(["Oak", "Pine", "Birch"]);
        // This panel comes later and reaches up to Y = 430, the lower edge of the box, so it would
        // cover whatever the open list shows below that in plain order.
        CanvasRun.Panel(run.Root, Place.At(0, -200, 540, 300));

        run.Play(PointerDown(Middle), PointerUp(Middle));
        run.Click(Canvas.ClickPoint(dropdown.Rows[2])!.Value);
        Assert.Equal((2, "Birch", false), (dropdown.Value, dropdown.Caption.Text, dropdown.IsOpen));

        // The first click opens the list again, and the one in the corner, outside it, must close
        // it.
        run.Click(Middle);
        run.Click(Vector2.One);
        Assert.False(dropdown.IsOpen);
    }

    [Fact]
    public void A_slider_follows_the_drag_in_whole_numbers_and_stops_at_its_ends()
    {
        using var run = new CanvasRun();
        var track = CanvasRun.Panel(run.Root, Box);
        var handle = track.Widget("Handle", Box).Require<UIRect>();
        var slider = track.Add(new Slider { Handle = handle, Min = 1, Max = 11, WholeNumbers = true });
        List<float> values = [];
        slider.ValueChanged += values.Add;

        // The middle of 1 to 11 is 6. Ten steps over 200 units are 20 each, so a move of 4 rounds
        // back to 6 and reports no change. The last move is past the track's end and below it, and
        // still gives 11.
        run.Play(PointerDown(Middle), PointerMoved(Middle + new Vector2(4, 0)), PointerMoved(new Vector2(539, 0)));

        Assert.Equal([6, 11], values);
    }

    [Fact]
    public void One_of_several_exclusive_toggles_is_always_on()
    {
        using var run = new CanvasRun();
        var first = CanvasRun.Panel(run.Root, Place.At(0, 200, 50, 50)).Add(new Toggle { IsExclusive = true, IsOn = true });
        var second = CanvasRun.Panel(run.Root, Box).Add(new Toggle { IsExclusive = true });

        // The first click turns the second toggle on and the first one off; the second click must
        // not turn it off again, as none would be left on.
        run.Play(PointerDown(Middle), PointerUp(Middle), PointerDown(Middle), PointerUp(Middle));

        Assert.Equal((false, true), (first.IsOn, second.IsOn));
    }
}

/*
 * Feeds pointer input to the addons that turn touches into drags, swipes, world positions, a
 * cursor and a joystick. PointerRun moves the pointer in inches at 200 dots an inch and runs a
 * frame after each step, while Send only queues an event for the next frame. The tests collect the
 * raised events in lists, so both their order and their number are checked.
 */
using Addons.Modules;

namespace Grovara.Tests;

public sealed class PointerAddonTests : IDisposable
{
    private readonly PointerRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void Short_travel_adds_up_and_neither_a_tap_nor_a_new_touch_is_a_drag()
    {
        var drags = NewDrags();
        var heard = new List<string>();
        drags.DragStarted += () => heard.Add("start");
        drags.DragOccured += inches => heard.Add($"{MathF.Round(inches.X * 1000)}");
        drags.DragEnded += () => heard.Add("end");

        run.Click(Vector2.One);
        run.Press();
        // Each step is 0.005 inch, which is one pixel. Three of them add up to the 0.015 reported
        // as 15, so seven steps give two reports and leave one pixel over.
        for (var frame = 0; frame < 7; frame++)
            run.Drag(0.005f, 0);
        // Sent without a frame, so that lifting and touching down elsewhere fall into the same
        // frame. The jump to pixel 400 must give an end and a start but no travel.
        run.Send(InputEvent.PointerUp(Input.PointerPosition));
        run.Press(new Vector2(400));
        run.Frame();

        Assert.Equal("start end start 15 15 end start", string.Join(' ', heard));
    }

    [Fact]
    public void One_touch_can_swipe_several_ways()
    {
        var settings = new SwypeInputSettings { inchesThresholdToInvokeEvent = 2 };
        var heard = new List<Vector2>();
        new SceneObject("Swipes").Add(new SwypeInputController { settings = settings }).SwypeOccured += heard.Add;

        run.Press();
        run.Drag(0.05f, 0);
        Assert.Empty(heard);
        // The finger is not lifted between the moves. Each one is reported as the unit direction
        // of its longer axis, so (1, 0.3) counts as right and (-1, -0.4) as left.
        run.Drag(1, 0.3f);
        run.Drag(0.2f, 1);
        run.Drag(-1, -0.4f);
        run.Drag(0, -1);

        Assert.Equal([Vector2.UnitX, Vector2.UnitY, -Vector2.UnitX, -Vector2.UnitY], heard);
    }

    [Fact]
    public void A_touch_finds_its_point_on_the_plane_for_as_long_as_it_lasts()
    {
        var camera = new SceneObject("Camera").Add(new Camera());
        camera.SetPosition(new Vector3(0, 0, -10));
        var touches = new SceneObject("Touches").Add(new WorldTouchInputController());
        var heard = new List<Vector3>();
        touches.TouchedWordPos += heard.Add;

        // The pixel is worked out from the wanted world point, so the touch has to lead back to
        // that same point. Pressing and releasing take a frame each, yet only one position may be
        // reported.
        run.Press(camera.WorldToScreen(new Vector3(1, 2, 0)).AsVector2());
        run.Release();

        VectorAssert.Near(new Vector3(1, 2, 0), Assert.Single(heard));
        Assert.Null(touches.currentWorldTouchPos);
    }

    [Fact]
    public void The_cursor_trails_the_pointer_and_shows_only_during_a_touch()
    {
        var widget = new SceneObject("Cursor");
        var image = widget.Add(new Image());
        var fader = widget.Add(new AlphaAnimatedImage { UpperBound = 0.8f });
        var cursor = widget.Add(new CursorMover { cursorImage = fader, posLerpParamT = 0.5f, lerpAlphaTime = 0.1f });
        run.Frame();
        Assert.Equal(0, image.Color.A);

        run.Press(new Vector2(200, 80));
        // With a factor of 0.5 one frame covers half the way from the origin to (200, 80).
        VectorAssert.Near(new Vector3(100, 40, 0), cursor.Position);
        run.Play(0.2);
        Assert.Equal(0.8f, image.Color.A);
        run.Release();
        run.Play(0.2);
        Assert.Equal(0, image.Color.A);
    }

    [Fact]
    public void The_inner_sphere_stops_at_the_rim_touches_what_is_there_and_springs_back()
    {
        var root = new SceneObject("Stick");
        var stick = root.Add(new JoystickSphereTriggers
        {
            settings = new JoystickSphereTriggersSettings { inputYIsWorldZ = true },
            dragInputController = NewDrags(),
            baseSphere = root.Add(new SphereCollider { IsTrigger = true }),
            movingInnerSphere = root.Child("Knob").Add(new SphereCollider { IsTrigger = true }),
        });
        var ear = PhysicsScene.Place(new BoxCollider(), new Vector3(0, 0, 4.3f)).Listen();

        run.Press();
        run.Drag(0, 4);
        // The shift is allowed to pass 1, as four inches give 4/3, while the sphere itself is held
        // at 3. The upward drag moves it along Z because of inputYIsWorldZ.
        Assert.Equal(4f / 3, stick.InnerSphereShiftPercent);
        Assert.Equal(new Vector3(0, 0, 3), stick.movingInnerSphere.Transform.Position);
        run.Release();

        Assert.Equal(0, stick.InnerSphereShiftPercent);
        Assert.Equal(["+Knob", "-Knob"], ear.Heard);
    }

    private static DragInputController NewDrags() =>
        new SceneObject("Drags").Add(new DragInputController { settings = new DragInputSettings() });
}

/*
 * Gives canvas tests a screen of known size and short ways to build widgets on it and send input
 * to them. The screen and the scaler's reference size are equal, so positions in tests can be
 * written in pixels. Panel is the base of the other builders: its image takes the pointer, without
 * which a press would find nothing to hit.
 */
namespace Grovara.Tests;

/// <summary>A run with one empty canvas, whose units are the pixels of a 540 by 960 screen.</summary>
public sealed class CanvasRun : ManualRun
{
    public CanvasRun() : base(options => options with { ScreenSize = new Vector2Int(540, 960) })
    {
        Root = new SceneObject("Canvas");
        Scaler = Root.Add(new CanvasScaler { ReferenceSize = new Vector2(540, 960) });
        Root.Add(new Canvas());
    }

    public SceneObject Root { get; }
    public CanvasScaler Scaler { get; }

    public static SceneObject Panel(SceneObject parent, Place place)
    {
        var panel = parent.Widget("Panel", place);
        panel.Add(new Image { TakesPointer = true });
        return panel;
    }

    public static Button Button(SceneObject parent, Place place) => Panel(parent, place).Add(new Button());

    public static ScrollList List(SceneObject parent, Place place)
    {
        var list = Panel(parent, place);
        // The content starts with no height; the grid sets the rows 50 apart, so six rows make 300
        // units to scroll through.
        var content = list.Widget("Content", Place.From(Anchor.Top, 0, 0, 200, 0));
        content.Add(new UIGrid { Step = new Vector2(0, 50) });
        return list.Add(new ScrollList { Content = content.Require<UIRect>() });
    }

    public Joystick AddJoystick()
    {
        var surface = Panel(Root, Place.Fill());
        var ring = surface.Widget("Ring", Place.At(0, 0, 100, 100));
        var handle = ring.Widget("Handle", Place.At(0, 0, 40, 40));
        return surface.Add(new Joystick { Ring = ring.Require<UIRect>(), Handle = handle.Require<UIRect>() });
    }

    public void Play(params InputEvent[] events)
    {
        // The first frame lays out widgets that were just added, so that the events can hit them.
        // The events then arrive together within one frame, and the second frame lets their
        // effects settle.
        Frame();
        foreach (var inputEvent in events)
            Send(inputEvent);
        Frame();
    }
}

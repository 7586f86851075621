namespace Grovara.Content;

/// <summary>The HUD's bare canvas: the joystick, and the layers that everything else goes on, from back to front.</summary>
public sealed class HudScreen
{
    private static readonly Vector2 ReferenceSize = new(540, 960);

    public HudScreen()
    {
        Root = new SceneObject("HUD");
        Scaler = Root.Add(new CanvasScaler { ReferenceSize = ReferenceSize, SmallestSize = ReferenceSize });
        Root.Add(new Canvas());

        Joystick = JoystickRecipe.Build(Root);
        Ground = Joystick.SceneObject.Add(new PointerEventButton { ShowsFeedback = false });
        WorldButtons = Root.Widget("World buttons", Place.Fill());
        Corners = Root.Widget("Corners", Place.Fill());
        Windows = Root.Widget("Windows", Place.Fill());
        Hints = Root.Widget("Hints", Place.Fill());
        Dialogs = Root.Widget("Dialogs", Place.Fill());
        Covers = Root.Widget("Covers", Place.Fill());
    }

    public SceneObject Root { get; }
    public CanvasScaler Scaler { get; }
    public Joystick Joystick { get; }

    /// <summary>Hears every press that no widget takes, as the joystick does.</summary>
    public PointerEventButton Ground { get; }

    /// <summary>For buttons that things in the forest put on the HUD.</summary>
    public SceneObject WorldButtons { get; }

    /// <summary>For what is always in view, at the <see cref="HudPlaces"/>.</summary>
    public SceneObject Corners { get; }

    /// <summary>For the buildings' low windows.</summary>
    public SceneObject Windows { get; }

    public SceneObject Hints { get; }
    public SceneObject Dialogs { get; }

    /// <summary>For what hides the whole screen.</summary>
    public SceneObject Covers { get; }
}

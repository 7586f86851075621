namespace Grovara.Content;

/// <summary>The HUD's pieces that sound: buttons here, windows and the other controls in a file each.</summary>
public sealed partial class HudKit
{
    private const float ButtonLip = 6;

    public Sound? click;
    public Sound? refusedClick;
    public Sound? windowOpen;

    /// <summary>A glossy plate that clicks. What it shows goes on its <see cref="Face"/>.</summary>
    public Button Button(SceneObject? parent, string name, Place place, Finish finish, float radius = 16)
    {
        var plate = parent.Plate(name, place, finish, radius, ButtonLip).SceneObject;
        var gloss = Place.Fill(6, 5.5f, 6, 4) with { AnchorMin = Anchor.Left };
        plate.Patch("Gloss", gloss, Color.White.WithAlpha(0.2f), Math.Max(radius - 6, 0));
        return Clicking(plate, new Button());
    }

    /// <summary>A box of this size in the middle of a button's face, which lies above its lip.</summary>
    public static Place Face(float width, float height) => Place.At(0, ButtonLip / 2, width, height);

    public (Button Button, Label Text) TextButton(SceneObject parent, string name, Place place, Finish finish, string key)
    {
        var button = Button(parent, name, place, finish);
        var (width, height) = (place.SizeDelta.X, place.SizeDelta.Y);
        return (button, button.SceneObject.Caption(key, Face(width - 20, height - ButtonLip), TextStyle.Bold(0.42f * height)));
    }

    /// <summary>A button with an icon and a text beside it.</summary>
    public (Button Button, Image Icon, Label Text) AmountButton(
        SceneObject parent, string name, Place place, Finish finish, Sprite? icon)
    {
        var button = Button(parent, name, place, finish);
        var (width, height) = (place.SizeDelta.X, place.SizeDelta.Y);
        var amount = button.SceneObject.Amount("Amount", Face(width - 22, 0.6f * height), icon, TextStyle.Bold(0.44f * height));
        return (button, amount.Icon, amount.Text);
    }

    /// <summary>Green, with a coin and a price.</summary>
    public (Button Button, Image Icon, Label Text) BuyButton(SceneObject parent, string name, Place place) =>
        AmountButton(parent, name, place, HudTheme.Green, Icons.Coin);

    /// <summary>Blue, with the play mark and a text.</summary>
    public (Button Button, Image Icon, Label Text) VideoButton(SceneObject parent, string name, Place place, string key)
    {
        var parts = AmountButton(parent, name, place, HudTheme.Blue, Symbols.Video);
        parts.Text.Text = Localization.Translate(key);
        return parts;
    }

    /// <summary>A square button that shows an icon, with a caption over its lower edge if a key is given.</summary>
    public (Button Button, Image Icon) IconButton(
        SceneObject? parent, string name, Place place, Finish finish, Sprite? icon, string? captionKey = null)
    {
        var side = place.SizeDelta.X;
        var button = Button(parent, name, place, finish, radius: 0.28f * side);
        var picture = button.SceneObject.Picture("Icon", Face(0.72f * side, 0.72f * side), icon);
        if (captionKey is not null)
            button.SceneObject.Caption(captionKey, Place.At(Anchor.Bottom, 0, 1, side + 14, 20), TextStyle.Bold(15));
        return (button, picture);
    }

    /// <summary>Red, with a cross. It carries a <see cref="ButtonPopupOnClick"/>.</summary>
    public Button CloseButton(SceneObject parent, Place place)
    {
        var (button, cross) = IconButton(parent, "Close", place, HudTheme.Red, Symbols.Close);
        cross.Rect.Size *= 0.8f;
        button.SceneObject.Add(new ButtonPopupOnClick());
        return button;
    }

    /// <summary>Adds a control to a widget, with the sounds of a click and of a refused one.</summary>
    public T Clicking<T>(SceneObject widget, T control) where T : Control
    {
        widget.Add(control);
        widget.Add(new SoundButton { normalSound = click, nonInteractableSound = refusedClick });
        return control;
    }
}

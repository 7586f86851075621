namespace Grovara.Content;

public sealed partial class HudKit
{
    /// <summary>The widest low window that stays clear of the buttons in the bottom corners.</summary>
    public const float LowWindowWidth = 340;

    private const float LowWindowMargin = 16;

    // Lower than a building's window, so that a tall window's home shows whole above it.
    private const float CornerWindowMargin = 8;

    // Just right of the buttons in the bottom-left corner.
    private static readonly float CornerWindowLeft = HudPlaces.SeedButton.Position.X + HudPlaces.SeedButton.SizeDelta.X / 2 + 6;
    private const float TitleHeight = 52;
    private const float CloseSide = 46;

    /// <summary>A building's window: low on the screen, so that the hero stays in sight and can walk away.</summary>
    public HudWindow LowWindow(
        SceneObject parent, string name, float height, string? titleKey = null, float width = LowWindowWidth) =>
        Frame(Hidden(parent.Widget(name, Place.Fill())), Place.From(Anchor.Bottom, 0, LowWindowMargin, width, height), titleKey);

    /// <summary>
    /// A low window in the bottom-left corner, beside the buttons there, for what comes up unasked wherever the hero stands.
    /// On a wide screen it stands beside the home, clear of its front, where the hero may be.
    /// </summary>
    public HudWindow CornerWindow(SceneObject parent, string name, float width, float height, string? titleKey = null) =>
        Frame(Hidden(parent.Widget(name, Place.Fill())),
            Place.From(Anchor.BottomLeft, CornerWindowLeft, CornerWindowMargin, width, height), titleKey);

    /// <summary>A window in the middle of a darkened screen, which takes every press. At most 500 by 860.</summary>
    public HudWindow Dialog(SceneObject parent, string name, float width, float height, string? titleKey = null)
    {
        var root = Hidden(parent.Widget(name, Place.Fill()));
        var dusk = root.Show("Dusk", Place.Fill(), new Image { Color = HudTheme.Dusk, TakesPointer = true });
        dusk.SceneObject.Add(new PopIn { startScale = 1 });
        return Frame(root, Place.At(0, -TitleHeight / 4, width, height), titleKey);
    }

    private static SceneObject Hidden(SceneObject widget)
    {
        widget.Active = false;
        return widget;
    }

    private HudWindow Frame(SceneObject root, Place place, string? titleKey)
    {
        var plate = root.Plate("Panel", place, HudTheme.Cream, radius: 26, lip: 9);
        plate.TakesPointer = true;
        var panel = plate.SceneObject;
        panel.Add(new PopIn { sound = windowOpen });

        var title = TitlePlate(panel, Math.Min(place.SizeDelta.X - 2 * CloseSide - 2, 310));
        title.Text = titleKey is null ? "" : Localization.Translate(titleKey);
        var close = CloseButton(panel, Place.At(Anchor.TopRight, -16, -8, CloseSide, CloseSide));
        close.AnswersBackKey = true;
        return new HudWindow(root, panel, title, close);
    }

    private static Label TitlePlate(SceneObject panel, float width)
    {
        var plate = panel.Plate("Title", Place.At(Anchor.Top, 0, -2, width, TitleHeight), HudTheme.Wood, radius: 14);
        plate.TakesPointer = true;
        var board = plate.SceneObject;
        var grain = HudTheme.Wood.Lip.WithAlpha(0.22f);
        board.Patch("Grain", Place.From(Anchor.Left, 10, 15, 0.45f * width, 2.5f), grain, Image.Round);
        board.Patch("Grain", Place.From(Anchor.Right, -10, -9, 0.55f * width, 2.5f), grain, Image.Round);
        board.Patch("Nail", Place.At(Anchor.Left, 12, 3, 6, 6), HudTheme.Writing, Image.Round);
        board.Patch("Nail", Place.At(Anchor.Right, -12, 3, 6, 6), HudTheme.Writing, Image.Round);
        return board.Text("Text", Face(width - 44, 40), TextStyle.Bold(25));
    }
}

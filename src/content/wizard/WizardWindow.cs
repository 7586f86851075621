/*
 * Builds the wizard's shop window and, separately, the pads that go into it. Build lays out the
 * empty rows, the captions and the farewell, and gives WizardShopUI a handle at the top row plus
 * the step from one pad to the next. Pad makes a single offer card with goods, price and buy
 * button, and wires them to a WizardShopPad. Both rely on the same row sizes, which is how a pad
 * comes to cover an empty row.
 */
namespace Grovara.Content;

/// <summary>The wizard's window, and the pads that it lists.</summary>
internal static class WizardWindow
{
    /// <summary>A taller window would hide the hero.</summary>
    public const int Rows = 3;

    // Low enough for the grindstone's caption and the hero on the counter to stand above it at a wide window: a row is as tall
    // as its buy button needs.
    private const float RowWidth = 308, RowHeight = 54, RowStep = 58;
    private const float HeadHeight = 52, FootHeight = 14;

    private static readonly Finish Card = new(Color.Hex(0xEFE2FF), Color.Hex(0xB592EA), Shading: 0.04f);

    public static WizardShopUI Build(Assets assets, SceneObject parent)
    {
        // The height follows from the rows: 52 + 3 * 58 + 14 = 240.
        var window = assets.Hud.Kit.LowWindow(parent, "Wizard window", HeadHeight + Rows * RowStep + FootHeight, "wizard_title");
        var shelf = window.Panel.Widget("Shelf", Place.Fill());
        var topRow = shelf.Widget("Top row", Place.From(Anchor.Top, 0, -HeadHeight, RowWidth, RowHeight));
        // Rows lie at 0, -58 and -116 from the top one, the same step that itemsOffset gives the
        // pads below. Change both through RowStep, or the pads drift off their rows.
        for (var row = 0; row < Rows; row++)
            AddEmptyRow(topRow, row);

        var (soldOut, comeBack) = AddFarewell(window.Panel);
        var heading = TextStyle.Note(15);
        return window.Root.Add(new WizardShopUI
        {
            settings = assets.Wizard.Stock,
            itemsRoot = shelf.Transform,
            itemsHandle = topRow.Widget("Pads", Place.Fill()).Transform,
            itemsOffset = Vector3.Down * RowStep,
            exitButton = window.Close,
            goodsText = window.Panel.Caption("wizard_goods", Place.At(Anchor.Top, -84, -40, 120, 20), heading),
            pricesText = window.Panel.Caption("wizard_prices", Place.At(Anchor.Top, 84, -40, 120, 20), heading),
            soldOutText = soldOut,
            comeBackText = comeBack,
        });
    }

    /// <summary>
    /// The card has no parent yet; whoever takes the pad puts it in its row.
    /// </summary>
    public static WizardShopPad Pad(Assets assets)
    {
        var card = HudGraphics.Plate(null, "Offer", Place.At(0, 0, RowWidth, RowHeight), Card, radius: 16, lip: 4).SceneObject;
        var buy = assets.Hud.Kit.Button(card, "Buy", Place.From(Anchor.Right, -6, 2, 128, 42), HudTheme.Green);
        var badge = AddBadge(card);
        // Two prices lie exactly on one another, since both come from AddPrice with the same
        // places: first a faint one, then the opaque one. The pad gets only the opaque pair, and
        // PriceUnderprint gets the faint pair along with the pad.
        var (faintIcon, faintPrice) = AddPrice(badge, buy.SceneObject, PriceUnderprint.Alpha);
        var (icon, price) = AddPrice(badge, buy.SceneObject, alpha: 1);
        var pad = card.Add(new WizardShopPad
        {
            goodsImage = AddGoods(card, sprite: null, "wizard_coins"),
            goodsPanelSeedsImage = AddGoods(card, PickupIcons.Seed, "wizard_seeds"),
            goodsText = card.Text("Amount", Place.From(Anchor.Left, 60, 10, 98, 28), TextStyle.Bold(24).Left),
            priceImage = icon,
            priceText = price,
            buyButton = buy,
        });
        card.Add(new PriceUnderprint { pad = pad, icon = faintIcon, text = faintPrice });
        // The sound hangs on the pad's own event, so each new pad has to subscribe for itself.
        pad.ItemSold += _ => assets.Sounds.BonusPickup.Play();
        return pad;
    }

    /// <summary>It lies over the button and not in it, so that the wood keeps its colours when the button greys.</summary>
    private static SceneObject AddBadge(SceneObject card) => card.Show("Badge", Place.At(Anchor.Right, -113, 2, 44, 44), new Image
    {
        Color = HudTheme.Cream.Face,
        CornerRadius = Image.Round,
        Border = new Edge(HudTheme.InkWidth, HudTheme.Ink),
    }).SceneObject;

    /// <summary>
    /// The icon goes on the badge but the label on the button, so the halves of a price have
    /// different parents. Alpha tints both alike, which keeps the pair equally strong.
    /// </summary>
    private static (Image Icon, Label Text) AddPrice(SceneObject badge, SceneObject button, float alpha)
    {
        var tint = Color.White.WithAlpha(alpha);
        return (badge.Show("Icon", Place.Fill(6), new Image { Color = tint, IsSpriteOnly = true }),
            button.Text("Price", Place.At(20, 3, 72, 34), TextStyle.Bold(24) with { Color = tint }));
    }

    /// <summary>An icon that carries its name, so that the two are shown together.</summary>
    private static Image AddGoods(SceneObject card, Sprite? sprite, string nameKey)
    {
        // Coins and seeds use the same spot on the card, so they would overlap if both were shown.
        var icon = card.Picture("Goods", Place.From(Anchor.Left, 10, 2, 44, 44), sprite);
        var style = new TextStyle(14, WizardPalette.DeepViolet).Left;
        // Placed from the icon, not the card: 10 + 51 = 61 from the card's left edge, which lines
        // the name up with the amount at 60.
        icon.SceneObject.Caption(nameKey, Place.From(Anchor.Left, 51, -12, 98, 18), style);
        return icon;
    }

    /// <summary>
    /// Each well is 4 smaller than a pad in both directions, 304 by 50, so that a pad in the same
    /// place hides it wholly.
    /// </summary>
    private static void AddEmptyRow(SceneObject topRow, int row) =>
        topRow.Well("Empty row", Place.At(0, -row * RowStep, RowWidth - 4, RowHeight - 4)).SceneObject
            .Picture("Star", Place.At(0, 0, 26, 26), Icons.GoldStar).SetAlpha(0.22f);

    /// <summary>
    /// The halo and portrait are children of the sold-out caption, so they show, hide and pop in
    /// with it. The come-back caption is a child of the panel and has to be switched by itself. The
    /// portrait, at 176, is meant to reach out over its halo of 128.
    /// </summary>
    private static (Label SoldOut, Label ComeBack) AddFarewell(SceneObject panel)
    {
        var soldOut = panel.Caption("wizard_sold_out", Place.At(66, 18, 170, 46), TextStyle.Bold(34));
        soldOut.Color = HudTheme.Gold.Face;
        var halo = soldOut.SceneObject.Patch("Halo", Place.At(-154, -40, 128, 128), Card.Face, Image.Round).SceneObject;
        halo.Picture("Wizard", Place.At(0, 12, 176, 176), WizardIcons.Portrait);
        soldOut.SceneObject.Add(new PopIn());
        return (soldOut, panel.Caption("wizard_come_back", Place.At(66, -40, 164, 66), TextStyle.Body(18).Wrapped));
    }
}

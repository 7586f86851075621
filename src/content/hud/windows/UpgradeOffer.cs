namespace Grovara.Content;

/// <summary>
/// The foot of both upgrade windows: the buy button, the video that stands in for it, and the top level's notice.
/// </summary>
internal sealed class UpgradeOffer
{
    private const float Height = 64;

    public UpgradeOffer(HudKit kit, SceneObject panel)
    {
        var foot = panel.Widget("Offer", Place.From(Anchor.Bottom, 0, 24, 300, Height));
        (Buy, _, BuyPrice) = kit.BuyButton(foot, "Buy", Place.At(0, 0, 220, Height));

        FreePanel = foot.Widget("Free", Place.Fill());
        var tag = FreePanel.Plate("Price", Place.From(Anchor.Left, 0, 0, 144, Height), HudTheme.Slate).SceneObject;
        FreePrice = tag.Amount("Amount", HudKit.Face(126, 34), Icons.Coin, TextStyle.Bold(26)).Text;
        Free = kit.VideoButton(FreePanel, "Video", Place.From(Anchor.Right, 0, 0, 146, Height), "upgrade_free").Button;

        var notice = foot.Amount("Top level", Place.At(0, 0, 300, 40), Icons.GoldStar, TextStyle.Body(22)).Text;
        notice.Text = Localization.Translate("upgrade_top_level");
        TopLevelNotice = notice.Transform.Parent!.SceneObject;
    }

    public Button Buy { get; }
    public Label BuyPrice { get; }
    public SceneObject FreePanel { get; }
    public Button Free { get; }
    public Label FreePrice { get; }
    public SceneObject TopLevelNotice { get; }

    /// <summary>The well above the offer, with a building's icon at its left. Returns the room beside the icon.</summary>
    public static (Image Icon, SceneObject Facts) Showcase(SceneObject panel, Sprite? icon, float height)
    {
        var well = panel.Well("Showcase", Place.From(Anchor.Top, 0, -36, 300, height)).SceneObject;
        return (well.Picture("Icon", Place.At(Anchor.Left, 46, 0, 70, 70), icon), well.Widget("Facts", Place.Fill(94, 0, 8, 0)));
    }
}

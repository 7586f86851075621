namespace Grovara.Content;

/// <summary>A faint copy beneath a price, so that the player can still read what to bring for an offer that is dimmed.</summary>
internal sealed class PriceUnderprint : Component
{
    public const float Alpha = 0.55f;

    public required WizardShopPad pad;
    public required Image icon;
    public required Label text;

    protected override void OnStart() => (icon.Sprite, text.Text) = (pad.priceImage.Sprite, pad.priceText.Text);
}

namespace Utilities;

/// <summary>Gives the image on its object one of two sprites whenever a toggle changes.</summary>
public sealed class ButtonSpriteSwapper : Component
{
    /// <summary>Unless set, the one on this object.</summary>
    public Toggle? toggle;

    public required Sprite buttonOff;
    public required Sprite buttonOn;

    private Image image = null!;

    public void OnValueChanged(bool isOn) => image.Sprite = isOn ? buttonOn : buttonOff;

    protected override void OnCreate()
    {
        image = Require<Image>();
        toggle ??= Require<Toggle>();
        toggle.ValueChanged += OnValueChanged;
    }

    protected override void OnDestroy() => toggle?.ValueChanged -= OnValueChanged;
}

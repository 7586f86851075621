using System.Globalization;

namespace GrovaraGame;

/// <summary>A slider of the debug screen that sets a level.</summary>
public sealed class UpgradeSegment
{
    public required UpgradeType type;
    public required Label counterText;
    public required Slider slider;

    public event Action<UpgradeSegment>? SliderValueChanged;

    public int CurrentValue => (int)slider.Value;

    public void OnSliderValueChanged(float value)
    {
        counterText.Text = value.ToString(CultureInfo.InvariantCulture);
        SliderValueChanged?.Invoke(this);
    }
}

public enum UpgradeType
{
    Axe,
    Sawmill,
}

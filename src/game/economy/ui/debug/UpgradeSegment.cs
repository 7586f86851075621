using System.Globalization;

namespace GrovaraGame;

/// <summary>A slider of the debug screen that sets a level.</summary>
public sealed class UpgradeSegment
{
    public required UpgradeType type;
    public required Label counterText;
    public required Slider slider;

    public event Action<UpgradeSegment>? SliderValueChanged;

    private bool isShowing;

    public int CurrentValue => (int)slider.Value;

    /// <summary>Puts the slider and its counter at a level without setting that level.</summary>
    public void Show(int level)
    {
        isShowing = true;
        slider.Value = level;
        isShowing = false;
        counterText.Text = level.ToString(CultureInfo.InvariantCulture);
    }

    public void OnSliderValueChanged(float value)
    {
        counterText.Text = value.ToString(CultureInfo.InvariantCulture);
        if (!isShowing)
            SliderValueChanged?.Invoke(this);
    }
}

public enum UpgradeType
{
    Axe,
    Sawmill,
}

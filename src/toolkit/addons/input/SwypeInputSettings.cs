namespace Addons.Modules;

/// <summary>How long a swipe must be for a <see cref="SwypeInputController"/>.</summary>
public sealed class SwypeInputSettings : SettingsAsset
{
    /// <summary>A swipe's length in pixels must exceed this times the square root of the screen's pixels per inch.</summary>
    public float inchesThresholdToInvokeEvent;
}

namespace Utilities;

/// <summary>A shared number, and the range that it is measured against.</summary>
public sealed class MinMaxFloat : SettingsAsset
{
    public bool calculatePercentUnclamped;
    public float maxValue;
    public float minValue;
    public float currentValue;

    /// <summary>0 at the minimum and 1 at the maximum; 0 throughout for an empty range.</summary>
    public float Percent
    {
        get
        {
            var share = minValue == maxValue ? 0 : (currentValue - minValue) / (maxValue - minValue);
            return calculatePercentUnclamped ? share : share.Clamp01();
        }
    }
}

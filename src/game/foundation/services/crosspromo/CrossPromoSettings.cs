namespace GrovaraGame;

/// <summary>Whether the publisher's widget for its other games may be shown, and what counts as a showing.</summary>
public sealed class CrossPromoSettings : ABTestSettings<CrossPromoSetting>
{
    public VipSettings? vipSettings;

    /// <summary>In seconds.</summary>
    public float crossPromoMinShowTime;

    public float CrossPromoMinShowTime => crossPromoMinShowTime;

    public bool IsCrossPromoEnabled => GetCurrentSetting().isCrossPromoEnabled;
}

/// <summary>One variant of the cross-promotion switch.</summary>
public sealed class CrossPromoSetting : ABTestSetting
{
    public bool isCrossPromoEnabled;
}

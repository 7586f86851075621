namespace GrovaraGame;

/// <summary>The size of a daily gift outside any VIP record. The game's own gift comes from <see cref="VipSettings"/>.</summary>
public sealed class DailyRewardSettings : SettingsAsset
{
    public int seedsCount;

    public int SeedsCount => seedsCount;
}

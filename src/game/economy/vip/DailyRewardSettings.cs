namespace GrovaraGame;

/// <summary>The size of a daily gift that belongs to no VIP record. The game's own gift comes from <see cref="VipSettings"/>.</summary>
public sealed class DailyRewardSettings : SettingsAsset
{
    public int seedsCount;

    public int SeedsCount => seedsCount;
}

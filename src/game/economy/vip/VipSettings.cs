namespace GrovaraGame;

/// <summary>What VIP mode gives, and which of its records is in force.</summary>
public sealed class VipSettings : ABTestSettings<VipSetting>
{
    private VipSetting? currentSetting;

    /// <summary>None before start-up.</summary>
    public VipSetting? CurrentSetting => currentSetting;

    public bool DataExist => currentSetting is not null;
    public int FreeSeedsCount => currentSetting?.FreeSeedsCount ?? 0;
    public string GlobalCurrentABSettingsName => GetCurrentSetting().abTestName;
    public string CurrentABSettingsName => currentSetting?.abTestName ?? "";

    /// <summary>A game that was never played: the sawmill has yet to store its stock.</summary>
    public bool IsFirstRun => !SavedStock.Exists;

    public bool UserHasSeenTutorial { get => TutorialUI.StoredAsSeen; set => TutorialUI.StoredAsSeen = value; }

    public void PutInForce() => currentSetting = GetCurrentSetting();
}

/// <summary>One variant of the VIP gift.</summary>
public sealed class VipSetting : ABTestSetting
{
    public int freeSeedsCount;

    public int FreeSeedsCount => freeSeedsCount;
}

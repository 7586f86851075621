namespace WizardBehaviour;

/// <summary>When the wizard first comes, and how long he stays and stays away. Only time spent away from home counts.</summary>
public sealed class WizardSpawnSettings : ABTestSettings<SpawnSetting>
{
    public bool debugLogs;

    /// <summary>How often the hero may pass him by before he leaves.</summary>
    public required int notVisitedMaxCount;

    /// <summary>The shortest and the longest time, in seconds.</summary>
    public required Vector2 timeToDisappear, timeToAppear;

    public int FirstSpawnZoneNumber => GetCurrentSetting().firstSpawnZoneNumber;
    public int FirstSpawnTreeTypeInZone => GetCurrentSetting().firstSpawnTreeTypeInZone;
    public bool AlwaysVisible => GetCurrentSetting().alwaysVisible;
    public float UpdateShopInterval => GetCurrentSetting().UpdateShopInterval;
    public float GetTimeToDisappear => Chance.Range(timeToDisappear.X, timeToDisappear.Y);
    public float GetTimeToAppear => Chance.Range(timeToAppear.X, timeToAppear.Y);
}

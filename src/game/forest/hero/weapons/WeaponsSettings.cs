namespace GrovaraGame;

/// <summary>Every weapon, weakest first. A weapon's place in this list is what the save knows it by.</summary>
public sealed class WeaponsSettings : SettingsAsset
{
    public required List<WeaponSettings> weaponsSettings;

    public int WeaponsCount => weaponsSettings.Count;

    public WeaponSettings GetWeaponSettings(int weaponIndex) => weaponsSettings[weaponIndex];

    /// <summary>Falls back to the first weapon when the save names one that does not exist.</summary>
    public void RepairSavedIndex(GameData gameData)
    {
        var index = gameData.CurrentWeaponIndex;
        if (index >= 0 && index < WeaponsCount)
            return;

        Log.Warning($"There is no weapon {index}. Taking the first one.");
        gameData.CacheWeapon(0);
    }
}

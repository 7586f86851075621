namespace GrovaraGame;

/// <summary>A weapon lying in the forest. Taking it unlocks and equips it.</summary>
public sealed class WeaponCollectable : RangeCollectedCollectable
{
    private const int LastWeaponWithoutAd = 1;

    public required int weaponIndex;

    protected override void OnCollected()
    {
        WeaponData.Instance.UnLockWeapon(weaponIndex);
        if (WeaponData.Instance.IsTrial)
            gameData.CacheWeapon(weaponIndex);
        else
            gameData.CurrentWeaponIndex = weaponIndex;

        if (weaponIndex > LastWeaponWithoutAd)
            Ads.ShowInterstitialIfNecessary(AdsTagType.WeaponPickUp);
    }
}

/*
 * Stretches one timed bonus with every pickup of its type instead of restarting it. The
 * constructor builds the bonus data and then restores what an earlier run left under a key that
 * ends in the pickup type, so each type keeps its own record. SavePrefsData, Dispose and Restore
 * all write through SetCurrentBonusPrefs, which stores a record while enough time is left and
 * otherwise deletes the one it knows to exist.
 */
namespace GrovaraGame;

/// <summary>Starts or extends one kind of timed bonus, and carries what is left of it over to the next run.</summary>
public sealed class DefaultBonusResolver : CollectableResolver<TreeBonusCollectable>
{
    private const string isFirstPickUpKey = "IsFirstPickUpCollectable";
    private const string bonusFromPrevGameTimeKey = "BonusFromPrevGameData";
    private const float ShortestSavedTime = 0.001f;

    private readonly BonusDataInternal bonusData;
    private readonly FlagKey isFirstPickUp;
    private readonly string bonusFromPrevGameTimeTypeKey;
    private bool isBonusActivePrefs;

    public DefaultBonusResolver(GameData gameData, CollectableType type)
    {
        isFirstPickUp = new FlagKey(isFirstPickUpKey + type, FlagReading.NotZero, fallback: true);
        bonusFromPrevGameTimeTypeKey = bonusFromPrevGameTimeKey + type;
        BonusData = bonusData = new BonusDataInternal(gameData, type);
        Restore();
    }

    public override void Resolve(TreeBonusCollectable bonus)
    {
        // The first pickup of this type only clears the saved flag; later ones may show an
        // interstitial.
        if (isFirstPickUp.Value)
            isFirstPickUp.Value = false;
        else
            Ads.ShowInterstitialIfNecessary(AdsTagType.PickupCollectable);

        var added = bonus.BonusDuration;
        // With 60 seconds in total, 20 of them left, a pickup of 30 passes 90 and 50. The
        // multiplier of the newest pickup covers the older time too.
        bonusData.Activate(added + bonusData.InitialDuration, added + bonusData.CurrentDuration, bonus.EffectMultiplier);
    }

    public override void SavePrefsData() => SetCurrentBonusPrefs();

    public override void Dispose()
    {
        // Must come first, as the time left is read from the bonus data.
        SetCurrentBonusPrefs();
        bonusData.Dispose();
    }

    private void Restore()
    {
        var json = Preferences.GetString(bonusFromPrevGameTimeTypeKey);
        if (string.IsNullOrWhiteSpace(json))
            return;

        if (!PrefsBonusData.TryParse(json, out var saved))
            Log.Warning($"The saved {bonusData.Type} is damaged and is dropped");
        else if (saved.isActive)
            bonusData.Activate(saved.initialTime, saved.remainingTime, saved.multiplier);

        // A record exists here, so the flag lets the save below delete it if it was damaged or
        // inactive.
        isBonusActivePrefs = true;
        SetCurrentBonusPrefs();
    }

    private void SetCurrentBonusPrefs()
    {
        if (bonusData.CurrentDuration is >= ShortestSavedTime and var timeLeft)
        {
            var record = new PrefsBonusData(timeLeft, bonusData.InitialDuration, isActive: true, bonusData.EffectMultiplier);
            Preferences.SetString(bonusFromPrevGameTimeTypeKey, record.ToJson());
            isBonusActivePrefs = true;
        }
        else if (isBonusActivePrefs)
        {
            Preferences.DeleteKey(bonusFromPrevGameTimeTypeKey);
            isBonusActivePrefs = false;
        }
    }
}

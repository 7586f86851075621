/*
 * Fills the grindstone's window with the axe's level, the damage of a hit, and what the next level
 * costs and adds. The base class handles the sale and calls ShowTexts with the current and next
 * row when the window is refreshed; the overrides tell it which table, level and report names to
 * use. After an upgrade it calls OnUpgraded, which plays a short effect at the hero's position.
 */
using static Utilities.AbbreviationUtility;

namespace GrovaraGame;

/// <summary>The grindstone's window, which sells the axe's next level.</summary>
public sealed class AxeUpgradeUI : UpgradeUI<AxeUpgradeSetting>
{
    private const float EffectSeconds = 3;

    public required Label buildingDescriptionText;
    public required Label underUpgradeButtonDescriptionText;

    /// <summary>A template.</summary>
    public required SceneObject levelUpEffect;

    /// <summary>The damage shown is a hit's with the weapon that the hero owns, as the weapon windows show it.</summary>
    public required WeaponsSettings weaponsSettings;

    public string titleLabelKey = "grindstone_dialog_title";
    public string damageLabelKey = "grindstone_dialog_damage";
    public string sharpenLabelKey = "grindstone_dialog_sharpen_axe";

    protected override UpgradesSettings<AxeUpgradeSetting> Table => progressionSettings.GetCurrentSetting().AxeUpgradesSettings;
    protected override int Level { get => gameData.AxeLevel; set => gameData.AxeLevel = value; }
    protected override AdsTagType AdsTag => AdsTagType.AxeUpgrade;
    protected override string LevelReport => "maxAxeLevel";
    protected override string FreeUpgradeReport => "axeFreeRewardAd";

    protected override void ShowTexts(AxeUpgradeSetting current, AxeUpgradeSetting? next)
    {
        buildingNameAndLevelText.Text = Localization.Translate(titleLabelKey).FormatWith(Level);
        // The table's damages leave the weapon out, so the equipped weapon's factor goes into both
        // the damage and the gain.
        var factor = weaponsSettings.GetWeaponSettings(gameData.CurrentWeaponIndex).DamageFactor();
        var damage = WeaponInfoWindow.DamageText(current.damage * factor);
        buildingDescriptionText.Text = Localization.Translate(damageLabelKey).FormatWith(damage);
        underUpgradeButtonDescriptionText.SetActive(next is not null);
        if (next is null)
            return;

        buyUpgradeButtonPriceText.Text = freeUpgradeButtonPriceText.Text = AbbreviateNumber(next.cost);
        // With a factor of 1.5 and damages of 10 and 12 the gain reads 3; a gain of 0.3 rounds to
        // 0 and is shown as 0.3.
        var gain = AbbreviateNumber(RoundedGain(factor * (next.damage - current.damage)));
        underUpgradeButtonDescriptionText.Text = Localization.Translate(sharpenLabelKey).FormatWith(gain);
    }

    protected override void OnUpgraded() => levelUpEffect.Copy(position: gameData.PlayerData.Position).Destroy(EffectSeconds);

    // A whole number, unless that would promise nothing.
    private static double RoundedGain(double gain) => gain.Round() > 0 ? gain.Round() : Math.Round(gain, 1);
}

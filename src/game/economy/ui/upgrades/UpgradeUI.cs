/*
 * Sells the next row of a level table, while subclasses supply the table, the level, the texts and
 * the report names. Refresh writes the texts and the state of the buttons, and OnFrame redoes the
 * latter, as money and ads can change while the window is open. Buy and UpgradeForVideo both lead
 * to Upgrade, which raises the level and refreshes. Initialize must come before OnStart and the
 * first showing, since both read the game data.
 */
namespace GrovaraGame;

/// <summary>A building's window that sells the next level of a table: for money or, when that is short, for a video.</summary>
public abstract class UpgradeUI<TRow> : Component where TRow : UpgradeSetting
{
    private const float UnavailableAlpha = 0.25f;
    private const int LevelsPerReport = 5;

    public required CrossPromoController crossPromoController;

    /// <summary>Where the publisher's widget would stand beside the window.</summary>
    public Transform? crossPromoPositionTransform;

    public required ProgressionSettings progressionSettings;
    public required AdsSettings adsSettings;
    public required SceneObject freeUpgradePanel;
    public required Button buyUpgradeButton;
    public required Button freeUpgradeButton;
    public required ButtonPopupOnClick exitButton;
    public required Label buildingNameAndLevelText;
    public required Label buyUpgradeButtonPriceText;
    public required Label freeUpgradeButtonPriceText;

    /// <summary>Shown in place of the offer at the table's last row.</summary>
    public required SceneObject topLevelNotice;

    protected GameData gameData = null!;

    public bool IsVisible
    {
        get => SceneObject.Active;
        set
        {
            // Refreshed before it is activated, so the window does not open on old texts.
            if (value)
                Refresh();
            else
                crossPromoController.HideCrossPromo();
            SceneObject.Active = value;
        }
    }

    public TRow CurrentUpgradeSetting => Table.Nearest(Level);

    /// <summary>None at the table's last row.</summary>
    public TRow? NextUpgradeSetting => Table.Find(Level + 1);

    protected abstract UpgradesSettings<TRow> Table { get; }
    protected abstract int Level { get; set; }
    protected abstract AdsTagType AdsTag { get; }
    protected abstract string LevelReport { get; }
    protected abstract string FreeUpgradeReport { get; }

    public void Initialize(GameData gameData) => this.gameData = gameData;

    protected abstract void ShowTexts(TRow current, TRow? next);

    /// <summary>After a level was gained, bought or free.</summary>
    protected virtual void OnUpgraded()
    {
    }

    protected virtual void RequestInterstitial() => Ads.ShowInterstitialIfNecessary(AdsTag);

    protected override void OnStart()
    {
        buyUpgradeButton.Clicked += Buy;
        freeUpgradeButton.Clicked += UpgradeForVideo;
        // Hiding waits for the button's own animation to play out.
        exitButton.Button.Clicked += () => StartRoutine(RoutineUtils.Delay(exitButton.AnimationTime, () => IsVisible = false));
        Refresh();
    }

    protected override void OnFrame() => ShowAffordability();

    private void Refresh()
    {
        ShowTexts(CurrentUpgradeSetting, NextUpgradeSetting);
        ShowAffordability();
    }

    private void ShowAffordability()
    {
        var next = NextUpgradeSetting;
        // With no next row the comparison is false, so isTooDear needs its own null test. At a
        // cost of 100, money of 100 buys; 60 leaves the video, or a dimmed buy button when ads are
        // off.
        var isAffordable = next?.cost <= gameData.Money;
        var isTooDear = next is not null && !isAffordable;

        Offer(buyUpgradeButton, buyUpgradeButtonPriceText, isAffordable);
        Offer(freeUpgradeButton, freeUpgradeButtonPriceText, isTooDear && Ads.IsRewardedAvailable());
        buyUpgradeButton.SetActive(isAffordable || (isTooDear && !adsSettings.ShowAds));
        freeUpgradePanel.Active = isTooDear && adsSettings.ShowAds;
        topLevelNotice.Active = next is null;
    }

    private static void Offer(Button button, Label price, bool isAvailable)
    {
        button.Interactable = isAvailable;
        price.SetAlpha(isAvailable ? 1 : UnavailableAlpha);
    }

    private void Buy()
    {
        if (NextUpgradeSetting is not { } next || gameData.Money < next.cost)
            return;

        gameData.Money -= next.cost;
        Upgrade();
        // Reads the level after the rise: going from 4 to 5 reports 5, going from 5 to 6 reports
        // nothing.
        if (Level % LevelsPerReport == 0)
            SendMessages.Instance?.SendMsg(LevelReport, Level);
        RequestInterstitial();
    }

    private void UpgradeForVideo()
    {
        // Read before the video, so the report names the level at the press even if the reward has
        // already raised it.
        var level = Level;
        Ads.ShowRewarded(AdsTag, wasShown =>
        {
            // The window may be gone, or the level already at the top, by the time the video ends.
            if (wasShown && IsAlive && NextUpgradeSetting is not null)
                Upgrade();
        });
        SendMessages.Instance?.SendMsg(FreeUpgradeReport, level);
    }

    private void Upgrade()
    {
        // Raised first, as Refresh looks up its rows by the new level.
        Level++;
        OnUpgraded();
        Refresh();
    }
}

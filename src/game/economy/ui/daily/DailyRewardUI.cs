/*
 * Gives out bonus seeds once a calendar day and keeps the date of the last claim in the
 * preferences. TryShow opens the window if the gift is due. Claim pays, closes and stores today's
 * date, while the exit button only closes, so the gift stays due. Initialize must come before a
 * claim.
 */
using System.Globalization;

namespace GrovaraGame;

/// <summary>The window that offers VIP mode's gift of bonus seeds, once a calendar day.</summary>
public sealed class DailyRewardUI : Component
{
    private const string LastDayKey = "DailyRewardLastDay";

    public required VipSettings settings;
    public required Label seedsCountText;
    public required string descriptionLocKey;
    public required Button claimButton;
    public required Button exitButton;

    private GameData gameData = null!;

    public bool IsVisible { get => SceneObject.Active; set => SceneObject.Active = value; }

    /// <summary>The date of the last claim.</summary>
    public string DailyRewardLastDay
    {
        // The earliest possible date as the default makes the gift due for a player who has never
        // claimed.
        get => Preferences.GetString(LastDayKey, DateTime.MinValue.ToString(CultureInfo.InvariantCulture));
        set => Preferences.SetString(LastDayKey, value);
    }

    public void Initialize(GameData gameData) => this.gameData = gameData;

    public bool TryShow()
    {
        var isDue = TimeToShow();
        // The |= leaves a window that is already open as it is when nothing is due.
        IsVisible |= isDue;
        return isDue;
    }

    public bool TimeToShow()
    {
        // A failed parse leaves lastDay at the earliest date, so an unreadable value is reported
        // and the gift counts as due.
        if (!DateTime.TryParse(DailyRewardLastDay, CultureInfo.InvariantCulture, out var lastDay))
            StoredValue.ReportUnreadable(LastDayKey, DailyRewardLastDay);
        // Zero on the day of the claim and negative if the clock was set back: neither is due.
        return (WallClock.Today - lastDay).Days > 0;
    }

    protected override void OnEnable()
    {
        Listen(Claim, h => claimButton.Clicked += h, h => claimButton.Clicked -= h);
        Listen(Hide, h => exitButton.Clicked += h, h => exitButton.Clicked -= h);
        seedsCountText.Text = Localization.Translate(descriptionLocKey).FormatWith(settings.FreeSeedsCount);
    }

    private void Claim()
    {
        gameData.AddBonusSeeds(settings.FreeSeedsCount);
        Hide();
        // Written in the culture that TimeToShow parses with, so a change of the device's language
        // does not make it unreadable.
        DailyRewardLastDay = WallClock.Today.ToString(CultureInfo.InvariantCulture);
    }

    private void Hide() => IsVisible = false;
}

namespace GrovaraGame;

/// <summary>The first hint, shown at the very first start until it is closed. The banner stays away meanwhile.</summary>
public sealed class TutorialUI : Component
{
    private const string SeenKey = "UserHasSeenTutorial";

    public required Button hideTutorialButton;

    private string lockBannerID = "";

    public event Action? HideButtonClicked;

    public bool UserHasSeenTutorial { get => StoredAsSeen; set => StoredAsSeen = value; }

    internal static bool StoredAsSeen
    {
        get
        {
            var stored = Preferences.GetString(SeenKey, bool.FalseString);
            if (!bool.TryParse(stored, out var hasSeen))
                StoredValue.ReportUnreadable(SeenKey, stored);
            return hasSeen;
        }
        set => Preferences.SetString(SeenKey, value.ToString());
    }

    protected override void OnCreate() => lockBannerID = Chance.NewGuid().ToString();

    protected override void OnStart()
    {
        if (UserHasSeenTutorial)
        {
            this.SetActive(false);
            return;
        }

        // By the frame's end the start-up has set the advertisements going, whichever of us started first.
        StartRoutine(RoutineUtils.ExecuteAfter(() => Ads.DisableBanner(lockBannerID), Wait.EndOfFrame));
        SceneObject.FindAll<Transform>().ForEach(part => part.SetActive(true));
        hideTutorialButton.Clicked += Hide;
    }

    private void Hide()
    {
        UserHasSeenTutorial = true;
        this.SetActive(false);
        HideButtonClicked?.Invoke();
        Ads.EnableBanner(lockBannerID);
    }
}

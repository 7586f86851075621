namespace GrovaraGame;

/// <summary>The seed pouch: plants a special tree beside the hero for a seed or, when empty, gives a seed for a video.</summary>
public sealed class BonusSeedUI : Component
{
    private const float UnavailableAlpha = 0.75f;
    private const float NoRoomSeconds = 2.5f;

    // Seeds whose trees stand unfelled. The forest does not keep its special trees over a restart, so the next start gives
    // these seeds back rather than losing them with their trees.
    private static readonly IntKey SeedsInTheGroundKey = new("SeedsInTheGround", least: 0);

    public required OverrideTreeSelector overrideTreeSelector;
    public required AdsSettings adsSettings;
    public required Label amountText;
    public string amountTextFormat = "{0}";
    public required Button useButton;
    public required Button videoButton;
    public required Image videoImage;

    /// <summary>Shown for a moment when a seed found nowhere to grow, and was kept.</summary>
    public required SceneObject noRoomNote;

    private GameData gameData = null!;
    private int amount;
    private Routine? hidingNoRoomNote;

    public void Initialize(GameData gameData)
    {
        this.gameData = gameData;
        noRoomNote.Active = false;
        if (SeedsInTheGroundKey.Value > 0)
        {
            gameData.AddBonusSeeds(SeedsInTheGroundKey.Value);
            SeedsInTheGroundKey.Value = 0;
        }

        ListenUntilDestroyed(Plant, h => useButton.Clicked += h, h => useButton.Clicked -= h);
        ListenUntilDestroyed(ShowVideo, h => videoButton.Clicked += h, h => videoButton.Clicked -= h);
        ListenUntilDestroyed(ShowAmount, h => gameData.BonusSeedsChanged += h, h => gameData.BonusSeedsChanged -= h);
        ListenUntilDestroyed(RefreshVideoButton, h => Ads.RewardedAvailable += h, h => Ads.RewardedAvailable -= h);
        ListenUntilDestroyed(OnShowAdsChanged, h => adsSettings.ShowAdsChanged += h, h => adsSettings.ShowAdsChanged -= h);

        ShowAmount(gameData.BonusSeeds);
        RefreshVideoButton();
    }

    private void ShowAmount(int seeds)
    {
        amount = seeds;
        amountText.Text = amountTextFormat.FormatWith(seeds);
        RefreshVisibility();
    }

    private void OnShowAdsChanged(bool showAds) => RefreshVisibility();

    private void RefreshVisibility()
    {
        var hasSeeds = amount > 0;
        SceneObject.Active = hasSeeds || adsSettings.ShowAds;
        useButton.SetActive(hasSeeds);
        videoButton.SetActive(!hasSeeds && adsSettings.ShowAds);
    }

    private void RefreshVideoButton()
    {
        videoButton.Interactable = Ads.IsRewardedAvailable();
        videoImage.SetAlpha(videoButton.Interactable ? 1 : UnavailableAlpha);
    }

    private void OnVideoAnswered(bool wasShown)
    {
        if (!IsAlive)
            return;

        RefreshVideoButton();
        SendMessages.Instance?.SendMsg("addSeedRewardAd", "");
        if (wasShown)
            gameData.AddBonusSeeds(1);
    }

    private void ShowVideo() => Ads.ShowRewarded(AdsTagType.SeedUI, OnVideoAnswered);

    private void Plant() =>
        overrideTreeSelector.TryForceSpawnOverrideTree(gameData.PlayerData.Position, SpendSeed, ShowNoRoom);

    /// <summary>The seed is seen to fly from the pouch to the ground it was planted in.</summary>
    private void SpendSeed(Vector3 spot, TreeSpawnData planted)
    {
        Ads.ShowInterstitialIfNecessary(AdsTagType.SeedUI);
        gameData.BonusSeeds--;
        SeedsInTheGroundKey.Add(1);
        planted.TreeSpawned += tree => tree.Demolished += OnPlantedTreeFelled;
        gameData.UIData.RewardFlights.FromCounter(RewardCounter.Seeds, RewardFlights.At(spot), 1);
    }

    private static void OnPlantedTreeFelled() => SeedsInTheGroundKey.Value = Math.Max(0, SeedsInTheGroundKey.Value - 1);

    private void ShowNoRoom()
    {
        if (!IsAlive)
            return;

        noRoomNote.Active = true;
        hidingNoRoomNote?.Stop();
        hidingNoRoomNote = StartRoutine(RoutineUtils.Delay(NoRoomSeconds, () => noRoomNote.Active = false));
    }
}

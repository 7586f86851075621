namespace GrovaraGame;

/// <summary>The seed pouch: plants a special tree beside the hero for a seed or, when empty, gives a seed for a video.</summary>
public sealed class BonusSeedUI : Component
{
    private const float UnavailableAlpha = 0.75f;

    public required OverrideTreeSelector overrideTreeSelector;
    public required AdsSettings adsSettings;
    public required Label amountText;
    public string amountTextFormat = "{0}";
    public required Button useButton;
    public required Button videoButton;
    public required Image videoImage;

    private GameData gameData = null!;
    private int amount;

    public void Initialize(GameData gameData)
    {
        this.gameData = gameData;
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

    private void Plant() => overrideTreeSelector.TryForceSpawnOverrideTree(gameData.PlayerData.Position, SpendSeed);

    /// <summary>The seed is seen to fly from the pouch to the ground it was planted in.</summary>
    private void SpendSeed(Vector3 spot)
    {
        Ads.ShowInterstitialIfNecessary(AdsTagType.SeedUI);
        gameData.BonusSeeds--;
        gameData.UIData.RewardFlights.FromCounter(RewardCounter.Seeds, RewardFlights.At(spot), 1);
    }
}

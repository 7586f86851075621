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
        useButton.Clicked += Plant;
        videoButton.Clicked += () => Ads.ShowRewarded(AdsTagType.SeedUI, OnVideoAnswered);
        gameData.BonusSeedsChanged += ShowAmount;
        Ads.RewardedAvailable += RefreshVideoButton;
        adsSettings.ShowAdsChanged -= OnShowAdsChanged;
        adsSettings.ShowAdsChanged += OnShowAdsChanged;

        ShowAmount(gameData.BonusSeeds);
        RefreshVideoButton();
    }

    protected override void OnDestroy()
    {
        useButton.ClearListeners();
        videoButton.ClearListeners();
        Ads.RewardedAvailable -= RefreshVideoButton;
        adsSettings.ShowAdsChanged -= OnShowAdsChanged;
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

    private void Plant() => overrideTreeSelector.TryForceSpawnOverrideTree(gameData.PlayerData.Position, SpendSeed);

    /// <summary>The seed is seen to fly from the pouch to the ground it was planted in.</summary>
    private void SpendSeed(Vector3 spot)
    {
        Ads.ShowInterstitialIfNecessary(AdsTagType.SeedUI);
        gameData.BonusSeeds--;
        gameData.UIData.RewardFlights.FromCounter(RewardCounter.Seeds, RewardFlights.At(spot), 1);
    }
}

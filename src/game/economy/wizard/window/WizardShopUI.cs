namespace WizardBehaviour;

/// <summary>The wizard's window: a column of offers, which stay as they are until he brings new goods.</summary>
public sealed class WizardShopUI : Component
{
    private const int MostFirstItems = 5;

    public required WizardShopSettings settings;

    /// <summary>Holds the pads and whatever frames them; hidden when he has sold out.</summary>
    public required Transform itemsRoot;

    public required Transform itemsHandle;

    /// <summary>The step from one pad to the next.</summary>
    public required Vector3 itemsOffset;

    public required Button exitButton;
    public required Label goodsText, pricesText;
    public required Label soldOutText, comeBackText;

    private readonly List<WizardShopPad> pads = [];
    private GameData gameData = null!;

    public event Action? NothingToSell;

    /// <summary>New offers are drawn when the window is next shown.</summary>
    public bool UpdateShop { get; set; }

    /// <summary>Those offers are the ones of his first visit.</summary>
    public bool FirstAppear { get; set; }

    /// <summary>From the top down.</summary>
    public IReadOnlyList<WizardShopPad> Pads => pads;

    public bool IsVisible
    {
        get => SceneObject.Active;
        set
        {
            if (value)
                ShowPads();
            SceneObject.Active = value;
        }
    }

    public bool CanSell
    {
        get;
        set
        {
            field = value;
            itemsRoot.SceneObject.Active = goodsText.SceneObject.Active = pricesText.SceneObject.Active = value;
            soldOutText.SceneObject.Active = comeBackText.SceneObject.Active = !value;
        }
    }

    private CommonTreesSettings TreeSettings => settings.ProgressionSettings.GetCurrentSetting().TreesSettings;
    private AxeUpgradesSettings AxeUpgradesSettings => settings.ProgressionSettings.GetCurrentSetting().AxeUpgradesSettings;

    public void Initialize(GameData gameData) => this.gameData = gameData;

    public void ForceUpdateShop()
    {
        UpdateShop = true;
        ShowPads();
    }

    protected override void OnCreate() => exitButton.Clicked += () => IsVisible = false;

    private void ShowPads()
    {
        if (!UpdateShop)
        {
            CanSell = pads.Count > 0;
            return;
        }

        var isShort = !GenerateNewItems(FirstAppear);
        UpdateShop = false;
        CanSell = pads.Count > 0;

        // He would otherwise stand behind an empty counter until his time is up, instead of going for new goods.
        if (isShort && !CanSell)
            NothingToSell?.Invoke();
    }

    /// <returns>Whether as many offers were found as were due.</returns>
    private bool GenerateNewItems(bool first)
    {
        pads.ForEach(pad => pad.Discard());
        pads.Clear();

        List<WizardShopItem> stock = [.. first ? settings.WizardShopFirstItems : settings.WizardShopItems];
        var count = first ? Math.Min(stock.Count, MostFirstItems) : Chance.Next(settings.ItemCount.Fewest, settings.ItemCount.Most + 1);
        var isRandom = settings.Random && !first;
        for (var place = 0; place < count; place++)
        {
            var item = isRandom ? DrawSuitable(stock) : place < stock.Count ? Priced(stock[place]) : null;
            if (item is null)
                return false;

            AddPad(item);
        }

        return true;
    }

    /// <summary>
    /// Draws until an offer suits, and takes it out of the stock. Once none of those left can suit, there is nothing to
    /// draw, where drawing on would never end.
    /// </summary>
    private WizardShopItem? DrawSuitable(List<WizardShopItem> stock)
    {
        if (!stock.Exists(item => IsSuitable(Priced(item))))
            return null;

        while (true)
        {
            var item = Priced(stock[Chance.Next(0, stock.Count)]);
            if (!IsSuitable(item))
                continue;

            stock.Remove(item);
            return item;
        }
    }

    private WizardShopItem Priced(WizardShopItem item)
    {
        item.Initialize(settings.ZoneSettings, TreeSettings, gameData, AxeUpgradesSettings);
        return item;
    }

    private bool IsSuitable(WizardShopItem item)
    {
        // Axe levels that the player already owns are worth nothing.
        if (item.GoodsAmount <= 0)
            return false;

        if (item.PriceType == PriceType.Coin)
            return true;

        var isFromEarlierZone = item.PriceTreeTypeIndex <= (long)settings.ZoneSettings.FieldsInZoneCount * gameData.CurrentZone;
        return !isFromEarlierZone && !pads.Exists(pad => pad.WizardShopItem.PriceTreeTypeIndex == item.PriceTreeTypeIndex);
    }

    private void AddPad(WizardShopItem item)
    {
        var pad = settings.WizardShopPadTemplate.Copy(itemsHandle);
        pad.Initialize(gameData, item);
        pad.LocalPosition = pads.Count * itemsOffset;
        pad.ItemSold += OnItemSold;
        pads.Add(pad);
    }

    private void OnItemSold(WizardShopPad sold)
    {
        Ads.ShowInterstitialIfNecessary(AdsTagType.WizardItemBuy);

        // Rows are counted afresh, since the pads may still be closing up after an earlier sale.
        var soldPlace = pads.IndexOf(sold);
        var row = pads.Take(soldPlace).Count(pad => !pad.IsSold);
        foreach (var pad in pads.Skip(soldPlace).Where(pad => !pad.IsSold))
            pad.SlideTo(row++ * itemsOffset, settings.PadDisappearTime);

        sold.ShrinkAway(settings.PadDisappearTime, () => OnPadGone(sold));
    }

    private void OnPadGone(WizardShopPad pad)
    {
        pads.Remove(pad);
        pad.Discard();
        CanSell = pads.Count > 0;
        if (!CanSell)
            NothingToSell?.Invoke();
    }
}

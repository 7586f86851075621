/*
 * Shows one priced offer and carries out its sale. The window calls Initialize before the first
 * frame; after that each frame compares the price with the purse until the offer is sold. A click
 * runs Buy, which marks the pad sold, moves price and goods in the game data, starts the flights
 * and raises ItemSold. The window answers by sliding the pads below upwards and shrinking this
 * one, then discards it. Sliding and shrinking share one routine, so a new motion replaces the one
 * before.
 */
namespace WizardBehaviour;

/// <summary>A row of the wizard's window: shows one offer, and sells it once.</summary>
public sealed class WizardShopPad : TransformBehaviour
{
    private const float UnaffordableAlpha = 0.25f;

    public required Image goodsImage;
    public required Image goodsPanelSeedsImage;
    public required Label goodsText;
    public required Image priceImage;
    public required Label priceText;
    public required Button buyButton;

    private GameData gameData = null!;

    /// <summary>On the shared runner, so that it ends even if the window is closed meanwhile.</summary>
    private Routine? motion;

    public event Action<WizardShopPad>? ItemSold;

    public WizardShopItem WizardShopItem { get; private set; } = null!;
    public bool IsSold { get; private set; }
    public bool CanBuyItem => !IsSold && WizardShopItem.PriceValue <= Funds;

    private bool IsPaidInCoins => WizardShopItem.PriceType == PriceType.Coin;
    /// <summary>
    /// Wood is counted for the one type that the price names. A price in coins has no such type, so
    /// it must be told apart first.
    /// </summary>
    private double Funds => IsPaidInCoins ? gameData.Money : gameData.GetTreesAmount(WizardShopItem.PriceTreeTypeIndex);

    public void Initialize(GameData gameData, WizardShopItem wizardShopItem)
    {
        this.gameData = gameData;
        WizardShopItem = wizardShopItem;

        var givesSeeds = wizardShopItem.GoodsType == GoodsType.Seed;
        // One of the two goods images is shown, chosen by the goods type; ShowTrade uses the same
        // choice to start the flight from the visible one.
        goodsPanelSeedsImage.SceneObject.Active = givesSeeds;
        goodsImage.SceneObject.Active = !givesSeeds;
        goodsImage.Sprite = wizardShopItem.GoodsSprite;
        goodsText.Text = AbbreviationUtility.AbbreviateNumber(wizardShopItem.GoodsAmount);
        priceImage.Sprite = wizardShopItem.PriceSprite;
        priceText.Text = AbbreviationUtility.AbbreviateNumber(wizardShopItem.PriceValue);
        ShowBuyState();
    }

    public void SlideTo(Vector3 place, float seconds)
    {
        // The start is read at the call, so a pad caught in mid-slide by another sale goes on from
        // where it is without a jump.
        var start = LocalPosition;
        Move(seconds, progress => LocalPosition = Vector3.Lerp(start, place, progress));
    }

    public void ShrinkAway(float seconds, Action onGone) => Move(seconds, progress =>
    {
        LocalScale = new Vector3(1 - progress);
        this.AnimateAlpha(1 - progress);
    }, onGone);

    public void Discard()
    {
        // Stopped first, so that no later step moves or fades a pad that is gone.
        RoutineUtils.Stop(motion);
        SceneObject.Active = false;
        SceneObject.Destroy();
    }

    protected override void OnCreate() => buyButton.Clicked += Buy;

    protected override void OnFrame()
    {
        // Once sold, the pad is fading out, and a refresh would set the alpha of its price again
        // in each frame.
        if (!IsSold)
            ShowBuyState();
    }

    protected override void OnDestroy() => RoutineUtils.Stop(motion);

    private void Move(float seconds, Action<float> step, Action? onDone = null)
    {
        RoutineUtils.Stop(motion);
        motion = RoutineUtils.LerpFloat01(seconds, step, onDone).Start();
    }

    private void ShowBuyState()
    {
        buyButton.Interactable = CanBuyItem;
        var alpha = buyButton.Interactable ? 1 : UnaffordableAlpha;
        priceImage.SetAlpha(alpha);
        priceText.SetAlpha(alpha);
    }

    private void Buy()
    {
        // The button lags a frame behind the purse, and a pad that slides under a double click was not the one meant.
        if (!CanBuyItem || motion is { IsRunning: true })
            return;

        // Checked before anything is taken, because the branches below treat whatever is not coins
        // as seeds.
        if (!Enum.IsDefined(WizardShopItem.GoodsType))
        {
            Log.Error("Item GOODS has UNKNOWN value");
            return;
        }

        // Set before the purse changes, so that CanBuyItem is already false for anything the trade
        // sets off, and the window leaves this pad out when it counts rows.
        IsSold = true;
        TakePrice();
        GiveGoods();
        ShowTrade();
        // Raised last, when the trade is complete and the flights have taken their places from the
        // pad's images, since the window then starts to shrink it.
        ItemSold?.Invoke(this);
    }

    /// <summary>The price flies from its counter to the wizard, and the goods from him to theirs.</summary>
    private void ShowTrade()
    {
        var flights = gameData.UIData.RewardFlights;
        // Rounded up and capped at the largest int, so a price of 12.3 sends 13 and a huge one
        // cannot overflow. This number feeds the flight alone; the purse is charged separately.
        var price = int.CreateSaturating(WizardShopItem.PriceValue.Ceil());
        if (IsPaidInCoins)
            flights.FromCounter(RewardCounter.Money, RewardFlights.At(priceImage), price);
        else
            flights.FromCounter(RewardCounter.Wood, RewardFlights.At(priceImage), price, WizardShopItem.PriceSprite);

        var goods = int.CreateSaturating(WizardShopItem.GoodsAmount.Ceil());
        if (WizardShopItem.GoodsType == GoodsType.Coin)
            flights.ToCounter(RewardCounter.Money, RewardFlights.At(goodsImage), goods);
        else
            flights.ToCounter(RewardCounter.Seeds, RewardFlights.At(goodsPanelSeedsImage), goods);
    }

    private void TakePrice()
    {
        // Coins are taken with their fraction, wood as a whole number rounded up.
        if (IsPaidInCoins)
            gameData.Money -= WizardShopItem.PriceValue;
        else
            gameData.RemoveTreesAmount(WizardShopItem.PriceTreeTypeIndex, WizardShopItem.PriceValue.Ceil().ToFloat());
    }

    private void GiveGoods()
    {
        if (WizardShopItem.GoodsType == GoodsType.Coin)
            gameData.Money += WizardShopItem.GoodsAmount;
        else
            gameData.AddBonusSeeds(WizardShopItem.GoodsAmount.CeilToInt());
    }
}

/*
 * The hero's touch starts a routine that goes through his wood types and takes whole units out of
 * the inventory, one batch and one flying log at a time. SendBatch turns the wood into a payment
 * booked in GoodsInFlight, and Pay delivers that booking when the log lands, so in between the
 * money exists only as goods in flight. Initialize has to run before the first touch, because the
 * routine reads gameData. A pause of the application lands the flying logs at once.
 */
namespace GrovaraGame;

/// <summary>Buys all whole units of wood from a hero who touches it: in batches, each paid when its log lands.</summary>
public sealed class Shop : TransformBehaviour, ITriggerListener
{
    private static readonly IntKey TotalEarnMoneyKey = new("TotalEarnMoney");
    private const string PlayerLayerName = "Player Body";

    public required Transform sellingTreesEndPoint;
    public required PopupSpawner popupSpawner;
    public required ShopSettings shopSettings;
    public required ProgressionSettings progressionSettings;
    public required ZoneSettings zoneSettings;
    public bool showMoneyPopups = true;
    public Sound? sellSound;

    private readonly FlyingLogs flyingLogs = new();
    private GameData gameData = null!;
    private Routine? buyoutTreesProcess;

    public bool ShowMoneyPopups { get => showMoneyPopups; set => showMoneyPopups = value; }

    private bool IsSelling => buyoutTreesProcess is { IsRunning: true };

    public void Initialize(GameData gameData, ShopMaterials shopMaterials)
    {
        this.gameData = gameData;
        ListenUntilDestroyed(flyingLogs.LandAll, h => gameData.ApplicationPause += h, h => gameData.ApplicationPause -= h);
    }

    public void OnTriggerEnter(Collider other)
    {
        // A touch during a running sale is ignored, since two routines would draw on the same
        // inventory and double the pace.
        if (other.SceneObject.Layer != Layers.Named(PlayerLayerName) || IsSelling)
            return;

        buyoutTreesProcess =
            MoveInventoryTreesToShop(shopSettings.MaxBuyoutProcessTime, shopSettings.ExpectedBetweenTreesDaley).Start();
    }

    protected override void OnDestroy()
    {
        RoutineUtils.Stop(buyoutTreesProcess);
        flyingLogs.Abandon();
    }

    private IEnumerator MoveInventoryTreesToShop(float maxTransactionTime, float expectedTimeDaley)
    {
        var types = gameData.GetTreeTypesInInventory();
        var sumTrees = types.Sum(WholeUnitsOf);
        if (sumTrees > 0)
            Ads.ShowInterstitialIfNecessary(AdsTagType.TreesSell);

        var trees = progressionSettings.GetCurrentSetting().TreesSettings;
        foreach (var type in types)
        {
            // Wood without a setting has no price, so it stays with the hero.
            if (WholeUnitsOf(type) < 1 || trees.GetTreeSetting(type) is not { } wood)
                continue;

            // The sum was taken before the first wait, and this type may have grown since; the cap
            // keeps its share of the time at 1 or less. A sum of 0 never gets here, as every type
            // is then skipped above.
            var share = Math.Min(WholeUnitsOf(type) / sumTrees, 1);
            // With 2 s in all, a share of 0.5 and a wait of 0.25 s, this gives 4 batches; 30 units
            // then make ceil(7.5) = 8 a batch, sent as 8, 8, 8 and 6.
            var iterations = Math.Max(1, MathF.Ceiling(maxTransactionTime * share / expectedTimeDaley));
            var maxTreeCountForOneIteration = MathF.Ceiling(gameData.GetTreesAmount(type) / iterations);
            // The amount is read anew each round, so wood gained during the sale is sold too, and
            // a fraction below 1 stays behind.
            while (WholeUnitsOf(type) >= 1)
            {
                // The loop's condition keeps the upper bound at 1 or more; Clamp throws when its
                // bounds cross.
                SendBatch(wood, Math.Clamp(maxTreeCountForOneIteration, 1, WholeUnitsOf(type)));
                yield return new WaitSeconds(expectedTimeDaley);
            }
        }
    }

    private float WholeUnitsOf(int type) => MathF.Floor(gameData.GetTreesAmount(type));

    private void SendBatch(TreeSetting wood, float units)
    {
        var price = wood.coinsIncomePerWholeTree;
        var payment = Goods.Money(price * units);
        // The wood is removed at take-off and not on landing, or the routine's next round would
        // sell the same units again.
        gameData.RemoveTreesAmount(wood.treeTypeNumber, units);
        GoodsInFlight.Send(payment);

        var log = zoneSettings.GetTreeSimpleModel(wood.treeTypeNumber - 1);
        var counter = sellingTreesEndPoint.Position;
        flyingLogs.Launch(log, gameData.PlayerData.SellingTreesTravelStartPosition, () => counter, shopSettings.TreeFlyTime,
            _ => Pay(payment, price, units));
    }

    private void Pay(Goods payment, double price, float units)
    {
        var money = payment.Amount;
        // Only the statistics are rounded and held within the range of an int; the payment
        // delivered below keeps its full amount.
        var total = TotalEarnMoneyKey.Add(int.CreateSaturating(money.Round()));
        SendMessages.Instance?.SendMsg("totalEarnMoney", total);
        SendMessages.Instance?.SendMsg("totalSellWood", int.CreateSaturating(units));
        GoodsInFlight.Deliver(gameData, payment);

        if (ShowMoneyPopups)
        {
            var shown = shopSettings.ShowTrueMoneyCount ? money : price;
            popupSpawner.Popup(Transform, gameData.PlayerData.Position, AbbreviationUtility.AbbreviateNumber(shown.Round()));
        }

        sellSound?.Play(Position);
    }
}

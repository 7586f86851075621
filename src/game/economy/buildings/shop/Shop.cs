namespace GrovaraGame;

/// <summary>Buys all the hero's whole units of wood when he steps into its trigger, in batches that fly over as logs.</summary>
public sealed class Shop : Component, ITriggerListener
{
    private const string TotalEarnedKey = "TotalEarnMoney";

    public required Transform sellingTreesEndPoint;
    public required PopupSpawner popupSpawner;
    public required ShopSettings shopSettings;
    public required ProgressionSettings progressionSettings;
    public required ZoneSettings zoneSettings;
    public bool showMoneyPopups = true;
    public Sound? sellSound;

    /// <summary>Of a flying log.</summary>
    public float logScale = 1;

    private readonly Deliveries payments = new();
    private GameData gameData = null!;
    private Routine? buyoutTreesProcess;

    public bool ShowMoneyPopups { get => showMoneyPopups; set => showMoneyPopups = value; }

    public void Initialize(GameData gameData, ShopMaterials shopMaterials)
    {
        this.gameData = gameData;
        gameData.ApplicationPause -= payments.SettleAll;
        gameData.ApplicationPause += payments.SettleAll;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Layer == Layers.Named("Player Body") && buyoutTreesProcess is not { IsRunning: true })
            buyoutTreesProcess = MoveInventoryTreesToShop(shopSettings.maxBuyoutProcessTime, shopSettings.expectedBetweenTreesDaley).Start();
    }

    protected override void OnDestroy() => RoutineUtils.Stop(buyoutTreesProcess);

    // The amounts are read anew at every step, so wood that arrives meanwhile is sold too.
    private IEnumerator MoveInventoryTreesToShop(float maxTransactionTime, float expectedTimeDaley)
    {
        var types = gameData.GetTreeTypesInInventory();
        var sumTrees = types.Sum(WholeUnits);
        if (sumTrees <= 0)
            yield break;

        Ads.ShowInterstitialIfNecessary(AdsTagType.TreesSell, null);
        var pause = new WaitSeconds(expectedTimeDaley);
        foreach (var type in types)
        {
            var iterations = Math.Max(1, MathF.Ceiling(maxTransactionTime * (WholeUnits(type) / sumTrees) / expectedTimeDaley));
            var maxTreeCountForOneIteration = MathF.Ceiling(gameData.GetTreesAmount(type) / iterations);
            while (WholeUnits(type) >= 1)
            {
                SellBatch(type, Math.Clamp(maxTreeCountForOneIteration, 1, WholeUnits(type)));
                yield return pause;
            }
        }
    }

    private float WholeUnits(int type) => MathF.Floor(gameData.GetTreesAmount(type));

    private void SellBatch(int type, float units)
    {
        gameData.RemoveTreesAmount(type, units);
        var land = payments.Promise(() => Pay(type, units));

        var log = zoneSettings.GetTreeSimpleModel(type - 1);
        (log.Position, log.LocalScale) = (gameData.PlayerData.SellingTreesTravelStartPosition, new Vector3(logScale));
        log.MovePosition(sellingTreesEndPoint.Position, shopSettings.treeFlyTime, () =>
        {
            ObjectPool.Push<Renderer>(log.SceneObject);
            land();
        });
    }

    private void Pay(int type, float units)
    {
        var price = progressionSettings.GetCurrentSetting().TreesSettings.GetTreeSetting(type)!.coinsIncomePerWholeTree;
        var money = price * units;
        var total = Saturating.AddToStored(TotalEarnedKey, int.CreateSaturating(money.Round()));
        SendMessages.Instance?.SendMsg("totalEarnMoney", total);
        SendMessages.Instance?.SendMsg("totalSellWood", units);

        // Saved together with the money, or a kill would let the same wood be sold again.
        gameData.SaveTreesAmounts();
        gameData.Money = Math.Min(gameData.Money + money, double.MaxValue);

        if (showMoneyPopups && SceneObject.IsActiveInScene)
        {
            var shown = shopSettings.showTrueMoneyCount ? money : price;
            popupSpawner.Popup(Transform, gameData.PlayerData.Position, AbbreviationUtility.AbbreviateNumber(shown.Round()));
        }
        sellSound?.Play(Transform.Position, null);
    }
}

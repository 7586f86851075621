namespace Grovara.Content;

/// <summary>What trees drop. Selling wood stays the main income: a coin is worth one unit, and few trees hold one.</summary>
public sealed class DropTables(PickupAssets pickups)
{
    private const int CoinsOnMoneyTree = 14;

    public TreeCollectabesSpawnSettings FromTree => field ??=
        new() { fromTreeSpawnOffset = Vector3.Up, spawnAngleDispersion = 56 };

    public TreeCollectablesSettingsSelector Common => field ??= new()
    {
        defaultSettings = new TreeCollectablesSettings
        {
            Name = "Common Tree Collectables Settings",
            maxSpawnAmountAtTheSameTime = 1,
            defaultSettings = Rows(
                Row(pickups.Coin, chance: 0.14f, atMost: 3, withinSeconds: 15),
                Rare(pickups.Seed, chance: 0.008f, withinSeconds: 240),
                Rare(pickups.AttackSpeed, chance: 0.006f, withinSeconds: 240),
                Rare(pickups.Damage, chance: 0.006f, withinSeconds: 240)),
        },
    };

    /// <summary>Always one bonus, and rarely the same twice running. The very first is the one that is felt at once.</summary>
    public TreeCollectablesSettings BonusTree => field ??= new()
    {
        Name = "Bonus Tree Collectables Settings",
        maxSpawnAmountAtTheSameTime = 1,
        shouldAtLeastSpawnOneCollectable = true,
        uniqueFirstSpawn = true,
        uniqueFirstSpawnElemIndex = 0,
        defaultSettings = Rows(
            Row(pickups.AttackSpeed, chance: 1, atMost: 1, withinSeconds: 120),
            Row(pickups.Damage, chance: 1, atMost: 1, withinSeconds: 120),
            Row(pickups.Range, chance: 1, atMost: 1, withinSeconds: 120),
            Row(pickups.Rain, chance: 0.5f, atMost: 1, withinSeconds: 240)),
    };

    public TreeCollectablesSettings MoneyTree => field ??= new()
    {
        Name = "Money Tree Collectables Settings",
        maxSpawnAmountAtTheSameTime = CoinsOnMoneyTree,
        defaultSettings = Rows(new CollectableDataView
        {
            collectableTemplate = pickups.Coin,
            amount = CoinsOnMoneyTree,
            prevSpawnStayTime = 0,
            spawnProbabilityCurve = Curve.Constant(1),
        }),
    };

    private static TreeCollectablesSetting Rows(params CollectableDataView[] rows) => new() { treeCollectables = [.. rows] };

    private static CollectableDataView Row(TreeCollectable drop, float chance, int atMost, float withinSeconds) => new()
    {
        collectableTemplate = drop,
        maxAmountInARow = atMost,
        prevSpawnStayTime = withinSeconds,
        spawnProbabilityCurve = Curve.Lines((0, chance), (atMost, 0)),
    };

    /// <summary>Held back until the first bonus tree has shown the player what such things are.</summary>
    private static CollectableDataView Rare(TreeCollectable drop, float chance, float withinSeconds)
    {
        var row = Row(drop, chance, atMost: 1, withinSeconds);
        row.spawnOnlyIfBonusTreeAppeared = true;
        return row;
    }
}

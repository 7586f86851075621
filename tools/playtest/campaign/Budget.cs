namespace Grovara.Playtest;

/// <summary>What the bot owns, what things cost, and what it wants next.</summary>
internal sealed class Budget(Playthrough game)
{
    /// <summary>A home is saved up for once it costs no more than this many of the next axe level.</summary>
    private const double AxeLevelsWorthAHome = 4.5;

    /// <summary>A sawmill level is bought when it costs no more than this share of the next axe level.</summary>
    private const double SawmillShare = 0.4;

    /// <summary>Money, and the wood that the shop would take.</summary>
    public double Wealth => game.Money + game.Data.GetTreeTypesInInventory().Sum(type =>
        Math.Floor(game.Data.GetTreesAmount(type)) * Tables.TreesSettings.GetTreeSetting(type)!.coinsIncomePerWholeTree);

    private ProgressionSetting Tables => game.Assets.Economy.Progression.GetCurrentSetting();

    public int LevelOf(Ware ware) => ware switch
    {
        Ware.Axe => game.Data.AxeLevel,
        Ware.Sawmill => game.Data.SawmillLevel,
        _ => game.Data.LastActivatedZoneBuildingsIndex + 1,
    };

    /// <summary>Of the next level; infinite at a table's end.</summary>
    public double PriceOf(Ware ware) => ware switch
    {
        Ware.Axe => Tables.AxeUpgradesSettings.Find(LevelOf(ware) + 1)?.cost,
        Ware.Sawmill => Tables.SawmillUpgradesSettings.Find(LevelOf(ware) + 1)?.cost,
        _ => game.Assets.Economy.Buildings.GetActivateBuildingCost(LevelOf(ware)),
    } ?? double.PositiveInfinity;

    public bool CanPayFor(Ware ware) => game.Money >= PriceOf(ware);

    public Ware Wish(bool knowsNextHome)
    {
        var axe = PriceOf(Ware.Axe);
        if (knowsNextHome && PriceOf(Ware.Home) <= axe * AxeLevelsWorthAHome)
            return Ware.Home;
        return PriceOf(Ware.Sawmill) <= axe * SawmillShare ? Ware.Sawmill : Ware.Axe;
    }
}

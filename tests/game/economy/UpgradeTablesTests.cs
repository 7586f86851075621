/*
 * Checks the balance tables against each other and the rules for looking up and filling their
 * rows. The first test reads the game's own assets, so an edit to axes, sawmills, trees or the
 * wizard's stock can make it fail without any change in code. The other two cover saved levels
 * outside the table and the refilling of rows, the last on a small table built in place.
 */
namespace Grovara.Tests;

public sealed class UpgradeTablesTests
{
    [Fact]
    public void The_tables_keep_step_with_the_trees()
    {
        using var game = Playthrough.PastTheHints();
        var assets = game.Assets;
        var tables = assets.Economy.Progression.GetCurrentSetting();
        var (axes, sawmills, trees) = (tables.AxeUpgradesSettings, tables.SawmillUpgradesSettings, tables.TreesSettings);

        Assert.Equal(5, HitsToFell(trees.GetTreeSetting(1)!, axes.Nearest(1)));
        // Levels must run 1, 2, 3 and so on without a gap or a duplicate, in the order of the
        // rows.
        Assert.Equal(Enumerable.Range(1, axes.UpgradeSettings.Count), axes.UpgradeSettings.Select(row => row.level));

        // The wizard prices some offers by axe levels ahead of the player's, and so the table runs on past the last wood:
        // there, with the axe that fells it as the first axe fells the first wood, every level they count is in the table.
        var lastWood = trees.GetTreeSetting(trees.WoodTypeNumbersAmount)!;
        // The first row that fells the last wood in five hits or fewer matches the five hits of
        // the first axe on the first wood. First throws if no axe in the table is strong enough.
        var axe = axes.UpgradeSettings.First(row => HitsToFell(lastWood, row) <= 5).level;
        var stock = assets.Wizard.Stock;
        var levelOffers = stock.wizardShopFirstItems.Concat(stock.wizardShopItems).Where(offer => offer.goodsEntity.useLevelEquivalent);
        // Assert.All passes on an empty list, so without this line the check below could succeed
        // with nothing to check.
        Assert.NotEmpty(levelOffers);
        Assert.All(levelOffers, offer =>
            Assert.NotNull(axes.GetAxeUpgradeSetting((int)offer.goodsEntity.GetEquivalentLevel(axe, lastWood.treeTypeNumber))));
        // Zipping the list with itself less its first row pairs neighbours, 1 with 2, 2 with 3, so
        // each step must raise both cost and damage.
        Assert.All(axes.UpgradeSettings.Zip(axes.UpgradeSettings.Skip(1)), pair =>
            Assert.True(pair.Second.cost > pair.First.cost && pair.Second.damage > pair.First.damage));
        Assert.All(sawmills.UpgradeSettings.Zip(sawmills.UpgradeSettings.Skip(1)), pair =>
            Assert.True(CoinsPerHour(pair.Second) > CoinsPerHour(pair.First)));

        static double HitsToFell(TreeSetting wood, AxeUpgradeSetting axe) => Math.Ceiling(wood.lives / axe.damage);

        // Mills are compared by the worth of their wood, since a level can change the type of
        // tree: fewer trees an hour may still earn more.
        double CoinsPerHour(SawmillUpgradeSetting row) =>
            row.idleIncomePerHour * trees.GetTreeSetting(row.treeTypeIndex)!.coinsIncomePerWholeTree;
    }

    [Theory]
    [InlineData(int.MinValue, 1)]
    [InlineData(0, 1)]
    [InlineData(7, 7)]
    [InlineData(int.MaxValue, null)]
    public void A_saved_level_outside_the_table_is_read_as_the_nearest_row(int saved, int? nearest)
    {
        using var run = new ManualRun();
        var axes = new Assets().Economy.Progression.GetCurrentSetting().AxeUpgradesSettings;
        // A null in the data means the last row, whose level is read from the table so that the
        // test holds when rows are added.
        var level = nearest ?? axes.UpgradeSettings[^1].level;

        Assert.Equal(level, axes.Nearest(saved).level);
        // The exact lookup gives null outside the table where Nearest gives the closest row: for a
        // saved 0, null against level 1.
        Assert.Equal(saved == level, axes.GetAxeUpgradeSetting(saved) is not null);
    }

    [Fact]
    public void Filling_the_tables_leaves_a_locked_row_alone()
    {
        using var run = new ManualRun();
        AxeUpgradesSettings axes = new()
        {
            upgradeSettings =
                [new() { level = 2, damage = 99, lockRecalculationInEditor = true }, new() { level = 5, damage = 99 }],
        };

        new AutoCompleteSettings
        {
            axeUpgradesSettings = axes,
            sawmillSettings = new(),
            treesSettings = new() { treesSettingsByTypeNumbers = [] },
            treesCount = 2,
            growTimeRange = Vector2.One,
        }.FillTables();

        // The locked row keeps its 99, while the 99 of the open row is replaced by a computed 2.
        Assert.Equal((99, 2), (axes.Nearest(2).damage, axes.Nearest(5).damage));
    }
}

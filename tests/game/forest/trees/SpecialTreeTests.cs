/*
 * Exercises the bonus and money trees: when they appear, where a seed may plant them, what they
 * drop or pay, and whether they outlast a walk or a return to the pool. Most tests change fields
 * of the selectors in the game's assets, then let time pass, because a tree appears some time
 * after it is asked for. Plant, Fell, GrowMoneyTree and GoAwayAndComeBack bundle such a request
 * with the wait it needs. Tests that fell by Strike mostly switch off collisions between blade and
 * trees first, so the hero's own swings do not disturb the count.
 */
namespace Grovara.Tests;

public sealed class SpecialTreeTests : IDisposable
{
    // Near enough to the first row for a special tree, and too far to swing at it.
    private static readonly Vector2 BeforeTheForest = new(0, 21);

    private readonly Playthrough game = Playthrough.PastTheHints();

    private OverrideTreeSelector Planter => game.Assets.Trees.BonusSelector;
    private OverrideTreeSettings Settings => Planter.overrideTreeProbabilitySpawnSettings;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_first_bonus_tree_follows_the_first_felled_tree_and_holds_attack_speed()
    {
        RollForBonusTreesEverySecond(chance: 1);
        game.JumpTo(BeforeTheForest);
        // At a chance of 1 and a roll every second, twelve seconds would bring a tree many times
        // over, so its absence is due to no tree having been felled.
        game.Play(12);
        Assert.Null(Scene.Find<BonusTree>());

        // A short walk brings him within reach of the first row, where he fells a common tree by
        // himself.
        game.Hold(Key.W, 0.6);
        game.WaitUntil(() => Scene.Find<BonusTree>() is not null, seconds: 10);
        Assert.True(game.Data.IsSpawnedFirstBonusTree);
        Assert.True(game.Data.GetTreesAmount(1) >= 1);

        var tree = Scene.Find<BonusTree>()!;
        // Standing 1.4 short of the trunk, he cuts the tree without further input.
        game.JumpTo(tree.Position.ToVector2() - Vector2.UnitY * 1.4f);
        game.WaitUntil(() => game.Data.BonusData.IsBonusActive(CollectableType.AttackSpeedBonus), seconds: 10);
        game.WaitUntil(() => !tree.SceneObject.Active, seconds: 2);
    }

    /// <summary>In the edge of the first zone stand its first woods; halfway down the next zone, its third, the eighth.</summary>
    [Theory]
    [InlineData(1, 21, true)]
    [InlineData(10, 21, false)]
    [InlineData(10, Forest.ZoneLength + 97.5f, true)]
    public void A_special_tree_grows_only_near_the_hero_and_among_the_woods_unlocked_last(int unlocked, float depth, bool grows)
    {
        // One unit of a wood is enough to make it count as unlocked.
        game.Data.AddTreesAmount(unlocked, 1);
        // Marks the first bonus tree as already spawned, so the roll need not wait for a felled
        // tree.
        game.Data.OnFirstBonusTreeSpawned();
        Physics.SetCollision(GameLayers.Weapon, GameLayers.Tree, collide: false);
        game.JumpTo(new Vector2(0, depth));
        RollForBonusTreesEverySecond(chance: 1);

        game.Play(5);

        var tree = Scene.Find<BonusTree>();
        Assert.Equal(grows, tree is not null);
        // In the case where nothing may grow there is no tree left to measure.
        if (tree is null)
            return;
        var slot = Forest.SlotNear(tree.Position.ToVector2());
        Assert.InRange(Vector2.Distance(slot.SpawnPosition.ToVector2(), game.Place), 0, Settings.maxDistanceFromPlayer);
        // The newest woods form a window that ends at the last one unlocked. With 10 unlocked and
        // an amount of 3, for example, it would run from 10 - 3 + 1 = 8 to 10.
        Assert.InRange(slot.TreeTypeID, unlocked - Settings.spawnOnLastTreeTypesAmount + 1, unlocked);
    }

    [Fact]
    public void A_bonus_tree_s_first_drop_is_its_own_once_and_later_ones_come_from_the_table()
    {
        // The rain comes only as the first drop.
        var drops = game.Assets.Pickups.Drops.BonusTree;
        // The list is a copy but its rows are shared objects, so a curve changed through it
        // changes the row itself.
        var rows = drops.GetCurrentSetting().TreeCollectables.ToList();
        var rain = rows.FindIndex(row => row.collectableTemplate == game.Assets.Pickups.Rain);
        (drops.uniqueFirstSpawnElemIndex, rows[rain].spawnProbabilityCurve) = (rain, Curve.Constant(0));
        CollectableType[] others = [CollectableType.AttackSpeedBonus, CollectableType.DamageBonus, CollectableType.RangeBonus];
        Physics.SetCollision(GameLayers.Weapon, GameLayers.Tree, collide: false);
        game.JumpTo(new Vector2(0, 38));
        // The first jump brings the surroundings of the stone into the scene, so that it can be
        // found; the second puts him on it.
        game.JumpTo(Scene.Find<TeleportCollectable>()!.Position.ToVector2());

        Plant();
        Fell(Scene.Find<BonusTree>()!);
        game.Play(3);
        Assert.True(game.Data.BonusData.IsBonusActive(CollectableType.RainBonus));
        // None of the table's other bonuses may come along with the fixed first drop.
        Assert.DoesNotContain(others, game.Data.BonusData.IsBonusActive);
        // The mark is written to the store, which is what makes the first drop a single event.
        Assert.Equal(1, game.Store.Snapshot().Ints.GetValueOrDefault("BonusTreeFirstCollectableSpawned"));

        Plant();
        Fell(Scene.Find<BonusTree>()!);
        game.Play(3);
        // Rain has a chance of 0 in the table, so exactly one of the others must have come from
        // the second tree.
        Assert.Single(others, game.Data.BonusData.IsBonusActive);
    }

    [Fact]
    public void A_seed_plants_one_tree_beside_the_hero_and_never_in_a_glade_or_on_top_of_him()
    {
        Physics.SetCollision(GameLayers.Weapon, GameLayers.Tree, collide: false);
        game.JumpTo(new Vector2(0, 38));
        var stone = Scene.Find<TeleportCollectable>()!.Position.ToVector2();
        game.JumpTo(stone);

        for (var seed = 1; seed <= 3; seed++)
        {
            Assert.Equal(1, Plant());
            // Trees planted earlier stay, so the total has to equal the number of seeds used so
            // far.
            Assert.Equal(seed, Scene.FindAll<BonusTree>().Count());
        }

        // He stands on the stone, so one lower bound covers both rules: 2.5 keeps the trees out of
        // the glade's middle and off the hero.
        foreach (var tree in Scene.FindAll<BonusTree>())
            Assert.InRange(Vector2.Distance(tree.Position.ToVector2(), stone), 2.5f, 12);
    }

    [Fact]
    public void A_seed_never_grows_its_tree_on_top_of_the_hero_where_he_has_just_felled_one()
    {
        // A chance of 0 keeps rolled trees from mixing with the planted one.
        RollForBonusTreesEverySecond(chance: 0);
        Physics.SetCollision(GameLayers.Weapon, GameLayers.Tree, collide: false);
        var felled = Forest.SlotNear(game.FellAtTheEdge());
        // Stands 0.3 beside the empty slot, which makes it the nearest free place and also a
        // forbidden one.
        game.JumpTo(felled.SpawnPosition.ToVector2() + new Vector2(0.3f, 0));
        game.Play(2);
        // The trees are copied into a list now, so the one planted below cannot slip in among
        // those that were there before.
        var (standing, grown) = (game.Hero.Position, Scene.FindAll<BonusTree>().ToList());

        // The range holds squared distances: 12 * 12 here matches the limit of 12 in the check
        // below. Its lower end of 1 leaves it to minDistanceFromPlayer to keep the tree off him.
        Planter.treeRadiusForceSpawnRange = new Vector2(1, 12 * 12);
        Assert.Equal(1, Plant());

        var tree = Assert.Single(Scene.FindAll<BonusTree>().Except(grown));
        Assert.InRange(Vector2.Distance(tree.Position.ToVector2(), standing.ToVector2()), Planter.minDistanceFromPlayer, 12);
        // An exact match, so the new tree may not even nudge him.
        Assert.Equal(standing, game.Hero.Position);
    }

    [Fact]
    public void Planted_trees_are_still_there_after_a_long_walk_and_can_be_felled_for_good()
    {
        const int Seeds = 4;
        Physics.SetCollision(GameLayers.Weapon, GameLayers.Tree, collide: false);
        game.JumpTo(new Vector2(0, 38));
        game.JumpTo(Scene.Find<TeleportCollectable>()!.Position.ToVector2());
        for (var seed = 0; seed < Seeds; seed++)
            Plant();
        // Stops random special trees before the counts below, which must show planted ones alone.
        game.GrowOnlyCommonTrees();

        GoAwayAndComeBack();
        Assert.Equal(Seeds, Scene.FindAll<BonusTree>().Count());

        Fell(Scene.Find<BonusTree>()!);
        // The second trip shows that the felled tree does not return when the chunks are made
        // anew.
        GoAwayAndComeBack();
        Assert.Equal(Seeds - 1, Scene.FindAll<BonusTree>().Count());
    }

    [Fact]
    public void A_planted_tree_keeps_its_slot_on_a_later_visit_though_its_crown_reaches_into_a_glade()
    {
        Physics.SetCollision(GameLayers.Weapon, GameLayers.Tree, collide: false);
        game.JumpTo(new Vector2(0, 38));
        var stone = Scene.Find<TeleportCollectable>()!.Position.ToVector2();
        game.JumpTo(stone);
        var glade = Forest.Chunks.First(chunk => chunk.SceneObject.FindAll<ObjectSpawner>().Any(spawner => spawner.IsActive));
        // Needs a slot that bears a tree and lies more than 3 from the stone, so that planting
        // there is allowed before the crown is widened.
        var slot = glade.TreesSpawnParams.First(slot => slot.IsTreeSpawned
            && Vector2.Distance(slot.SpawnPosition.ToVector2(), stone) > 3);
        var place = slot.Position.ToVector2();
        // So small a range ties the seed to the slot whose position is passed in.
        Planter.treeRadiusForceSpawnRange = new Vector2(0.1f);
        Assert.Equal(1, Plant(slot.SpawnPosition));

        // Its crown now spreads to the middle of the glade.
        var template = Planter.overrideTreeProbabilitySpawnSettings.GetOverrideTreeTemplate(0, 0)!;
        // The template's half widths are stretched to the slot's distance from the stone. With a
        // half width of 2 and a distance of 3, the factor is 1.5 and the crown just reaches the
        // stone; height keeps its factor of 1.
        var (toStone, extents) = (Vector2.Abs(stone - slot.SpawnPosition.ToVector2()), template.Bounds.Extents);
        template.LocalScale *= new Vector3(toStone.X / extents.X, 1, toStone.Y / extents.Z);
        // The template was changed after planting, so the wide crown first matters when the chunk
        // is built again on his return.
        GoAwayAndComeBack();

        Assert.IsType<BonusTree>(Forest.TreeAt(place));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_seed_is_spent_on_a_felled_slot_only_if_its_tree_may_grow_there(bool growsOnFelledSlots)
    {
        // Reports a felled tree without cutting one, which is enough to let the first bonus tree
        // come.
        game.Data.OnTreeDemolished();
        game.Play(2);
        game.JumpTo(BeforeTheForest);
        game.Play(1);
        var place = Scene.Find<BonusTree>()!.Position.ToVector2();
        Fell(Scene.Find<BonusTree>()!);

        var slot = Forest.SlotNear(place);
        (Planter.canSpawnOnDestroyedTree, Planter.treeRadiusForceSpawnRange) = (growsOnFelledSlots, new Vector2(0.1f));
        // A refusal must leave the seed with the player, hence a cost of 0 where felled slots are
        // barred.
        Assert.Equal(growsOnFelledSlots ? 1 : 0, Plant(slot.SpawnPosition));
        Assert.Equal(growsOnFelledSlots, Forest.TreeAt(place) is BonusTree);
    }

    /// <summary>From the camera, the crown covers him there, a step short of where a common trunk could be reached.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_hero_who_comes_to_rest_under_a_special_trees_crown_fells_it(bool money)
    {
        const float UnderTheCrown = 2.85f;
        game.Manager.foxController.KillFox();
        game.GrowOnlyCommonTrees();
        game.JumpTo(new Vector2(0, 22));
        var selector = money ? game.Assets.Trees.MoneySelector : Planter;
        selector.minDistanceFromPlayer = UnderTheCrown;
        selector.TryForceSpawnOverrideTree(game.Hero.Position);
        game.Play(2);
        Tree tree = money ? Scene.Find<MoneyTree>()! : Scene.Find<BonusTree>()!;
        var trunk = tree.Position.ToVector2();

        // Starts 4 from the trunk on a slant, at about (-1.8, -3.6), outside the distance where he
        // is to stop.
        game.JumpTo(trunk + new Vector2(-0.5f, -1).Normalized * 4);
        // The condition also steers: each time it is asked, it aims him at the trunk again, until
        // he is nearer than 2.85.
        game.WaitUntil(() =>
        {
            game.Steer(trunk - game.Place);
            return Vector2.Distance(trunk, game.Place) < UnderTheCrown;
        }, seconds: 3);
        // He has to stand still from here on; the tree must then fall by his own swings.
        game.LetGo();
        game.WaitUntil(() => tree.IsFelled, seconds: 6);
    }

    [Fact]
    public void A_money_tree_pays_at_every_hit_by_the_best_wood_and_its_coins_forget_that_price()
    {
        // A coin is worth three trees of the best wood, and a tree of the third sells for 4.
        const double Coin = 12;
        // One unit of the third wood makes it the best he has, which sets the price of a coin.
        game.Data.AddTreesAmount(3, 1);
        var tree = GrowMoneyTree();

        // Four hits bring two coins each and the fifth the remaining six: 8 + 6 = 14. The money
        // therefore goes 24, 48, 72, 96, 168.
        foreach (var coinsSoFar in new[] { 2, 4, 6, 8, 14 })
        {
            game.Strike(tree);
            game.Play(1.5);
            Assert.Equal(coinsSoFar * Coin, game.Data.Money);
        }

        Assert.False(tree.SceneObject.Active);
        // A money tree pays in coins and credits no common wood.
        Assert.Equal(0, game.Data.GetTreesAmount(1));

        var common = Forest.Trees.First();
        game.Strike(common);
        var thrown = common.SceneObject.Find<TreeSeparatable>()!.SpawnCollectable(game.Assets.Pickups.Coin);
        // Coins are pooled, so one thrown by a common tree must be worth 1 again and not the 12
        // set before.
        Assert.Equal(1, ((TreeCoinCollectable)thrown).MoneyAmount);
    }

    [Fact]
    public void A_half_cut_money_tree_that_left_the_view_pays_only_the_rest()
    {
        var tree = GrowMoneyTree();
        // Four of the five hits, which already throw eight of the fourteen coins.
        for (var hit = 0; hit < 4; hit++)
            game.Strike(tree);

        GoAwayAndComeBack();
        // Looks the tree up again, because the trip has emptied the pools and the old reference
        // may no longer be the tree in the slot. Had it come back whole, the total would be 8 + 14
        // = 22 coins instead of 14.
        Fell(Scene.Find<MoneyTree>()!);
        game.Play(1.5);

        // Fourteen coins, each worth three trees of the first wood.
        Assert.Equal(14 * 3, game.Data.Money);
    }

    /// <summary>
    /// Asks for a money tree at the slot nearest to the starting place and gives it 1.5 seconds to
    /// appear.
    /// </summary>
    private MoneyTree GrowMoneyTree()
    {
        game.JumpTo(BeforeTheForest);
        game.Assets.Trees.MoneySelector.TryForceSpawnOverrideTree(Forest.SlotNear(BeforeTheForest).SpawnPosition);
        game.Assets.Trees.MoneySelector.treeRadiusForceSpawnRange = new Vector2(9);
        game.Play(1.5);
        return Scene.Find<MoneyTree>()!;
    }

    /// <summary>
    /// The places left behind are then filled by other chunks from the pool. Halfway down the next zone no chunk of
    /// this one is in use, so none of them can come back. He cuts nothing on the way.
    /// </summary>
    private void GoAwayAndComeBack()
    {
        var (place, templates) = (game.Place, game.Assets.World.Zones.treesGenerationSettings);
        Physics.SetCollision(GameLayers.Weapon, GameLayers.Tree, collide: false);
        game.JumpTo(new Vector2(0, Forest.ZoneLength * 1.5f));
        // The pools are emptied while he is away; done after his return, it would be too late to
        // force new chunks.
        templates.chunksForRandomGeneration.ForEach(ObjectPool.RemoveAllObjects);
        templates.treesChunksOnZoneStart.ForEach(ObjectPool.RemoveAllObjects);
        game.JumpTo(place);
        // Collisions end up on, even if the caller had switched them off, so the hero can cut
        // trees after this call.
        Physics.SetCollision(GameLayers.Weapon, GameLayers.Tree, collide: true);
    }

    /// <summary>
    /// Gives the bonus trees settings whose roll comes every second with this chance. The roll keeps the entry that it made at
    /// its first turn, at the start, so the settings are new ones and the roll is made anew.
    /// </summary>
    private void RollForBonusTreesEverySecond(float chance)
    {
        // Values that the tests do not vary are carried over from the settings in use.
        var settings = (BonusTreeSettings)Planter.overrideTreeProbabilitySpawnSettings;
        Planter.overrideTreeProbabilitySpawnSettings = new BonusTreeSettings
        {
            axeHitsNeededToDestroy = settings.axeHitsNeededToDestroy,
            delayAfterFirstTreeDestructionToGetBonusTree = settings.delayAfterFirstTreeDestructionToGetBonusTree,
            spawnCheckTime = 1,
            startProbability = chance,
            spawnCurveNormalized = Curve.Constant(1),
            prevSpawnsAmount = 1,
            maxSpawnAmountAtTheSameTime = 1,
            prevSpawnStayTime = 1,
            spawnOnLastTreeTypesAmount = settings.spawnOnLastTreeTypesAmount,
            maxDistanceFromPlayer = settings.maxDistanceFromPlayer,
            defaultSettings = settings.defaultSettings,
        };
        // Has to follow the assignment, since the roll is made from the settings found at this
        // moment.
        Planter.Initialize(game.Data);
    }

    /// <summary>Returns the number of seeds that it cost.</summary>
    private int Plant(Vector3? position = null)
    {
        // Counted by the callback and read after the wait, so a seed spent during those seconds is
        // included. If no place is found, the callback does not run and the result is 0.
        var spent = 0;
        Planter.TryForceSpawnOverrideTree(position ?? game.Hero.Position, (_, _) => spent++);
        game.Play(2.5);
        return spent;
    }

    private void Fell(Tree tree)
    {
        // Strikes as often as the tree still needs, so it also suits one that is half cut.
        while (!tree.IsFelled)
            game.Strike(tree);
        // Waits until the fallen tree is switched off, so that the next lookup does not mistake it
        // for a standing one.
        game.WaitUntil(() => !tree.SceneObject.Active, seconds: 3);
    }
}

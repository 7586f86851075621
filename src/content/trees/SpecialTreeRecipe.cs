namespace Grovara.Content;

/// <summary>The bonus tree and the money tree: their templates, how often they come and where.</summary>
internal sealed class SpecialTreeRecipe(Assets assets)
{
    // The same for both, and above the common tree's: neither takes the other's slot.
    private const int Priority = 10;

    // Not under the hero's feet nor in place of the tree he is cutting, yet in view on the narrowest window.
    private const float NearestToHero = 2.8f;
    private const float FarthestFromHero = 5;

    // Their low crowns spread far past the stem, and from the camera they cover a hero who stands a step short of the
    // common trunk's reach: he would seem to touch the tree and never swing. So the hero is stopped, and can cut, at the
    // crown's rim.
    private const float CrownRim = 1.2f;

    // A tree asked for (a planted seed) takes a slot within 3.5 units of the spot, widening to 12 over 1.5 s, or none.
    private static readonly Vector2 PlantingRange = new(3.5f * 3.5f, 12 * 12);
    private const float PlantingSeconds = 1.5f;

    public OverrideTreeSelector BonusSelector()
    {
        var settings = new BonusTreeSettings
        {
            axeHitsNeededToDestroy = 4,
            percentOfTreeSeparatesBeforeDemolishing = 0.4f,
            delayAfterFirstTreeDestructionToGetBonusTree = 1.5f,
            spawnCheckTime = 10,
            startProbability = 0.22f,
            spawnCurveNormalized = Curve.Lines((0, 1), (1, 0)),
            prevSpawnsAmount = 1,
            prevSpawnStayTime = 50,
            maxSpawnAmountAtTheSameTime = 1,
            spawnOnLastTreeTypesAmount = 3,
            maxDistanceFromPlayer = FarthestFromHero,
        };
        settings.defaultSettings = Everywhere(Template.Of(() => BonusTree(settings)));
        return new OverrideTreeSelector
        {
            overrideTreeProbabilitySpawnSettings = settings,
            probabilityControllerType = typeof(BonusTreesProbabilityController),
            selectorPriority = Priority,
            canSpawnOnDestroyedTree = true,
            minDistanceFromPlayer = NearestToHero,
            treeRadiusForceSpawnRange = PlantingRange,
            secondsTryToForceSpawnTree = PlantingSeconds,
        };
    }

    public OverrideTreeSelector MoneySelector()
    {
        var settings = new MoneyTreeSettings
        {
            axeHitsNeededToDestroy = 5,
            percentOfTreeSeparatesBeforeDemolishing = 0.4f,
            distributionPercentBeforeDestruction = 0.6f,
            lastTreeTypeAmountToGetCointCost = 3,
            progressionSettings = assets.Economy.Progression,
            spawnCheckTime = 15,
            startProbability = 0.14f,
            spawnCurveNormalized = Curve.Lines((0, 1), (1, 0)),
            prevSpawnsAmount = 1,
            prevSpawnStayTime = 100,
            maxSpawnAmountAtTheSameTime = 1,
            spawnOnLastTreeTypesAmount = 3,
            maxDistanceFromPlayer = FarthestFromHero,
        };
        settings.defaultSettings = Everywhere(Template.Of(() => MoneyTree(settings)));
        return new MoneyTreeSelector
        {
            overrideTreeProbabilitySpawnSettings = settings,
            selectorPriority = Priority,
            minDistanceFromPlayer = NearestToHero,
            treeRadiusForceSpawnRange = PlantingRange,
            secondsTryToForceSpawnTree = PlantingSeconds,
        };
    }

    private static ABOverrideTreeSettings Everywhere(Tree template) =>
        new() { overrideTreeSettings = [new() { treeTemplate = template }] };

    private BonusTree BonusTree(BonusTreeSettings settings)
    {
        var frame = new TreeFrame("Bonus Tree", CrownRim).Growing().InParts(SpecialTreeModels.Bonus, assets);
        return Finished(frame, SpecialTreeModels.Bonus, PickupModels.Star, new BonusTree
        {
            overrideTreeSettings = settings,
            treeCollectablesSettings = assets.Pickups.Drops.BonusTree,
            transformToShakeOnHit = frame.Model.Transform,
            treeDestructionSettings = assets.Trees.Destruction,
            userFortuneController = assets.Pickups.Fortune,
        });
    }

    private MoneyTree MoneyTree(MoneyTreeSettings settings)
    {
        var frame = new TreeFrame("Money Tree", CrownRim).Growing().InParts(SpecialTreeModels.Money, assets);
        return Finished(frame, SpecialTreeModels.Money, PickupModels.Coin, new MoneyTree
        {
            overrideTreeSettings = settings,
            treeCollectablesSettings = assets.Pickups.Drops.MoneyTree,
            transformToShakeOnHit = frame.Model.Transform,
            treeDestructionSettings = assets.Trees.Destruction,
            userFortuneController = assets.Pickups.Fortune,
        });
    }

    private T Finished<T>(TreeFrame frame, TreeModel model, Mesh emblem, T tree) where T : TreeSeparatable
    {
        frame.Root.Add(tree);
        tree.hitParticles = HitEffects.AddTo(frame.Root, model.Colors);
        tree.treeCollectabesSpawnSettings = assets.Pickups.Drops.FromTree;
        tree.treeChopSound = assets.Sounds.TreeChop;
        tree.treeDemolishedSound = assets.Sounds.TreeFall;
        tree.UpdateSeparatableTreeParts();

        // Added last, so that it does not count toward the tree's bounds.
        var marker = frame.Model.Child("Marker");
        Glitter.AddSpinner(marker, emblem, Vector3.Up * (tree.Bounds.Max.Y + 0.9f), scale: 1.9f);
        Glitter.AddSparkles(marker, new Vector3(2.8f, 2.6f, 2.8f), height: 3.8f, rate: 14);
        tree.shownWhileStanding = marker;
        return tree;
    }
}

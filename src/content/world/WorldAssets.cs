/*
 * Makes the forest's settings on first use and keeps them, so that the chunks, the generator and
 * the effects share one instance of each. Zones is made from Generation, while the chunk recipes
 * behind Generation's templates read Zones, the selector and the finds back through the assets.
 * Build deals with that circle: it fills in the templates first, then sets up the trailhead, the
 * sun, the generator and the effects, and hands back what the start-up needs.
 */
namespace Grovara.Content;

/// <summary>The forest: its layout, the look of its zones, its chunks and its weather.</summary>
public sealed class WorldAssets(Assets assets)
{
    private const int ForestSeed = 4_817_263;

    /// <summary>
    /// The first read makes Generation as well. Generation's initializer must not read Zones in
    /// turn: both fields would still be null, and the two getters would call each other without
    /// end.
    /// </summary>
    public ZoneSettings Zones => field ??= ZoneLayout.Make(assets, Generation);

    /// <summary>Its templates refer back to it and to <see cref="Zones"/>, so <see cref="Build"/> fills those in.</summary>
    public TreesGenerationSettings Generation => field ??= new TreesGenerationSettings
    {
        treesGenerationSeed = ForestSeed,
        chunkTreesUpdateType = ChunkTreesUpdateType.All,
        treesChunkHeight = ForestMeasures.ChunkHeight,
        chunksFloorWidth = ForestMeasures.FloorWidth,
        chunkDataSaveTime = 2,

        // Shadows fall forward and to the right, so a tree counts as seen for longer on those sides.
        treesBoundsSizeMarginForward = new Vector3(2.5f, 0, 1.5f),
        treesBoundsSizeMarginBack = new Vector3(0.5f, 0, 0.5f),
    };

    public ChunkTreesSelector TreesSelector => field ??= new ChunkTreesSelector
    {
        commonTreesFieldSettingsSelector = new() { zoneSettings = Zones, progressionSettings = assets.Economy.Progression },
        progressionSettings = assets.Economy.Progression,
        treesGenerationSettings = Generation,
        zoneSettings = Zones,
        scriptableTreeSelectors = [new CommonTreeSelector(), assets.Trees.BonusSelector, assets.Trees.MoneySelector],
    };

    public CollectablesSpawnController Finds => field ??= new CollectablesSpawnController
    {
        settings = FindPlacements.Make(assets),
        zoneSettings = Zones,
    };

    public EnvironmentSettings Rain => field ??= new EnvironmentSettings
    {
        rainingLightColor = Color.Hex(0xC2D2EB),
        rainingLightIntensity = 0.8f,
        rainEffectsLerpTime = 1.2f,
        rainParticlesTemplate = Template.Of(() => WeatherRecipes.Rain(assets)),
    };

    /// <summary>Puts the forest, its sun and its weather into the scene.</summary>
    public WorldParts Build(GameCamera camera)
    {
        // A second Build finds the templates in place and keeps them.
        if (Generation.BuildingsChunkTemplate is null)
            FillInTemplates(Generation);

        var world = new SceneObject("World");
        Trailhead.Build(world, Zones.GetZoneSetting(0));

        var sun = world.Child("Sun").Add(new Sun());
        sun.Transform.Rotation = Sun.DefaultRotation;

        var generator = world.Child("Forest").Add(new EnvironmentGenerator
        {
            gameCamera = camera,
            treesGenerationSettings = Generation,
            zoneSettings = Zones,
        });
        // The sun has to exist by now, because the effects hold on to it as their main light.
        var effects = world.Add(new EnvironmentEffectsSystem
        {
            particlesContainer = world.Child("Weather").Add(new WeatherVolume { camera = camera }).Transform,
            mainDirectionalLight = sun,
            zoneSettings = Zones,
            environmentSettings = Rain,
        });
        return new WorldParts(generator, effects, sun);
    }

    private void FillInTemplates(TreesGenerationSettings settings)
    {
        settings.chunkFloorTemplate = Template.Of(ChunkParts.Floor);
        settings.buildingsChunkTemplate = Template.Of(() => ClearingRecipe.Build(assets));
        // Rows are 1.75 deep, so the start plans of eight and four rows give chunks 14 and 7 long.
        settings.treesChunksOnZoneStart = Templates(SlotPlans.ZoneStart);
        settings.treesChunksOnZoneEnd = Templates(SlotPlans.ZoneEnd);
        settings.chunksForRandomGeneration = Templates(SlotPlans.Fields);
    }

    /// <summary>
    /// Each lambda captures its own plan, and the list keeps the order of the plans.
    /// </summary>
    private List<TreesChunk> Templates(IEnumerable<SlotPlan> plans) =>
        [.. plans.Select(plan => Template.Of(() => TreesChunkRecipe.Build(assets, plan)))];
}

/// <summary>What the start-up sequence needs of the world.</summary>
public sealed record WorldParts(EnvironmentGenerator Generator, EnvironmentEffectsSystem Effects, Sun Sun);

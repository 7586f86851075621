namespace GrovaraGame;

/// <summary>Where in the forest the object spawners stand.</summary>
public sealed class ObjectSpawnSettings : ABTestSettings<CollectablesSpawn>
{
    public required ZoneSettings zoneSettings;

    /// <summary>The least distance between an object and the side of the forest.</summary>
    public float xSpawnMargin;

    public int generationSeed;

    public float XSpawnMargin => xSpawnMargin;
    public int GenerationSeed => generationSeed;

    public IEnumerable<CollectableSpawnSetting> GetSpawners() =>
        GetCurrentSetting().ObjectSpawnSettings.Select(view => (CollectableSpawnSetting)view);

    public void GenerateSeed() => generationSeed = LayoutSeeds.Draw();

    /// <summary>Fits every placement to the zone layout of its variant. Call it once the asset is filled in.</summary>
    public void Bake()
    {
        foreach (var variant in AllSettings)
        {
            var layout = zoneSettings.GetSetting(variant.abTestName);
            foreach (var view in variant.ObjectSpawnSettings)
                view.FitTo(layout);
        }
    }
}

/// <summary>One variant of the spawners' placements.</summary>
public sealed class CollectablesSpawn : ABTestSetting
{
    public List<ObjectSpawnSettingView> objectSpawnSettings = [];

    public IReadOnlyList<ObjectSpawnSettingView> ObjectSpawnSettings => objectSpawnSettings;
}

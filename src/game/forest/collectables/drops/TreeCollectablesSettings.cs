/*
 * Supplies a drop roll with the rows of the current variant, and keeps in a saved flag whether the
 * unique first drop has been made. Every row access goes through GetCurrentSetting, so indices and
 * entries belong to the variant that is current at that moment.
 */
namespace GrovaraGame;

/// <summary>A drop table. Its name, up to "Collectables Settings", is part of a saved key.</summary>
public sealed class TreeCollectablesSettings
    : ABTestSettings<TreeCollectablesSetting>, ITreeCollectablesProbabilitySpawnSettings<CollectableData>
{
    public required int maxSpawnAmountAtTheSameTime;
    public bool shouldAtLeastSpawnOneCollectable;

    /// <summary>The first drop of a new game is the row at <see cref="uniqueFirstSpawnElemIndex"/>.</summary>
    public bool uniqueFirstSpawn;

    public int uniqueFirstSpawnElemIndex;

    public int MaxSpawnAmountAtTheSameTime => maxSpawnAmountAtTheSameTime;

    public bool ShouldAtLeastSpawnOnce => shouldAtLeastSpawnOneCollectable;

    /// <summary>
    /// Each enumeration makes new entries; their IDs still match between reads, as they come from
    /// the template.
    /// </summary>
    public IEnumerable<CollectableData> SpawnablesData => Rows.Select(row => new CollectableData(row));

    public bool UniqueFirstSpawn => uniqueFirstSpawn && !FirstCollectableSpawned;

    /// <summary>
    /// The index must lie within the rows of the current variant, or this throws.
    /// </summary>
    public CollectableData UniqueFirstSpawnCollectable => new(Rows[uniqueFirstSpawnElemIndex]);

    public bool FirstCollectableSpawned
    {
        get => FirstCollectableSpawnedKey.Value;
        set => FirstCollectableSpawnedKey.Value = value;
    }

    /// <summary>
    /// "Oak Collectables Settings" gives "OakFirstCollectableSpawned". Renaming the asset therefore
    /// loses the flag.
    /// </summary>
    public string FirstCollectableSpawnedPrefsName =>
        Name.Split("Collectables Settings")[0].RemoveSpaces() + "FirstCollectableSpawned";

    private FlagKey FirstCollectableSpawnedKey => new(FirstCollectableSpawnedPrefsName);

    private IReadOnlyList<CollectableDataView> Rows => GetCurrentSetting().TreeCollectables;

    public int MaxTreeCollectablesIndex() => Rows.Count - 1;
}

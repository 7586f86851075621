namespace GrovaraGame;

/// <summary>The layout of the forest and the look of each zone. Fields and looks both start over when they run out.</summary>
public sealed class ZoneSettings : ABTestSettings<TreesZoneSettings>
{
    public required TreesGenerationSettings treesGenerationSettings;

    /// <summary>The shortest and the longest field that is generated.</summary>
    public Vector2 fieldLengthRange;

    /// <summary>Seconds over which the sun and the drifting particles change on entering a zone.</summary>
    public float ligthValueChangeTime, ambientParticlesChangeTime;

    public List<ZoneSettingView> zoneSettings = [];

    private readonly Dictionary<int, PropertyBlock> treeTypePropertyBlocks = [];
    private TreesField[]? treesFieldsTemp;

    public bool IsZoningEnabled => GetCurrentSetting().IsZoningEnabled;
    public int FieldsInZoneCount => GetCurrentSetting().FieldsInZone;
    public Vector2 FieldLengthRange => fieldLengthRange;
    public float LigthValueChangeTime => ligthValueChangeTime;
    public float AmbientParticlesChangeTime => ambientParticlesChangeTime;

    public IReadOnlyList<TreesField> TreesFields =>
        treesFieldsTemp ??= [.. GetCurrentSetting().TreesFields.Select((treesField, i) => treesField with { globalIndex = i })];

    /// <summary>Numbers the looks and settles every variant's fields. Call it once the asset is filled in.</summary>
    public void Bake()
    {
        foreach (var (position, view) in zoneSettings.Index())
            view.index = position;

        foreach (var variant in AllSettings)
        {
            variant.RandomSeed = treesGenerationSettings.treesGenerationSeed;
            variant.fieldLengthRange = fieldLengthRange;
            variant.Bake();
        }

        treesFieldsTemp = null;
    }

    public ZoneSetting GetZoneSetting(int zoneIndex) => new(Cycled(zoneSettings, zoneIndex));

    public TreesField GetTreesZoneSettings(int fieldIndex) => Cycled(TreesFields, fieldIndex);

    public float GetFieldLength(int zoneIndex, int fieldIndex) =>
        GetTreesZoneSettings(fieldIndex + zoneIndex * FieldsInZoneCount).fieldLength;

    public CommonTreePreset GetTreesZonePreset(int fieldIndex) => GetTreesZoneSettings(fieldIndex).treePreset;

    public CommonTreeWhole GetTreeTemplate(int fieldIndex) => GetTreesZonePreset(fieldIndex).treeTemplate;

    public Sprite GetTreeIcon(int fieldIndex) => GetTreesZonePreset(fieldIndex).treeIcon;

    public Renderer GetTreeSimpleModelTemplate(int fieldIndex) =>
        GetTreesZonePreset(fieldIndex).simpleModelTemplateForSellingToShop;

    /// <summary>The template of a field's log, and the block that gives it the field's colour.</summary>
    public (Renderer Template, PropertyBlock Properties) GetTreeSimpleModelData(int fieldIndex) =>
        (GetTreeSimpleModelTemplate(fieldIndex), GetPropertyBlock(GetTreesZonePreset(fieldIndex).treeColorType - 1));

    /// <summary>A log of the field's wood, from the pool.</summary>
    public Transform GetTreeSimpleModel(int fieldIndex)
    {
        var (template, properties) = GetTreeSimpleModelData(fieldIndex);
        var model = ObjectPool.PullOrCreate(template);
        model.SetPropertyBlock(properties);
        return model.Transform;
    }

    /// <summary>The block of a colour variant. Everyone shares it: do not change it.</summary>
    public PropertyBlock GetPropertyBlock(int treeIndex)
    {
        if (!treeTypePropertyBlocks.TryGetValue(treeIndex, out var block))
        {
            treeTypePropertyBlocks[treeIndex] = block = new PropertyBlock();
            block.SetInt(MaterialProperty.PaletteIndex, treeIndex);
        }

        return block;
    }

    private static T Cycled<T>(IReadOnlyList<T> items, int index)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfZero(items.Count);
        return items[index % items.Count];
    }
}

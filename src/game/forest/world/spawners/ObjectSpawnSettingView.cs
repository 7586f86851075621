namespace GrovaraGame;

/// <summary>One placement as it is filled in: a field, and ranges from 0 to 1 along it and across the forest.</summary>
public sealed class ObjectSpawnSettingView
{
    public required ObjectSpawner objectSpawner;
    public int zoneIndex;
    public int treeFieldIndex;
    public Vector2 normalizedPositionZRange = new(0.5f);
    public Vector2 normalizedPositionXRange = new(0.5f);

    // Filled in by FitTo.
    public bool isZoningEnabled;
    [ReadOnly] public int fieldsInZone;

    public string Name => objectSpawner.ObjectName;

    public static implicit operator CollectableSpawnSetting(ObjectSpawnSettingView view) => new(view.objectSpawner,
        view.normalizedPositionZRange, view.normalizedPositionXRange, view.zoneIndex, view.treeFieldIndex);

    /// <summary>
    /// Keeps the field within those of the zone. Zoning without fields counts as none, as it does where the layout numbers
    /// its fields.
    /// </summary>
    public void FitTo(TreesZoneSettings layout)
    {
        (isZoningEnabled, fieldsInZone) = (layout.IsZoningEnabled, layout.FieldsInZone);
        treeFieldIndex = Math.Clamp(treeFieldIndex, 0, isZoningEnabled && fieldsInZone > 0 ? fieldsInZone - 1 : int.MaxValue);
    }
}

/// <summary>One placement as the game reads it. Equal placements share one drawn position.</summary>
public readonly record struct CollectableSpawnSetting(ObjectSpawner objectSpawner, Vector2 normalizedPositionZRange,
    Vector2 normalizedPositionXRange, int zoneIndex, int treeFieldIndex);

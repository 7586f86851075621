namespace GrovaraGame;

/// <summary>One variant of the forest's layout: its fields, and how many of them make a zone.</summary>
public sealed class TreesZoneSettings : ABTestSetting
{
    public bool isZoningEnabled;
    public int fieldsInZone = 1;
    public List<TreesFieldView> treesFields = [];
    public Vector2 fieldLengthRange;

    public bool IsZoningEnabled => isZoningEnabled;
    public int FieldsInZone => fieldsInZone;
    public int RandomSeed { get; set; }
    public IEnumerable<TreesField> TreesFields => treesFields.Select(view => (TreesField)view);

    /// <summary>Numbers the fields, and draws a length for those that have none or ask for a random one.</summary>
    public void Bake()
    {
        var random = new SeededRandom(RandomSeed);
        var isZoned = isZoningEnabled && fieldsInZone > 0;
        foreach (var (position, view) in treesFields.Index())
        {
            (view.zoneIndex, view.index) = isZoned ? Math.DivRem(position, fieldsInZone) : (0, position);
            view.fieldLengthRange = fieldLengthRange;
            if (view.useRandomLength || view.fieldLength.IsNearZero())
                view.fieldLength = fieldLengthRange.Random(random);
        }
    }
}

/*
 * Holds one field's editable numbers until Bake settles its length and place; a conversion to
 * TreesField copies the values, so one made before Bake carries an unsettled length.
 */
namespace GrovaraGame;

/// <summary>One tree field as it is laid out in the zone settings.</summary>
public sealed class TreesFieldView
{
    public required CommonTreePreset commonTreePreset;
    /// <summary>
    /// While true, Bake overwrites fieldLength; when false, Bake still does so if fieldLength is
    /// near zero.
    /// </summary>
    public bool useRandomLength = true;
    public float fieldLength;
    public bool randomRotationEnabled;
    public float minRotation;
    public float maxRotation = 360;
    public bool randomScaleEnabled;
    public float minScale;
    public float maxScale;

    // Filled in by TreesZoneSettings.Bake.
    public int index;
    public int zoneIndex;
    public Vector2 fieldLengthRange;

    /// <summary>
    /// The global index is 0 only until ZoneSettings.TreesFields replaces it with the field's
    /// position in the list.
    /// </summary>
    public static implicit operator TreesField(TreesFieldView view) => new(0, view.fieldLength, view.commonTreePreset,
        new TreeSpawn(view.randomRotationEnabled, view.minRotation, view.maxRotation,
            view.randomScaleEnabled, view.minScale, view.maxScale));

    public override string ToString() => useRandomLength
        ? FormattableString.Invariant($"Zone {zoneIndex}.{index} ({fieldLengthRange.X}m - {fieldLengthRange.Y}m)")
        : FormattableString.Invariant($"Zone {zoneIndex}.{index} ({fieldLength}m)");
}

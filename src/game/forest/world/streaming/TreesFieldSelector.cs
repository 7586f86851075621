namespace GrovaraGame;

/// <summary>Finds the tree field at a distance along the row. Past the configured fields it makes more, from a seed.</summary>
public sealed class TreesFieldSelector : IDisposable
{
    private readonly ZoneSettings zoneSettings;
    private readonly SeededRandom fieldRandom;

    /// <summary>The configured fields, then the generated ones; <see cref="fieldEnds"/> has where each of them ends.</summary>
    private readonly List<TreesField> treesFields = [];
    private readonly List<float> fieldEnds = [];

    public TreesFieldSelector(ZoneSettings zoneSettings, int seed)
    {
        this.zoneSettings = zoneSettings;
        fieldRandom = new SeededRandom(seed);
        foreach (var field in zoneSettings.TreesFields)
            Append(field);
    }

    public bool TryGetTreesField(int chunkIndex, float zOffset, out TreesField treesField, out float distToNextField,
        out float chunkInFieldPosNormalized)
    {
        (treesField, distToNextField, chunkInFieldPosNormalized) = (default, 0, 0);
        if (zOffset.IsNearZero())
            zOffset = 0;
        if (chunkIndex < 0 || zOffset < 0)
            return false;

        var index = FindField(zOffset);
        treesField = treesFields[index];
        distToNextField = fieldEnds[index] - zOffset;
        chunkInFieldPosNormalized = 1 - distToNextField / treesField.fieldLength;
        return true;
    }

    public void Dispose()
    {
        treesFields.Clear();
        fieldEnds.Clear();
    }

    private int FindField(float zOffset)
    {
        while (fieldEnds[^1] <= zOffset)
            Append(new TreesField(treesFields.Count, zoneSettings.FieldLengthRange.Random(fieldRandom)));

        // A distance exactly at a field's end belongs to the field that starts there.
        var found = fieldEnds.BinarySearch(zOffset);
        return found >= 0 ? found + 1 : ~found;
    }

    private void Append(TreesField field)
    {
        fieldEnds.Add(fieldEnds.LastOrDefault() + field.fieldLength);
        treesFields.Add(field);
    }
}

/*
 * Accepts any slot with a new choice of its one template, so selectors sorted after it get no
 * turn.
 */
using System.Diagnostics.CodeAnalysis;

namespace GrovaraGame;

/// <summary>Gives every slot one and the same tree.</summary>
public sealed class DefaultTreeSelector : ScriptableTreeSelector
{
    public required Tree treeTemplate;
    /// <summary>
    /// Slots tell trees apart by this number alone, so a choice with an equal id passes for the
    /// tree they already hold.
    /// </summary>
    public int id;

    public override bool TrySelectSpawnData(TreeSpawnParams slot, FieldSettings fieldSettings, int treeTypeID,
        int zoneTreeTypeIndex, [NotNullWhen(true)] out TreeSpawnData? spawnData)
    {
        spawnData = new DefaultTreeSpawnData(treeTemplate, id, treeTypeID);
        return true;
    }
}

using System.Diagnostics.CodeAnalysis;

namespace GrovaraGame;

/// <summary>One source of trees for the slots.</summary>
public interface ITreeSelector
{
    /// <summary>Whether its trees may stand on a felled slot.</summary>
    bool CanSpawnOnDestroyedTree { get; }

    int Priority { get; }

    /// <summary>
    /// Asked every frame for each slot that holds a choice of lower priority, so declining must cost next to nothing.
    /// <paramref name="treeTypeID"/> is the slot's wood type; <paramref name="zoneTreeTypeIndex"/> counts it within its zone.
    /// </summary>
    bool TrySelectSpawnData(TreeSpawnParams slot, FieldSettings fieldSettings, int treeTypeID, int zoneTreeTypeIndex,
        [NotNullWhen(true)] out TreeSpawnData? spawnData);
}

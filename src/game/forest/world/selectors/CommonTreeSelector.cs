/*
 * Accepts any slot it is asked about, so selectors sorted after it get no turn.
 */
using System.Diagnostics.CodeAnalysis;

namespace GrovaraGame;

/// <summary>Gives every slot the common tree of its field.</summary>
public sealed class CommonTreeSelector : ScriptableTreeSelector
{
    public override bool TrySelectSpawnData(TreeSpawnParams slot, FieldSettings fieldSettings, int treeTypeID,
        int zoneTreeTypeIndex, [NotNullWhen(true)] out TreeSpawnData? spawnData)
    {
        var field = slot.treeSpawnType == TreeSpawnType.Main ? fieldSettings.MainTreeField : fieldSettings.NextTreeField;
        var preset = field.treePreset;
        // Slots compare this id to see whether their tree has changed, so another colour of the
        // same template counts as another tree.
        var id = preset.treeTemplate.SceneObject.Id ^ preset.treeColorType;
        spawnData = new CommonTreeSpawnData(preset.treeTemplate, id, treeTypeID, preset.treeColorType, field.treeSpawn);
        return true;
    }
}

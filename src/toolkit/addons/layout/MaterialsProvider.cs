namespace Addons.Modules;

/// <summary>Hands out the materials of a list in turn, round and round.</summary>
public sealed class MaterialsProvider : ExtendedSettingsAsset
{
    public required List<Material> materials;

    private int lastUsedMaterialIndex;

    /// <summary>The one whose turn it is.</summary>
    public Material GetCurrentMaterial() => materials[lastUsedMaterialIndex % materials.Count];

    /// <summary>The one whose turn it is; the turn then passes on.</summary>
    public Material GetNextMaterial()
    {
        var material = GetCurrentMaterial();
        IncrementCurrentMaterial();
        return material;
    }

    public void IncrementCurrentMaterial() => lastUsedMaterialIndex = (lastUsedMaterialIndex + 1) % materials.Count;
}

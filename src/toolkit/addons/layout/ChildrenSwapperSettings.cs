namespace Addons.Modules;

/// <summary>Which children a <see cref="ChildrenSwapper"/> replaces, and with what.</summary>
public sealed class ChildrenSwapperSettings : SettingsAsset
{
    public LayerMask layerMaskToSwap;
    public required SceneObject templateToInstantiateInstead;
    public bool autoReplaceOnStart;
    public bool findNestedChildren;
    public bool destroyInsteadOfDisabling;
}

namespace Addons.Modules;

/// <summary>Gives a renderer the provider's current material, and leaves the turn where it is.</summary>
public sealed class AssignCurrentMaterialOnAwake : Component
{
    public required MaterialsProvider materialsProvider;
    public required Renderer renderer;

    protected override void OnCreate() => renderer.SharedMaterial = materialsProvider.GetCurrentMaterial();
}

namespace Addons.Modules;

/// <summary>Gives a renderer the provider's next material, so that copies made in a row differ.</summary>
public sealed class AssignNextMaterialOnAwake : Component
{
    public required MaterialsProvider materialsProvider;
    public required Renderer renderer;

    protected override void OnCreate() => renderer.SharedMaterial = materialsProvider.GetNextMaterial();
}

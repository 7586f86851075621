namespace Grovara.Engine;

/// <summary>Shorthand for recipes that give objects their looks.</summary>
public static class ModelExtensions
{
    /// <summary>Adds a renderer for the mesh and returns it.</summary>
    public static MeshRenderer AddModel(this SceneObject target, Mesh mesh, Material? material = null) =>
        target.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = material ?? Material.Default });

    /// <summary>Adds a renderer for the mesh and returns the object.</summary>
    public static SceneObject WithModel(this SceneObject target, Mesh mesh, Material? material = null)
    {
        target.AddModel(mesh, material);
        return target;
    }
}

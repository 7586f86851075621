/*
 * Removes the matching children and, if set to do so on start, puts copies of the template at
 * their places one frame later. Only positions carry over: each copy gets the identity rotation in
 * the world, whatever the old child had.
 */
namespace Addons.Modules;

/// <summary>Replaces its children on certain layers with copies of a template.</summary>
public sealed class ChildrenSwapper : Component
{
    public required ChildrenSwapperSettings settings;

    /// <returns>Where they stood, in the world.</returns>
    public List<Vector3> GetRidOfChildren()
    {
        var children = new List<Transform>();
        Transform.FindChildrenByLayerMask(settings.layerMaskToSwap, children, settings.findNestedChildren);
        // Positions are taken before any child is destroyed or disabled, so the list does not
        // depend on reading removed objects.
        var positions = children.ConvertAll(child => child.Position);
        foreach (var child in children)
        {
            if (settings.destroyInsteadOfDisabling)
                child.SceneObject.Destroy();
            else
                child.SetActive(false);
        }

        return positions;
    }

    protected override void OnStart()
    {
        if (settings.autoReplaceOnStart)
            StartRoutine(Replace());
    }

    private IEnumerator Replace()
    {
        var positions = GetRidOfChildren();
        yield return null;
        foreach (var position in positions)
            settings.templateToInstantiateInstead.Copy(Transform, position).Transform.Rotation = Quaternion.Identity;
    }
}

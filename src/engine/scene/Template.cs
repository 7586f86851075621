namespace Grovara.Engine;

/// <summary>
/// A template is a recipe that builds an object tree. It is run once for an inert original, which stands for the
/// template wherever one is referred to, and again for every copy, so references inside a copy point into that copy.
/// </summary>
public static class Template
{
    /// <summary>Returns the original: in no scene and never called, but with ids, bounds and readable fields.</summary>
    public static SceneObject Of(Func<SceneObject> recipe)
    {
        var original = Runtime.Current.Scene.Assemble(recipe, AssemblyKind.Original);
        original.Transform.Root.SceneObject.Recipe = () => recipe().Transform.Root.SceneObject;
        return original;
    }

    /// <inheritdoc cref="Of(Func{SceneObject})"/>
    public static T Of<T>(Func<T> recipe) where T : Component
    {
        T? original = null;
        Of(() =>
        {
            var made = recipe();
            original ??= made;
            return made.SceneObject;
        });
        return original!;
    }

    /// <summary>
    /// Makes a live copy of the whole template, and returns the counterpart of <paramref name="original"/> in it.
    /// </summary>
    /// <param name="original">Any object of a template.</param>
    /// <param name="parent">The copy keeps the template's local pose under it.</param>
    /// <param name="position">Where the copy stands in the world before its first hook runs.</param>
    public static SceneObject Copy(this SceneObject original, Transform? parent = null, Vector3? position = null)
    {
        var recipe = original.Transform.Root.SceneObject.Recipe
            ?? throw new InvalidOperationException($"{original} is not a template, so it cannot be copied.");

        return Runtime.Current.Scene.Assemble(() =>
        {
            var root = recipe().Transform;
            var counterpart = Counterpart(original.Transform, root);
            root.SetParent(parent, keepWorldPose: false);
            if (position is { } place)
                root.Position = place;
            return counterpart.SceneObject;
        }, AssemblyKind.Copy);
    }

    /// <inheritdoc cref="Copy(SceneObject, Transform?, Vector3?)"/>
    public static T Copy<T>(this T original, Transform? parent = null, Vector3? position = null) where T : Component
    {
        var copy = original.SceneObject.Copy(parent, position);
        var index = original.SceneObject.Components.TakeWhile(component => component != original).Count();
        return (T)(original is Transform ? copy.Transform : copy.Components[index]);
    }

    private static Transform Counterpart(Transform original, Transform copyRoot) =>
        original.Parent is null ? copyRoot : Counterpart(original.Parent, copyRoot).Children[original.SiblingIndex];
}

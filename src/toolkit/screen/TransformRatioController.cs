namespace Utilities;

/// <summary>Keeps a flat element's proportions under unevenly scaled parents, by shrinking it along the stretched axis.</summary>
public sealed class TransformRatioController : Component
{
    public Vector2 InitialLocalScale = Vector2.One;

    private readonly List<Transform> allParents = [];

    /// <summary>A factor on the element's size; 1 again whenever the component is enabled.</summary>
    public float CurrentSizeNormalized { get; set; } = 1;

    protected override void OnEnable()
    {
        allParents.Clear();
        for (var parent = Transform.Parent; parent is not null; parent = parent.Parent)
            allParents.Add(parent);
        CurrentSizeNormalized = 1;
    }

    protected override void OnFrame()
    {
        var parentScale = Vector2.One;
        foreach (var parent in allParents)
        {
            if (parent.IsAlive)
                parentScale *= parent.LocalScale.AsVector2();
        }

        Transform.LocalScale = (InitialLocalScale * CorrectionFor(parentScale) * CurrentSizeNormalized).SetZ(0);
    }

    private static Vector2 CorrectionFor(Vector2 scale) => scale switch
    {
        { X: 0 } or { Y: 0 } => Vector2.One,
        _ when scale.X > scale.Y => new Vector2(scale.Y / scale.X, 1),
        _ => new Vector2(1, scale.X / scale.Y),
    };
}

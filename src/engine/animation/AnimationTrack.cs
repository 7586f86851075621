namespace Grovara.Engine;

/// <summary>One animated property of the object at a path below the animator.</summary>
internal sealed record AnimationTrack(TrackTarget Target, Func<float, Vector4> Sample, Func<SceneObject, Action<Vector4>> Bind)
{
    /// <summary>What the property is while the playing clip leaves it alone; none to keep its last value.</summary>
    public Vector4? Rest { get; init; }

    public bool IsRotation { get; init; }
}

/// <summary>Tracks of different clips with the same target drive the same thing, and are blended.</summary>
internal readonly record struct TrackTarget(string Path, string Property);

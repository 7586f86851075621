using System.Runtime.InteropServices;

namespace GrovaraGame;

/// <summary>While enabled, draws a smooth ribbon through the places that its object has just passed.</summary>
public sealed class SmoothTrail : TransformBehaviour
{
    public float trailMaxLength;

    /// <summary>How many frames' positions make up the trail.</summary>
    public required int prevPointsAmount;

    public float trailSimplifyValue;

    // How closely each axis follows the true path, from the tail (0) to the blade (1).
    public required Curve lerpMaskX;
    public required Curve lerpMaskY;
    public required Curve lerpMaskZ;

    /// <summary>Points added between two positions.</summary>
    public int splineInterpolationValue;

    public required LineRenderer trailRenderer;

    // All newest first.
    private readonly List<Vector3> lastPositions = [];
    private readonly List<Vector3> prevTrailPositions = [];
    private readonly List<Vector3> trailPositions = [];

    public Color StartColor
    {
        get => trailRenderer.StartColor;
        set => trailRenderer.StartColor = value;
    }

    public Color EndColor
    {
        get => trailRenderer.EndColor;
        set => trailRenderer.EndColor = value;
    }

    /// <summary>Draws with the line renderer of its own object, which gets one if it has none.</summary>
    public void Reset() => trailRenderer = Get<LineRenderer>() ?? SceneObject.Add(new LineRenderer());

    protected override void OnAfterFrame()
    {
        lastPositions.Insert(0, Position);
        if (lastPositions.Count > prevPointsAmount)
            lastPositions.RemoveAt(lastPositions.Count - 1);

        EaseTowardLastPositions();
        Spline.Interpolate(CollectionsMarshal.AsSpan(prevTrailPositions), splineInterpolationValue, 1, trailPositions);
        // A trail that keeps no positions has no middle.
        var middle = trailPositions.Count > 0 ? trailPositions[trailPositions.Count / 2] : default;
        trailPositions.Simplify(trailSimplifyValue);
        if (trailPositions.Count == 2)
            trailPositions.Insert(1, middle);

        trailRenderer.SetPoints(trailPositions);
    }

    protected override void OnDisable()
    {
        lastPositions.Clear();
        prevTrailPositions.Clear();
        trailPositions.Clear();
        trailRenderer.PointCount = 0;
    }

    private void EaseTowardLastPositions()
    {
        var count = lastPositions.Count;
        if (prevTrailPositions.Count != count)
        {
            prevTrailPositions.Clear();
            prevTrailPositions.AddRange(lastPositions);
            return;
        }

        for (var i = 0; i < count; i++)
        {
            var along = 1 - (float)i / count;
            var follow = new Vector3(lerpMaskX.Evaluate(along), lerpMaskY.Evaluate(along), lerpMaskZ.Evaluate(along));
            follow = Vector3.Clamp(follow, Vector3.Zero, Vector3.One);
            prevTrailPositions[i] = Vector3.Lerp(prevTrailPositions[i], lastPositions[i], follow);
        }
    }
}

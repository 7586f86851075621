using System.Runtime.InteropServices;

namespace Addons.Modules;

/// <summary>Shows where a thrown body will fly, as dots or as a line, and where it will land.</summary>
public sealed class Trajectory : Component
{
    private const float FullTurn = 360;

    public required TrajectorySettings settings;

    private readonly List<Vector3> trajectoryPositions = [];
    private readonly List<Transform> dots = [];
    private LineRenderer? lineRenderer;
    private Transform? landingPointCursor;

    /// <summary>Makes and destroys dots, line and cursor until they are what the settings ask for.</summary>
    public void UpdateBySettings()
    {
        CollectionsMarshal.SetCount(trajectoryPositions, settings.pointsAmountToSimulate);
        landingPointCursor = Keep(landingPointCursor, settings.showLandingPoint, settings.landingPointCursorTemplate);
        lineRenderer = Keep(lineRenderer, settings.useLineRendererInsteadOfDots, settings.lineRendererTemplate);
        lineRenderer?.PointCount = trajectoryPositions.Count;
        KeepDots(settings.useLineRendererInsteadOfDots ? 0 : trajectoryPositions.Count);
    }

    /// <summary>A path that hits nothing leaves the cursor where it was.</summary>
    public void UpdateTrajectory(Vector3 startPoint, Vector3 launchVelocity)
    {
        for (var i = 0; i < trajectoryPositions.Count; i++)
        {
            var time = i * settings.timeStepBetweenPoints;
            trajectoryPositions[i] = (startPoint + launchVelocity * time).MoveY(Physics.Gravity.Y * time * time / 2);
        }

        lineRenderer?.SetPoints(trajectoryPositions);
        for (var i = 0; i < dots.Count; i++)
            dots[i].Position = trajectoryPositions[i];

        if (landingPointCursor is not null && CalculateLandingPoint() is { } landing)
            landingPointCursor.SetPosition(landing + settings.landingPointCursorOffset);
    }

    /// <summary>The first obstacle along the path that is shown.</summary>
    public Vector3? CalculateLandingPoint()
    {
        for (var i = 1; i < trajectoryPositions.Count; i++)
        {
            var (from, way) = (trajectoryPositions[i - 1], trajectoryPositions[i] - trajectoryPositions[i - 1]);
            if (way != Vector3.Zero && Physics.Raycast(from, way, out var hit, way.Length(), settings.collisionLayerMask))
                return hit.Point;
        }

        return null;
    }

    /// <summary>A throw straight up covers no distance: it flies until it is back where it started.</summary>
    public float CalculateFlightTime(float horizontalDistance, Vector3 launchVelocity) =>
        FlightTime(horizontalDistance, rise: 0, launchVelocity);

    /// <summary>The degrees that a body should spin in the air: what is desired, rounded up to whole turns.</summary>
    public float CalculateRotationAmountPerFlight(
        Vector3 startPoint, Vector3 landingPoint, Vector3 launchVelocity, float initialRotation, out float flightTime)
    {
        var way = landingPoint - startPoint;
        flightTime = FlightTime(way.SetY(0).Length(), way.Y, launchVelocity);
        return MathF.Ceiling((flightTime * settings.rawDesiredRotationPerSecInAir + initialRotation) / FullTurn) * FullTurn;
    }

    protected override void OnCreate() => UpdateBySettings();

    private static float FlightTime(float horizontalDistance, float rise, Vector3 velocity)
    {
        if (!velocity.SetY(0).IsNearZero())
            return horizontalDistance / velocity.SetY(0).Length();

        // The moment at which it passes that height on its way down.
        var gravity = -Physics.Gravity.Y;
        var landingSpeed = MathF.Sqrt(MathF.Max(velocity.Y.Sqr() - 2 * gravity * rise, 0));
        return gravity > 0 ? (velocity.Y + landingSpeed) / gravity : 0;
    }

    private T? Keep<T>(T? existing, bool isWanted, T? template) where T : Component
    {
        if (isWanted)
            return existing ?? CopyOf(template);

        existing?.SceneObject.Destroy();
        return null;
    }

    private void KeepDots(int count)
    {
        while (dots.Count < count)
            dots.Add(CopyOf(settings.dotTemplate));
        for (; dots.Count > count; dots.RemoveAt(dots.Count - 1))
            dots[^1].SceneObject.Destroy();

        for (var i = 0; settings.lerpDotsMaterialAlpha && i < count; i++)
        {
            var dot = dots[i].Require<AlphaAnimatedMesh>();
            dot.Color = dot.Color.WithAlpha(settings.lerpAlphaCurve.Evaluate(Scalar.InverseLerp(0, count - 1, i)));
        }
    }

    private T CopyOf<T>(T? template) where T : Component =>
        template?.Copy(Transform) ?? throw new InvalidOperationException($"The settings of {this} lack a template.");
}

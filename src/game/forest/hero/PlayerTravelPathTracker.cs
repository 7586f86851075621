namespace GrovaraGame;

/// <summary>
/// Marks how far into the forest its object has come with a row of points, one a unit forward, kept between runs.
/// The points are positions alone: nothing reads them, and a trigger sphere at each would leave a live object a unit behind
/// the hero for good, every one traced by the physics each step, so that the frames grew dearer with every zone passed.
/// </summary>
public sealed class PlayerTravelPathTracker : TransformBehaviour
{
    public float updateInterval = 0.25f;
    public float minZDistFromLastPointToLog = 1;
    public string pathPointsPrefsPrefix = "playerTravelPathPoint_";
    public string pathPointsAmountPrefsKey = "pathPointsAmount";

    // Far more than any journey leaves behind; a damaged count must not hold up the start.
    private const int MaxSavedPoints = 100_000;

    private const float DebugPointRadius = 0.5f;

    private readonly List<Vector3> travelPoints = [];
    private Routine? loggingPositionsCoroutine;

    protected override void OnCreate()
    {
        var amount = Math.Min(AmountKey.Value, MaxSavedPoints);
        var points = PointKeys;
        for (var i = 0; i < amount; i++)
        {
            var key = points[i];
            if (key.TryGet(out var point))
                travelPoints.Add(point);

            key.Delete();
        }
    }

    protected override void OnEnable() =>
        loggingPositionsCoroutine = StartRoutine(RoutineUtils.LoopExecute(LogPosition, updateInterval, updateInterval));

    protected override void OnDisable() => this.StopRoutineIfRunning(ref loggingPositionsCoroutine);

    protected override void OnDestroy()
    {
        var points = PointKeys;
        for (var i = 0; i < travelPoints.Count; i++)
            points[i].Set(travelPoints[i]);

        AmountKey.Value = travelPoints.Count;
    }

    protected override void OnDrawDebug()
    {
        foreach (var point in travelPoints)
            DebugLines.DrawSphere(point, DebugPointRadius, Color.White);
    }

    private void LogPosition()
    {
        if (travelPoints is not [.., var newest] || Position.Z - newest.Z >= minZDistFromLastPointToLog)
            travelPoints.Add(Position);
        else
            RemovePointsAhead();
    }

    // The points are in order of z, so those ahead are the newest.
    private void RemovePointsAhead()
    {
        while (travelPoints is [.., var newest] && newest.Z - Position.Z >= minZDistFromLastPointToLog)
            travelPoints.RemoveAt(travelPoints.Count - 1);
    }

    private IntKey AmountKey => new(pathPointsAmountPrefsKey);

    private KeyFamily<PositionKey> PointKeys => new(pathPointsPrefsPrefix, name => new PositionKey(name));
}

namespace GrovaraGame;

/// <summary>Marks how far into the forest its object has come with a row of trigger spheres, kept between runs.</summary>
public sealed class PlayerTravelPathTracker : TransformBehaviour
{
    public float updateInterval = 0.25f;
    public float minZDistFromLastPointToLog = 1;
    public required SphereCollider travelPathPointTriggerTemplate;
    public string pathPointsPrefsPrefix = "playerTravelPathPoint_";
    public string pathPointsAmountPrefsKey = "pathPointsAmount";

    // Far more than any journey leaves behind; a damaged count must not hold up the start.
    private const int MaxSavedPoints = 100_000;

    private readonly List<PositionWithTrigger> travelPointsWithTriggers = [];
    private Routine? loggingPositionsCoroutine;

    protected override void OnCreate()
    {
        var amount = Math.Min(AmountKey.Value, MaxSavedPoints);
        var points = PointKeys;
        for (var i = 0; i < amount; i++)
        {
            var key = points[i];
            if (key.TryGet(out var point))
                AddPoint(point);

            key.Delete();
        }
    }

    protected override void OnEnable() =>
        loggingPositionsCoroutine = StartRoutine(RoutineUtils.LoopExecute(LogPosition, updateInterval, updateInterval));

    protected override void OnDisable() => this.StopRoutineIfRunning(ref loggingPositionsCoroutine);

    protected override void OnDestroy()
    {
        var points = PointKeys;
        for (var i = 0; i < travelPointsWithTriggers.Count; i++)
            points[i].Set(travelPointsWithTriggers[i].Position);

        AmountKey.Value = travelPointsWithTriggers.Count;
    }

    protected override void OnDrawDebug()
    {
        foreach (var point in travelPointsWithTriggers)
            DebugLines.DrawSphere(point.Position, point.TriggerCollider.Radius, Color.White);
    }

    private void LogPosition()
    {
        if (travelPointsWithTriggers is not [.., var newest] || Position.Z - newest.Position.Z >= minZDistFromLastPointToLog)
            AddPoint(Position);
        else
            RemovePointsAhead();
    }

    private void AddPoint(Vector3 position)
    {
        var trigger = ObjectPool.PullOrCreate(travelPathPointTriggerTemplate);
        trigger.Transform.Position = position;
        travelPointsWithTriggers.Add(new PositionWithTrigger(position, trigger));
    }

    // The points are in order of z, so those ahead are the newest.
    private void RemovePointsAhead()
    {
        while (travelPointsWithTriggers is [.., var newest] && newest.Position.Z - Position.Z >= minZDistFromLastPointToLog)
        {
            ObjectPool.Push(newest.TriggerCollider);
            travelPointsWithTriggers.RemoveAt(travelPointsWithTriggers.Count - 1);
        }
    }

    private IntKey AmountKey => new(pathPointsAmountPrefsKey);

    private KeyFamily<PositionKey> PointKeys => new(pathPointsPrefsPrefix, name => new PositionKey(name));

    private readonly record struct PositionWithTrigger(Vector3 Position, SphereCollider TriggerCollider);
}

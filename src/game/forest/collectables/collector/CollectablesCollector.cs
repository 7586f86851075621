namespace GrovaraGame;

/// <summary>Pulls every pickup that is ready to the hero, and turns it into wood, money, a seed or a bonus on arrival.</summary>
public sealed class CollectablesCollector : TransformBehaviour
{
    public required CollectablesContainer collectablesContainer;

    /// <summary>Has no effect: a pull ends by its time, not by its distance.</summary>
    public float reachedCenterSqrThreshold;

    /// <summary>The seconds that a pickup takes to reach the hero, from however far.</summary>
    public required float attractTime;

    private readonly List<AttractingCollectableData> attractingCollectables = [];
    private CollectableResolversManager? collectableResolversManager;

    public void Initialize(GameData gameData)
    {
        // The game may never wake from a pause, and a felled tree that threw what is in the air is saved as felled: that
        // arrives now, ready or not, before the bonuses, slots and wood are saved. Nothing else would be lost.
        gameData.ApplicationPause += collectablesContainer.CollectOwedAtOnce;
        collectableResolversManager = new CollectableResolversManager(gameData);
    }

    protected override void OnEnable()
    {
        var container = collectablesContainer;
        Listen(StartPull, h => container.CollectableCanBeCollected += h, h => container.CollectableCanBeCollected -= h);
        Listen(Collect, h => container.NeedToCollectAtOnce += h, h => container.NeedToCollectAtOnce -= h);
    }

    protected override void OnDestroy() => collectableResolversManager?.Dispose();

    protected override void OnAfterFrame()
    {
        // An arrival can start more pulls; those wait for the next frame.
        var count = attractingCollectables.Count;
        for (var i = 0; i < count; i++)
        {
            var pull = attractingCollectables[i];
            try
            {
                Advance(pull);
            }
            catch (Exception exception)
            {
                Log.Error($"Exception in Collectables Collector: {exception}");
                pull.End();
            }
        }

        attractingCollectables.RemoveAll(static pull => pull.IsOver);
    }

    private void StartPull(AttractableCollectableEntity collectable)
    {
        collectable.OnStartedAttractingByCollectablesCollector();
        var pull = new AttractingCollectableData(collectable);
        attractingCollectables.Add(pull);

        // A pickup that has left the world may be back at once as another, which this pull must not move or credit.
        collectable.OnDispose += pull.End;
    }

    private void Advance(AttractingCollectableData pull)
    {
        if (pull.IsOver)
            return;

        pull.t += Time.Delta / attractTime;
        if (pull.t < 1)
        {
            pull.collectable.ActualWorldPosition = Vector3.Lerp(pull.initialPosition, Position, pull.t);
            return;
        }

        pull.End();
        Collect(pull.collectable);
    }

    private void Collect(AttractableCollectableEntity collectable)
    {
        VibroController.Instance?.VibroForAndroid();
        collectableResolversManager?.ResolveCollectable(collectable);
        collectable.OnPickedUpAndProcessed();
    }

    private sealed class AttractingCollectableData(AttractableCollectableEntity collectable)
    {
        public readonly AttractableCollectableEntity collectable = collectable;
        public readonly Vector3 initialPosition = collectable.ActualWorldPosition;
        public float t;

        public bool IsOver { get; private set; }

        public void End() => IsOver = true;
    }
}

/*
 * Runs a tree through shedding, bursting and being put together again. UpdateSeparatableTreeParts
 * must fill the part lists before OnCreate attaches the handlers; OnEnable then copies the parts
 * into the list of those still attached. OnReceiveDamage runs after health has dropped: a
 * survivable hit releases a share of the parts through ShedParts, the fatal one all that remain.
 * Released parts report back through OnTreePartCollected, and the last raises Demolished. On
 * disabling, PutPartsBack returns them to their recorded places. Drops come from lazy sequences
 * that throw only while walked.
 */
namespace GrovaraGame;

/// <summary>A tree made of parts. It sheds them from the top as it loses health and bursts at the fatal hit.</summary>
public abstract class TreeSeparatable : Tree
{
    private const int ShakeVibrato = 50;
    private const float ShakeRandomness = 90;

    private static readonly RunLocal<int> treeNamesCounter = new();

    public required Transform transformToShakeOnHit;

    /// <summary>Chips and leaves: each gives one burst at every hit.</summary>
    public ParticleSystem[] hitParticles = [];

    /// <summary>Trimmings that are no part, and vanish at the fatal hit.</summary>
    public SceneObject? shownWhileStanding;

    public Sound? treeDemolishedSound;
    public Sound? treeChopSound;
    public Sound? treePartPickUpSound;

    // Highest first; the two lists share their indices.
    private readonly List<TreePart> separatableTreeParts = [];
    private readonly List<DefaultTreePartTransform> defaultTreePartTransformParams = [];

    private readonly List<TreePart> currentSeparatableTreeParts = [];
    private Bounds treeBounds;
    private Vector3 templateScale = Vector3.One;
    /// <summary>
    /// How many parts the lost health has called for since OnEnable: a running target, not a count
    /// of the parts that came loose.
    /// </summary>
    private int removedPartsCount;

    // What a falling tree throws out: coins, seeds and timed bonuses.
    public required UserFortuneController userFortuneController;
    public TreeCollectabesSpawnSettings? treeCollectabesSpawnSettings;

    /// <summary>
    /// Tells whether the drop table exists and says nothing about treeCollectabesSpawnSettings,
    /// despite the name. Set in OnCreate.
    /// </summary>
    private bool isTreeCollectabesSpawnSettingsSet;

    /// <summary>The kind of tree, which keeps the drop rolls apart. Not the wood type.</summary>
    public abstract int TreeTypeID { get; }

    /// <summary>
    /// The centre was recorded at the origin, so the position is simply added; a template recorded
    /// at x = 5 would be reported 5 too far. Recorded at scale 1, a tree now at 0.5 is half the
    /// size.
    /// </summary>
    public override Bounds Bounds => new(treeBounds.Center + Transform.Position, treeBounds.Size * LocalScale / templateScale);

    public override void Init()
    {
        InitializeSeparatableTreeParts(separatableTreeParts);
        base.Init();
    }

    /// <summary>Prepares the template, standing at the origin: lists its parts and records where each belongs.</summary>
    public void UpdateSeparatableTreeParts()
    {
        var parts = new List<TreePart>();
        FillSeparatableTreePartsInEditor(parts);
        parts.ForEach(part => part.UpdateTemplate());

        separatableTreeParts.Clear();
        // The order decides which parts go first, and fixes the indices by which PutPartsBack
        // pairs parts with the poses recorded below.
        separatableTreeParts.AddRange(parts.OrderByDescending(part => part.Bounds.Center.Y));
        defaultTreePartTransformParams.Clear();
        defaultTreePartTransformParams.AddRange(separatableTreeParts.Select(part => DefaultTreePartTransform.Of(part.Transform)));

        treeBounds = BoundsUtils.JoinBounds(SceneObject.FindAll<MeshRenderer>().Select(renderer => renderer.Bounds));
        templateScale = LocalScale;
    }

    internal override void SettleLooseParts()
    {
        if (Scene.IsUnloading)
            return;

        foreach (var part in separatableTreeParts)
            part.Settle();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SceneObject.Name = $"Tree {treeNamesCounter.Value++}";
        isTreeCollectabesSpawnSettingsSet = TreeCollectablesSettings is not null;
        // Nothing here detaches the handlers, so in OnEnable they would pile up with each reuse.
        foreach (var part in separatableTreeParts)
            part.TreePartCollected += OnTreePartCollected;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        shownWhileStanding?.Active = true;
        removedPartsCount = 0;
        currentSeparatableTreeParts.Clear();
        currentSeparatableTreeParts.AddRange(separatableTreeParts);
        ActivateParts();
    }

    protected override void OnDisable()
    {
        // Without a hit no part has come loose. The flag still tells of this use, as it is cleared
        // in OnEnable.
        if (ReceivedFirstHit && !Scene.IsUnloading)
            PutPartsBack();
        base.OnDisable();
    }

    /// <summary>
    /// Dispose has already dropped the Demolished handlers, so parts settled here do not announce
    /// the end of the tree; an earlier FinishDemolition does.
    /// </summary>
    protected override void OnDispose() => SettleLooseParts();

    protected override void OnSetCollidersEnabled(bool enabled)
    {
        foreach (var part in separatableTreeParts)
            part.ColliderEnabled = enabled;
    }

    protected override void OnReceivedFirstHit() => ActivateParts();

    protected override void OnReceiveDamage(double damage, Vector3 treeHitPosition, Vector3 normalizedImpulseDirection)
    {
        if (health > 0)
        {
            ShedParts();
            return;
        }

        SeparateHighestParts(currentSeparatableTreeParts.Count, treeHitPosition, normalizedImpulseDirection);
        // Goes over the full list, since parts shed by earlier hits are no longer in the current
        // one.
        foreach (var part in separatableTreeParts)
            part.IsOwedOnPause = true;
        OnAllTreePartsSeparated();
    }

    protected override void OnShakeTree(float shakeForce)
    {
        // shakeForce is the share of the initial health that the hit took; the settings clamp it
        // and turn it into a strength.
        var strength = treeDestructionSettings.GetTreeShakeForce(shakeForce);
        var duration = treeDestructionSettings.treeHitShakeAmount;
        PositionShake.Start(transformToShakeOnHit, duration, strength, ShakeVibrato, ShakeRandomness);
        foreach (var chips in hitParticles)
            chips.Emit(chips.Emitter.Burst);
    }

    protected virtual void OnAllTreePartsSeparated()
    {
        // Only the tree's own collider: SetCollidersEnabled(false) would also switch off those of
        // parts already loose.
        mainCollider.Enabled = false;
        shownWhileStanding?.Active = false;
        treeDemolishedSound?.Play(Transform.Position);
    }

    /// <summary>
    /// A fraction: 0.5 lets about half of the parts go before the fatal hit.
    /// </summary>
    protected abstract float PercentOfTreeSeparatesBeforeDemolishing();

    protected abstract bool TreePartsArePickable();

    protected abstract void FillSeparatableTreePartsInEditor(List<TreePart> parts);

    protected abstract void InitializeSeparatableTreeParts(List<TreePart> parts);

    private void ActivateParts()
    {
        foreach (var part in separatableTreeParts)
            part.SceneObject.Active = true;
    }

    /// <summary>Lets go of as many more parts as the lost health calls for.</summary>
    private void ShedParts()
    {
        var lostShare = 1 - health / GetInitialHealth();
        // With 10 parts, a factor of 0.5 and 70 of 100 health left, 0.3 * 10 * 0.5 = 1.5 rounds up
        // to 2 parts. At 45 left, 2.75 gives 3, so that hit sheds one more.
        var total = (int)Math.Ceiling(lostShare * separatableTreeParts.Count * PercentOfTreeSeparatesBeforeDemolishing());
        var count = Math.Min(total - removedPartsCount, currentSeparatableTreeParts.Count);
        removedPartsCount = total;
        if (count <= 0)
            return;

        treeChopSound?.Play(Transform.Position);
        SeparateHighestParts(count, Vector3.Zero, Vector3.Zero);
    }

    /// <summary>
    /// The count must not exceed the parts still attached, or the index fails; ShedParts caps it
    /// for this. Destroyed parts are skipped but still use up their place.
    /// </summary>
    private void SeparateHighestParts(int count, Vector3 hitPosition, Vector3 hitDirection)
    {
        for (var i = 0; i < count; i++)
        {
            if (currentSeparatableTreeParts[i] is { IsAlive: true } part)
                part.SeparateFromTree(treeDestructionSettings, TreePartsArePickable(), hitPosition, hitDirection);
        }

        currentSeparatableTreeParts.RemoveRange(0, count);
    }

    private void OnTreePartCollected(TreePart part)
    {
        treePartPickUpSound?.Play(part.Position);
        // Comes before the check, which would otherwise find this part still active. Parts that
        // still hang on the tree are active too and hold the event back.
        part.SceneObject.Active = false;
        if (SceneObject.IsActiveInScene && !separatableTreeParts.Exists(static other => other.SceneObject.Active))
            OnDemolished();
    }

    /// <summary>
    /// Undoes the separation, which cleared the parent and changed the layer. Collected parts stay
    /// inactive until OnEnable.
    /// </summary>
    private void PutPartsBack()
    {
        for (var i = 0; i < separatableTreeParts.Count; i++)
        {
            var part = separatableTreeParts[i];
            if (!part.IsAlive)
            {
                Log.Warning($"{Name} cannot be put together again: {part.Name} no longer exists");
                return;
            }

            part.SceneObject.Layer = SceneObject.Layer;
            defaultTreePartTransformParams[i].ApplyTo(part.Transform);
        }
    }

    /// <summary>The drop table, if the tree has one.</summary>
    public abstract TreeCollectablesSettings? TreeCollectablesSettings { get; }

    /// <summary>What each coin from this tree is worth; with none, coins keep their face value.</summary>
    protected virtual double? CoinValue => null;

    /// <summary>Rolls the drop table as the sequence is walked.</summary>
    public IEnumerable<TreeCollectable> GetTreeCollectables() =>
        isTreeCollectabesSpawnSettingsSet ? userFortuneController.GetTreeCollectables(TreeTypeID, TreeCollectablesSettings!) : [];

    public void DistributeCollectables() => Throw(GetTreeCollectables());

    /// <summary>Throws one of each template as the sequence is walked.</summary>
    public IEnumerable<TreeCollectable> DistributeCollectables(IEnumerable<TreeCollectable> templates)
    {
        if (treeCollectabesSpawnSettings is not null)
            return templates.Select(SpawnCollectable);

        Log.Error($"{Name} tried to distrubute collectables with no spawn settings");
        return [];
    }

    public TreeCollectable SpawnCollectable(TreeCollectable template)
    {
        var drop = treeCollectabesSpawnSettings!.Throw(template, Position);
        if (drop is TreeCoinCollectable coin && CoinValue is { } value)
            coin.Init(value);
        drop.IsOwedOnPause = IsFelled;
        return drop;
    }

    protected void Throw(IEnumerable<TreeCollectable> templates)
    {
        using var drops = DistributeCollectables(templates).GetEnumerator();
        // The empty loop does the work: each step fetches one template and throws it. Unwalked,
        // the sequence would spawn nothing.
        while (drops.MoveNext())
        {
        }
    }
}

namespace GrovaraGame;

/// <summary>A piece of crown or trunk: a child of its tree, then a tumbling body, then a pickup worth some wood.</summary>
public sealed class TreePart : AttractableCollectableEntity
{
    public const string LayerName = "Tree Part Collectable";

    public required TreePartsCollisionManager treePartsCollisionManager;
    public TreePartType partType;

    private Collider? meshCollider;
    private Body rigidbody = null!;
    private int defaultLayer;
    private CollectableType collectableType;

    // Known from the separation until the part is disabled.
    private TreeDestructionSettings? treeDestructionSettings;
    private bool isPickable;
    private float currentCanBeCollectedTimePassed;

    /// <summary>The part was picked up, or has expired if it cannot be.</summary>
    public event Action<TreePart>? TreePartCollected;

    public int TreeTypeNumber { get; private set; }
    public float PercentFromWholeTree { get; private set; }

    public Collider Collider => meshCollider ??= Require<Collider>();

    public bool ColliderEnabled
    {
        set => Collider.Enabled = value;
    }

    public override Vector3 ActualWorldPosition
    {
        get => Bounds.Center;
        set => rigidbody.Position += value - Bounds.Center;
    }

    /// <summary>Prepares the template: a part starts out as a still piece of its tree.</summary>
    public void UpdateTemplate()
    {
        objectRenderer = SceneObject.FindAll<Renderer>().First();
        SceneObject.Layer = Layers.Named(LayerName);
        rigidbody = Require<Body>();
        Freeze();
    }

    public void Initialize(CollectableType treePartCollectableType, float percentFromWholeTree, int treeTypeNumber)
    {
        collectableType = treePartCollectableType;
        PercentFromWholeTree = percentFromWholeTree;
        TreeTypeNumber = treeTypeNumber;
    }

    public void SetPropertyBlock(PropertyBlock block) => objectRenderer.SetPropertyBlock(block);

    /// <summary>Sets the part loose as soon as the throttle allows. With a zero direction it gets no push.</summary>
    public void SeparateFromTree(
        TreeDestructionSettings settings, bool isPickable, Vector3 treeHitPosition, Vector3 hitImpulseNormalizedDirection)
    {
        treeDestructionSettings = settings;
        this.isPickable = isPickable;

        // Registered while it still waits in the queue, so that a pause or a quit settles it too.
        CanBeCollected = false;
        OnActivate();
        treePartsCollisionManager.AddTreePart(this, () => ComeLoose(settings, treeHitPosition, hitImpulseNormalizedDirection));
    }

    /// <summary>Ends the way of a separated part now, wherever it is, and credits it if it can be picked up.</summary>
    public void Settle()
    {
        if (treeDestructionSettings is null)
            return;

        if (isPickable)
            collectablesContainer.CollectAtOnce(this);
        else
            OnPickedUpAndProcessed();
    }

    public override CollectableType GetCollectableType() => collectableType;

    public override void OnStartedAttractingByCollectablesCollector() => Freeze();

    public override void OnPickedUpAndProcessed()
    {
        // The tree comes last: it disables the part, which drops every other listener.
        base.OnPickedUpAndProcessed();
        TreePartCollected?.Invoke(this);
    }

    protected override void OnCreate()
    {
        rigidbody = Require<Body>();
        defaultLayer = SceneObject.Layer;
    }

    protected override void OnEnable() => SceneObject.Layer = defaultLayer;

    protected override void OnDisable()
    {
        if (treeDestructionSettings is not null)
            treePartsCollisionManager.Withdraw(this);
        treeDestructionSettings = null;
        Freeze();
        base.OnDisable();
    }

    private void ComeLoose(TreeDestructionSettings settings, Vector3 hitPosition, Vector3 hitDirection)
    {
        Parent = null;
        ColliderEnabled = true;
        rigidbody.IsKinematic = false;

        if (hitDirection == Vector3.Zero)
            rigidbody.MaxDepenetrationVelocity = settings.singleSeparatedPartMaxDepenetrationVelocity;
        else
        {
            var force = hitDirection * settings.GetForce(Vector3.Distance(ActualWorldPosition, hitPosition));
            rigidbody.AddForceAtPosition(force, hitPosition, settings.forceMode);
        }

        if (isPickable)
            StartRoutine(BecomeCollectable(settings));
        else
            SinkAndExpire(settings);
    }

    private void SinkAndExpire(TreeDestructionSettings settings)
    {
        StartRoutine(RoutineUtils.Delay(settings.nonPickablePartsDelayBeforeDisablingCollider, () => ColliderEnabled = false));
        StartRoutine(RoutineUtils.Delay(settings.nonPickablePartsLifetime, OnPickedUpAndProcessed));
    }

    /// <summary>The more parts lie about, the sooner each is taken away.</summary>
    private IEnumerator BecomeCollectable(TreeDestructionSettings settings)
    {
        currentCanBeCollectedTimePassed = 0;
        do
        {
            yield return null;
            currentCanBeCollectedTimePassed += Time.Delta;
        }
        while (currentCanBeCollectedTimePassed < settings.GetPickUpDelay(treePartsCollisionManager.CurrentPartsAmount));

        CanBeCollected = true;
    }

    private void Freeze()
    {
        ColliderEnabled = false;
        rigidbody.IsKinematic = true;
    }
}

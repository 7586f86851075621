namespace GrovaraGame;

/// <summary>What every tree shares: health, the rule for a hit, the grow animation and the way back to the pool.</summary>
public abstract class Tree : TransformBehaviour, IDisposable
{
    public const string GrowAnimation = "Grow";
    public const string GrowScaleParameter = "GrowScale";

    private const int HitsPerTrialOffer = 5;

    public required TreeDestructionSettings treeDestructionSettings;
    public float spawnYOffset;

    protected double health;
    protected Collider mainCollider = null!;

    private Animator? animator;
    private float growAnimationLength;
    private bool needToEnableAnimator;

    /// <summary>The last part has been taken. Handlers are dropped when the tree returns to the pool.</summary>
    public event Action? Demolished;

    public float SpawnYOffset => spawnYOffset;
    public bool IsInitialized { get; private set; }
    public bool ReceivedFirstHit { get; private set; }
    public bool IgnoreNextReceiveDamage { get; set; }
    public int AttackedNum { get; private set; }

    /// <summary>The fatal hit has landed, though parts may still be in the air.</summary>
    public virtual bool IsFelled => IsInitialized && ReceivedFirstHit && health <= 0;

    public abstract Bounds Bounds { get; }

    /// <summary>The centre of <see cref="Bounds"/>.</summary>
    public override Vector3 Position
    {
        get => Bounds.Center;
        set => Transform.Position += value - Bounds.Center;
    }

    public virtual void Init()
    {
        health = GetInitialHealth();
        IsInitialized = true;
    }

    public void ReceiveDamage(double damage, Vector3 treeHitPosition, Vector3 normalizedImpulseDirection)
    {
        if (IgnoreNextReceiveDamage)
        {
            IgnoreNextReceiveDamage = false;
            return;
        }

        if (++AttackedNum >= HitsPerTrialOffer)
        {
            WeaponData.Instance.OpenWeaponTrialUI?.Invoke();
            AttackedNum = 0;
        }

        ApplyHit(damage, treeHitPosition, normalizedImpulseDirection);
    }

    /// <summary>Plays the grow clip at the given speed; a negative one shrinks the tree. It cannot be hit meanwhile.</summary>
    public void StartGrowAnimation(float scale, Action? callback = null)
    {
        if (animator is not null)
        {
            animator.Enabled = true;
            animator.SetFloat(GrowScaleParameter, scale);
            animator.SetTrigger(GrowAnimation);
            animator.Advance(0);
            needToEnableAnimator = true;
        }

        SetCollidersEnabled(false);
        StartRoutine(RoutineUtils.Delay(growAnimationLength / MathF.Abs(scale) - Time.Delta, () => FinishGrowing(callback)));
    }

    public void SetCollidersEnabled(bool enabled)
    {
        mainCollider.Enabled = enabled;
        OnSetCollidersEnabled(enabled);
    }

    /// <summary>
    /// Hands the hero what is still in the air of a felled tree, which raises <see cref="Demolished"/> inside this call.
    /// Whoever takes a tree away calls this first, or a tree that has paid out would come back whole. False if it still stands.
    /// </summary>
    public bool FinishDemolition()
    {
        if (!IsFelled)
            return false;

        SettleLooseParts();
        return true;
    }

    public void Dispose()
    {
        PrepareForPool();
        ObjectPool.Push(this);
    }

    public void Dispose(int templateID)
    {
        PrepareForPool();
        ObjectPool.PushUnsafe(this, templateID);
    }

    /// <summary>The effect of a hit, without counting it toward a weapon trial.</summary>
    internal void ApplyHit(double damage, Vector3 treeHitPosition, Vector3 normalizedImpulseDirection)
    {
        if (health <= 0)
            return;

        ProcessDamage(damage);
        if (!ReceivedFirstHit)
        {
            ReceivedFirstHit = true;
            OnReceivedFirstHit();
        }

        VibroController.Instance?.VibroForAndroid();
        OnReceiveDamage(damage, treeHitPosition, normalizedImpulseDirection);

        var shareOfHealth = (float)(damage / GetInitialHealth());
        OnShakeTree(float.IsNaN(shareOfHealth) ? 1 : shareOfHealth);
    }

    /// <summary>Ends the way of every part that has come off, as if it had reached the hero.</summary>
    internal virtual void SettleLooseParts()
    {
    }

    protected override void OnCreate()
    {
        mainCollider = Require<Collider>();
        animator = SceneObject.Find<Animator>();
        if (animator is not null)
            growAnimationLength = animator.GetAnimationLength(GrowAnimation);
    }

    protected override void OnEnable()
    {
        ReceivedFirstHit = false;
        IgnoreNextReceiveDamage = false;
        if (needToEnableAnimator)
            ResetPose();
        SetCollidersEnabled(true);
    }

    protected override void OnDisable()
    {
        animator?.Enabled = false;
        Demolished = null;
        IsInitialized = false;
    }

    protected override void OnDrawDebug() => DebugLines.DrawBox(Bounds, Color.Red);

    protected void OnDemolished() => Demolished?.Invoke();

    protected virtual void OnDispose()
    {
    }

    protected virtual void OnSetCollidersEnabled(bool enabled)
    {
    }

    protected abstract double GetInitialHealth();

    protected abstract void ProcessDamage(double damage);

    protected abstract void OnReceivedFirstHit();

    protected abstract void OnReceiveDamage(double damage, Vector3 treeHitPosition, Vector3 normalizedImpulseDirection);

    protected abstract void OnShakeTree(float shakeForce);

    private void FinishGrowing(Action? callback)
    {
        animator?.Enabled = false;
        SetCollidersEnabled(true);
        callback?.Invoke();
    }

    private void ResetPose()
    {
        animator!.Enabled = true;
        animator.Advance(0);
        animator.Enabled = false;
        needToEnableAnimator = false;
    }

    private void PrepareForPool()
    {
        AttackedNum = 0;
        Demolished = null;
        OnDispose();
    }
}

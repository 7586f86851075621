namespace GrovaraGame;

/// <summary>A weapon in the hero's hand or in his ring. Its trigger colliders damage the trees that they enter.</summary>
public sealed class PlayerWeapon : TransformBehaviour, ITriggerListener
{
    private const float AttackingSeconds = 1;

    public required ProgressionSettings progressionSettings;
    public required SmoothTrail speedIncreaseBonusEffectTrail;
    public ParticleSystem[] attackBonusParticles = [];
    public required MovementDirectionTracker movementDirectionTracker;
    public Sound? chopSound;

    // How the weapon sits in the hand; the rotation is in Euler degrees.
    public Vector3 position;
    public Vector3 rotation;
    public Vector3 scale = Vector3.One;

    private readonly List<Collider> triggerColliders = [];
    private readonly HashSet<Tree> treesHitInSwing = [];
    private GameData? gameData;
    private RPGCharacterController? rpgCharacterController;
    private WeaponSettings weaponSettings = null!;
    private float damageMultiplier;
    private bool inHand;
    private bool wasTreeHit;
    private float treeHitTime;

    public Vector3 AttachPosition => position;
    public Quaternion AttachRotation => Quaternion.Euler(rotation);
    public Vector3 AttachScale => scale;

    /// <summary>A ring weapon reports this for a second after each hit; a weapon in the hand never does.</summary>
    public bool IsAttackingSubscription { get; set; }

    public bool CollidersEnabled
    {
        get => triggerColliders.TrueForAll(static collider => collider.Enabled);
        set
        {
            foreach (var collider in triggerColliders)
                collider.Enabled = value;
        }
    }

    private bool IsSwung => rpgCharacterController is { inSkill: false };

    public void Attach(Transform holder, Vector3 localPosition, Quaternion localRotation, Vector3 localScale)
    {
        Parent = holder;
        LocalRotation = localRotation;
        LocalPosition = localPosition;
        Resize(localScale);
    }

    /// <summary>Scales the weapon, and with it those bonus particles that heed only their own scale.</summary>
    public void Resize(Vector3 localScale)
    {
        LocalScale = localScale;
        foreach (var particles in attackBonusParticles)
        {
            if (particles.Scaling == ParticleScaling.Local)
                particles.Transform.LocalScale = Scale;
        }
    }

    public void Initialize(
        GameData gameData, RPGCharacterController? rpgCharacterController, WeaponSettings weaponSettings, bool inHand)
    {
        this.gameData = gameData;
        this.rpgCharacterController = rpgCharacterController;
        this.weaponSettings = weaponSettings;
        this.inHand = inHand;
        wasTreeHit = IsAttackingSubscription = false;
        treeHitTime = 0;
        SetDamageBonus(1);

        if (rpgCharacterController is { } driver)
        {
            Listen(SetCutting, h => driver.SkillStateChanged += h, h => driver.SkillStateChanged -= h);
            Listen(OnSwingAnimationStateChanged,
                h => driver.SwingAnimationStateChanged += h, h => driver.SwingAnimationStateChanged -= h);
        }

        var bonuses = gameData.BonusData;
        if (bonuses.TryGetBonusData(CollectableType.DamageBonus) is { IsActive: true } damageBonus)
            OnDamageBonusActivated(damageBonus);

        SetSize(bonuses.MultiplierOf(CollectableType.RangeBonus));
        Listen(OnDamageBonusActivated, h => bonuses.DamageBonusActivated += h, h => bonuses.DamageBonusActivated -= h);
        Listen(OnDamageBonusStopped, h => bonuses.DamageBonusStopped += h, h => bonuses.DamageBonusStopped -= h);
        Listen(OnRangeBonusActivated, h => bonuses.RangeBonusActivated += h, h => bonuses.RangeBonusActivated -= h);
        Listen(OnRangeBonusStopped, h => bonuses.RangeBonusStopped += h, h => bonuses.RangeBonusStopped -= h);

        CollidersEnabled = speedIncreaseBonusEffectTrail.Enabled = !inHand;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Layer != Layers.Named("Tree")
            || other.Get<Tree>() is not { SceneObject.IsActiveInScene: true } tree)
            return;

        // One swing is one hit on a tree, also when the blade meets it again, or the tree of parts that has replaced it.
        // Counting every entry would do for the three swings that cut across, but not for the leaping turn: the width of a
        // trunk as seen from him shrinks with its distance, so a turn that reaches every tree around him at the edge of his
        // range meets the near ones twice where it ends, and one that spares them misses far ones.
        if (!IsSwung || treesHitInSwing.Add(tree.Parent?.SceneObject.Get<Tree>() ?? tree))
            Hit(tree);
    }

    protected override void OnCreate()
    {
        triggerColliders.AddRange(SceneObject.Components.OfType<Collider>());
        CollidersEnabled = false;
    }

    protected override void OnAfterFrame()
    {
        if (rpgCharacterController is { inSkill: true })
            SetCutting(true);

        IsAttackingSubscription = wasTreeHit && !inHand;
        if (Time.Now - treeHitTime > AttackingSeconds)
            wasTreeHit = false;
    }

    protected override void OnDisable()
    {
        if (gameData is null)
            return;

        OnDamageBonusStopped();
        OnRangeBonusStopped();
        SetCutting(false);
    }

    private void Hit(Tree tree)
    {
        wasTreeHit = true;
        treeHitTime = Time.Now;

        var axe = progressionSettings.GetCurrentSetting().AxeUpgradesSettings.Nearest(gameData!.AxeLevel);
        var blade = movementDirectionTracker;
        tree.ReceiveDamage(axe.damage * damageMultiplier, blade.Transform.Position, blade.NormalizedMovementDirection);
        if (!tree.IgnoreNextReceiveDamage)
            chopSound?.Play(tree.Position, null);
    }

    private void SetCutting(bool cutting)
    {
        treesHitInSwing.Clear();
        CollidersEnabled = cutting;
        speedIncreaseBonusEffectTrail.Enabled = cutting && gameData!.BonusData.IsBonusActive(CollectableType.AttackSpeedBonus);
    }

    private void SetDamageBonus(float multiplier) =>
        damageMultiplier = weaponSettings.DamageFactor(multiplier);

    private void SetSize(float multiplier)
    {
        // The ring sizes its own weapons.
        if (inHand)
            Resize(scale * multiplier);
    }

    private void OnSwingAnimationStateChanged(SwingAnimationState state) => SetCutting(state == SwingAnimationState.Start);

    private void OnDamageBonusActivated(IBonusData bonus)
    {
        SetDamageBonus(bonus.EffectMultiplier);
        foreach (var particles in attackBonusParticles)
            particles.Play();
    }

    private void OnDamageBonusStopped()
    {
        SetDamageBonus(1);
        foreach (var particles in attackBonusParticles)
            particles.Stop();
    }

    private void OnRangeBonusActivated(IBonusData bonus) => SetSize(bonus.EffectMultiplier);

    private void OnRangeBonusStopped() => SetSize(1);
}

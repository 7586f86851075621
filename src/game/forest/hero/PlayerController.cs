/*
 * Moves the hero by the joystick and, while it rests, has him chop with the weapon in his hand
 * unless the VIP ring is active. OnFrame turns him, picks the target and sets the flags that
 * animationsController reads; OnPhysicsStep ramps the speed and writes the body's velocity. Events
 * of gameData swap the weapon through SetWeapon, or change reach and pace through SetReach and
 * SetAttackSpeed. Initialize must come before the first frame or physics step, since the speed
 * limits read gameData.
 */
namespace GrovaraGame;

/// <summary>The hero: runs where the joystick points, and attacks the nearest tree in reach when it is released.</summary>
public sealed class PlayerController : TransformBehaviour
{
    /// <summary>
    /// Compared with a squared length, so the stick counts as resting below a push of 0.00001.
    /// </summary>
    private const float RestingStickLengthSquared = 1e-10f;
    /// <summary>
    /// A push of 0.9995 still counts as full, since rounding seldom leaves a length of exactly 1.
    /// </summary>
    private const float StickRimTolerance = 0.001f;

    public required PlayerSettings settings;
    public required Joystick joystick;
    public required ObjectsInSphereTracker treesInSphereTracker;
    public required RPGCharacterController animationsController;
    public required Transform sellingTreesTravelStartPoint;

    private GameData gameData = null!;
    private Body rigidbody = null!;
    private Collider? currentAttackTargetTreeCollider;
    private float initialY;

    // The slower way of running while the weapon ring chops.
    private bool wasIsAttackingSubscription;

    // What the hero fights with: one weapon in the hand, or in VIP mode a ring of them, and the bonuses that act on either.
    private const float PickUpEffectSeconds = 3;

    public required WeaponsSettings weaponsSettings;

    /// <summary>The joint of the hand that holds the weapon.</summary>
    public required Transform weaponContainer;

    public required SceneObject vipHat;
    public required WeaponAura weaponAura;

    private WeaponSettings currentWeaponSettings = null!;
    /// <summary>
    /// Null while the ring is in use, as RemoveHandedWeapon clears it and only the other mode fills
    /// it again.
    /// </summary>
    private PlayerWeapon? playerWeapon;

    public event Action? Destroy;

    public float CurrentRunSpeed { get; set; }
    public CapsuleCollider Collider { get; set; } = null!;
    public Joystick Joystick => joystick;
    public Vector3 SellingTreesTravelStartPosition => sellingTreesTravelStartPoint.Position;

    public bool NeedToRun => joystick.IsActiveAndEnabled && joystick.Direction.LengthSquared() >= RestingStickLengthSquared;
    public bool IsBonusSpeed => gameData.BonusData.IsBonusActive(CollectableType.AttackSpeedBonus);
    public float MinRunSpeed => settings.GetMinSpeed(IsBonusSpeed, wasIsAttackingSubscription);
    public float MaxRunSpeed => settings.GetMaxSpeed(IsBonusSpeed, wasIsAttackingSubscription);

    /// <summary>The weapon ring has hit a tree within the last second.</summary>
    public bool IsAttackingSubscription => weaponAura.IsAttackingSubscription;

    public bool IsAttacking
    {
        get => animationsController.inputAttack;
        set => animationsController.inputAttack = value;
    }

    private Vector3 RunDirection => new(joystick.Direction.X, 0, joystick.Direction.Y);

    public void Initialize(GameData gameData)
    {
        this.gameData = gameData;
        InitializeWeapon();
    }

    public void TeleportToBase()
    {
        // Only X and Z come from the base; he keeps his own height.
        Position = gameData.PlayerTeleportToBase() with { Y = Position.Y };
        IsAttacking = false;
    }

    public void AlignToDirection(Vector3 dir)
    {
        // The share of the turn made this frame, capped at the whole of it: at a RotationSpeed of
        // 40, a frame of 1/60 second covers two thirds, and one of 1/40 or longer all of it. A
        // zero vector points nowhere, so it leaves him as he stands.
        if (dir != Vector3.Zero)
            Rotation = Quaternion.Slerp(Rotation, Quaternion.LookRotation(dir), Math.Min(1, Time.Delta * settings.RotationSpeed));
    }

    public void RotateTowardsTarget(Vector3 targetPos) => AlignToDirection((targetPos - Position) with { Y = 0 });

    protected override void OnCreate()
    {
        initialY = Position.Y;
        rigidbody = Require<Body>();
        Collider = Require<CapsuleCollider>();
        IsAttacking = false;
        // Read straight from the settings, because MinRunSpeed needs gameData, which Initialize
        // may not have set yet.
        CurrentRunSpeed = settings.minRunSpeed;
    }

    protected override void OnFrame()
    {
        if (animationsController.inSkill)
            animationsController.PlaySkill();

        // The animator gets the body's velocity divided by this, so 12 over a minimum of 8 arrives
        // as 1.5.
        animationsController.CurrentMinSpeed = MinRunSpeed;
        animationsController.inputMovement = NeedToRun;
        // A target that is gone or switched off ends the attack, and a new one can be picked
        // further down in the same frame. Past this check IsAttacking implies a target, which is
        // why the turn at the end needs no null test.
        if (NeedToRun || currentAttackTargetTreeCollider is not { IsActiveAndEnabled: true })
            IsAttacking = false;

        if (NeedToRun)
        {
            AlignToDirection(RunDirection);
            return;
        }

        // He turns to a new target in the frame that picks it, not in the next. The swing starts in this frame too, and
        // where one frame takes more than a tenth of a swing, a turn left for the next one would fall into the cut: the
        // blade would come round where the tree stood before he faced it, and miss a tree at the edge of his reach.
        if (!IsAttacking && !weaponAura.IsActive)
            AttackNearestTree();
        if (IsAttacking)
            RotateTowardsTarget(currentAttackTargetTreeCollider!.Transform.Position);
    }

    protected override void OnPhysicsStep()
    {
        if (NeedToRun)
        {
            RampRunSpeed();
            // RunDirection keeps the length of the push, so half a push at a CurrentRunSpeed of 8
            // moves him at 4.
            rigidbody.Velocity = RunDirection * CurrentRunSpeed;
        }
        else
        {
            rigidbody.Velocity = Vector3.Zero;
            // Each run starts its ramp from the bottom again. wasIsAttackingSubscription is not
            // updated while he stands, so this may still be the minimum for chopping.
            CurrentRunSpeed = MinRunSpeed;
        }

        // Holds him at the height he was created at, whatever collisions do to the body.
        rigidbody.MovePosition(rigidbody.Position with { Y = initialY });
    }

    protected override void OnDestroy() => Destroy?.Invoke();

    private void RampRunSpeed()
    {
        // The chopping limits outlast the ring's last hit until the speed has reached their
        // minimum. MinRunSpeed is read here while the flag is still true, so it means
        // minAttackRunSpeed: with 8 there, a speed of 6 keeps the flag and 8 clears it. The limits
        // used below depend on the result, so this has to come first.
        wasIsAttackingSubscription = IsAttackingSubscription || (wasIsAttackingSubscription && CurrentRunSpeed < MinRunSpeed);

        var acceleration = settings.AccelerationPerPhysicsStep(IsBonusSpeed);
        var stickAtRim = Math.Abs(joystick.Direction.Length() - 1) < StickRimTolerance;
        if (stickAtRim && CurrentRunSpeed < MaxRunSpeed)
        {
            // Only a full push gains speed, and the cap keeps the last step from overshooting the
            // maximum.
            CurrentRunSpeed = Math.Min(CurrentRunSpeed + acceleration, MaxRunSpeed);
        }
        else if (CurrentRunSpeed > MinRunSpeed || CurrentRunSpeed > MaxRunSpeed)
        {
            // While the ring is hitting trees he slows at a rate of its own: 4 units per second
            // each second takes 0.08 off in a step of 0.02 seconds. Otherwise he loses speed as
            // fast as he gains it.
            var braking = IsAttackingSubscription ? settings.AttackAccelerationToMinSpeed * Time.PhysicsStep : acceleration;
            CurrentRunSpeed = Math.Max(CurrentRunSpeed - braking, MinRunSpeed);
        }
    }

    private void AttackNearestTree()
    {
        var nearestDistance = float.PositiveInfinity;
        foreach (var tree in treesInSphereTracker.CollidersInSphere)
        {
            // Squared distances sort the same way as real ones and save the root. Each nearer tree
            // that is switched on replaces the last choice, so the nearest remains; of two equally
            // near, the first one stays.
            var distance = Vector3.DistanceSquared(tree.Transform.Position, Position);
            if (distance >= nearestDistance || !tree.IsActiveAndEnabled)
                continue;

            nearestDistance = distance;
            currentAttackTargetTreeCollider = tree;
            IsAttacking = true;
        }
    }

    private void InitializeWeapon()
    {
        // Equips before subscribing, so that no bonus handler meets a null currentWeaponSettings.
        // Call it once, as a second call would add each handler again.
        SetWeapon();
        gameData.BonusData.AttackSpeedBonusActivated += OnAttackSpeedBonusActivated;
        gameData.BonusData.AttackSpeedBonusStopped += OnAttackSpeedBonusStopped;
        gameData.BonusData.RangeBonusActivated += OnRangeBonusActivated;
        gameData.BonusData.RangeBonusStopped += OnRangeBonusStopped;
        gameData.CurrentWeaponIndexChanged += OnCurrentWeaponIndexChanged;
        gameData.VipStateChanged += OnVipStateChanged;
    }

    private void SetWeapon()
    {
        // Comes before the index is read, so that the lookup below uses the repaired value.
        weaponsSettings.RepairSavedIndex(gameData);
        currentWeaponSettings = weaponsSettings.GetWeaponSettings(gameData.CurrentWeaponIndex);
        vipHat.Active = gameData.VipMode;
        // Done in both modes: it makes room for another weapon, or empties the hand for the ring.
        RemoveHandedWeapon();
        if (gameData.VipMode)
        {
            InitWeaponAura(currentWeaponSettings);
        }
        else
        {
            playerWeapon = GetPlayerWeapon();
            playerWeapon.Initialize(gameData, animationsController, currentWeaponSettings, inHand: true);
        }

        // Bonuses that already run, or that ended under the other mode, hold for the new weapon too.
        SetReach(gameData.BonusData.MultiplierOf(CollectableType.RangeBonus));
        SetAttackSpeed(gameData.BonusData.MultiplierOf(CollectableType.AttackSpeedBonus));
    }

    private PlayerWeapon GetPlayerWeapon()
    {
        // The pace without a bonus. A swing locks the next one for 1 / AttackSpeed seconds, so 2
        // here with a multiplier of 1.5 gives a third of a second.
        animationsController.weaponAttackSpeed = currentWeaponSettings.AttackSpeed;
        var weapon = ObjectPool.PullOrCreate(currentWeaponSettings.WeaponTemplate);
        weapon.Attach(weaponContainer, weapon.AttachPosition, weapon.AttachRotation, weapon.AttachScale);
        UpdateUnarmedMode(false);
        return weapon;
    }

    private void InitWeaponAura(WeaponSettings weaponSettings)
    {
        weaponAura.InitWithWeapon(weaponSettings, gameData);
        // Withdraws the request for hand swings; OnFrame makes no new one while the ring is
        // active.
        IsAttacking = false;
        UpdateUnarmedMode(true);
    }

    private void RemoveHandedWeapon()
    {
        if (playerWeapon is { IsAlive: true })
            ObjectPool.Push(playerWeapon);

        // The pool may hand this very weapon to the ring next.
        playerWeapon = null;
    }

    private void SwitchWeaponMode(bool currentState)
    {
        // Only the way out of VIP mode needs a step of its own, since SetWeapon puts the hand's
        // weapon away but doesn't stop the ring.
        if (!currentState)
            weaponAura.Deactive();

        SetWeapon();
    }

    private void UpdateUnarmedMode(bool state) =>
        animationsController.Animator.SetTrigger(state ? "RemoveWeaponTrigger" : "AddWeaponTrigger");

    private void SetReach(float multiplier)
    {
        // The tracker's sphere decides which trees AttackNearestTree can choose from, so a range
        // bonus widens the choice at once.
        treesInSphereTracker.SphereRadius = currentWeaponSettings.AttackRadius * multiplier;
        if (gameData.VipMode)
            weaponAura.SetWeaponSizeMultiplier(multiplier);
    }

    private void SetAttackSpeed(float multiplier)
    {
        animationsController.attackSpeedMultiplier = multiplier;
        if (gameData.VipMode)
            weaponAura.SetWeaponRotationSpeedMultiplier(multiplier);
    }

    private void OnCurrentWeaponIndexChanged(int index)
    {
        // The index comes from gameData and not from the argument. The effect stays out of
        // SetWeapon, which start-up and mode changes also call.
        SetWeapon();
        settings.WeaponPickUpEffectTemplate.Copy(position: Position).Destroy(PickUpEffectSeconds);
    }

    private void OnVipStateChanged(bool isVip) => SwitchWeaponMode(isVip);

    private void OnRangeBonusActivated(IBonusData bonus) => SetReach(bonus.EffectMultiplier);

    private void OnRangeBonusStopped() => SetReach(1);

    private void OnAttackSpeedBonusActivated(IBonusData bonus) => SetAttackSpeed(bonus.EffectMultiplier);

    private void OnAttackSpeedBonusStopped() => SetAttackSpeed(1);
}

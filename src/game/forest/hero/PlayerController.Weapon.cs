/*
 * Equips the hero and keeps his weapon in step with the game's state. InitializeWeapon runs
 * SetWeapon once and then listens to gameData, which must be set by then. A change of weapon index
 * or VIP mode runs SetWeapon again, while a bonus that starts or stops goes straight to SetReach
 * or SetAttackSpeed. SetWeapon empties the hand first, then fills it from the pool or starts the
 * ring, and applies the current multipliers last.
 */
namespace GrovaraGame;

// What the hero fights with: one weapon in the hand, or in VIP mode a ring of them, and the bonuses that act on either.
public sealed partial class PlayerController
{
    private const float PickUpEffectSeconds = 3;

    public required WeaponsSettings weaponsSettings;

    /// <summary>The joint of the hand that holds the weapon.</summary>
    public required Transform weaponContainer;

    public required SceneObject vipHat;
    public required WeaponAura weaponAura;

    private WeaponSettings currentWeaponSettings = null!;
    private PlayerWeapon? playerWeapon;

    private void InitializeWeapon()
    {
        // Runs before the handlers are added, because SetReach reads currentWeaponSettings, which
        // is null until then.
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
        weaponsSettings.RepairSavedIndex(gameData);
        currentWeaponSettings = weaponsSettings.GetWeaponSettings(gameData.CurrentWeaponIndex);
        vipHat.Active = gameData.VipMode;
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
        animationsController.weaponAttackSpeed = currentWeaponSettings.AttackSpeed;
        var weapon = ObjectPool.PullOrCreate(currentWeaponSettings.WeaponTemplate);
        weapon.Attach(weaponContainer, weapon.AttachPosition, weapon.AttachRotation, weapon.AttachScale);
        UpdateUnarmedMode(false);
        return weapon;
    }

    private void InitWeaponAura(WeaponSettings weaponSettings)
    {
        weaponAura.InitWithWeapon(weaponSettings, gameData);
        // A swing that ends calls AttackIfAsked, which would start another one if the request
        // stayed on.
        IsAttacking = false;
        UpdateUnarmedMode(true);
    }

    private void RemoveHandedWeapon()
    {
        // A weapon destroyed in the meantime must not enter the pool, so only a live one is
        // pushed.
        if (playerWeapon is { IsAlive: true })
            ObjectPool.Push(playerWeapon);

        // The pool may hand this very weapon to the ring next.
        playerWeapon = null;
    }

    private void SwitchWeaponMode(bool currentState)
    {
        if (!currentState)
            weaponAura.Deactive();

        // SetWeapon goes by gameData.VipMode and not by the argument, so VipMode must already hold
        // its new value when the event arrives.
        SetWeapon();
    }

    private void UpdateUnarmedMode(bool state) =>
        animationsController.Animator.SetTrigger(state ? "RemoveWeaponTrigger" : "AddWeaponTrigger");

    private void SetReach(float multiplier)
    {
        // Worked out from AttackRadius each time, so bonuses don't pile up: a radius of 3 becomes
        // 4.5 at 1.5, and 3 again at 1.
        treesInSphereTracker.SphereRadius = currentWeaponSettings.AttackRadius * multiplier;
        if (gameData.VipMode)
            weaponAura.SetWeaponSizeMultiplier(multiplier);
    }

    private void SetAttackSpeed(float multiplier)
    {
        // Kept apart from weaponAttackSpeed, so a change of weapon and a change of bonus don't
        // overwrite each other.
        animationsController.attackSpeedMultiplier = multiplier;
        if (gameData.VipMode)
            weaponAura.SetWeaponRotationSpeedMultiplier(multiplier);
    }

    private void OnCurrentWeaponIndexChanged(int index)
    {
        SetWeapon();
        settings.WeaponPickUpEffectTemplate.Copy(position: Position).Destroy(PickUpEffectSeconds);
    }

    private void OnVipStateChanged(bool isVip) => SwitchWeaponMode(isVip);

    private void OnRangeBonusActivated(IBonusData bonus) => SetReach(bonus.EffectMultiplier);

    private void OnRangeBonusStopped() => SetReach(1);

    private void OnAttackSpeedBonusActivated(IBonusData bonus) => SetAttackSpeed(bonus.EffectMultiplier);

    private void OnAttackSpeedBonusStopped() => SetAttackSpeed(1);
}

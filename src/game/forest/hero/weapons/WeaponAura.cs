/*
 * Builds a turning ring of weapon copies. InitWithWeapon clears the previous ring, looks up how
 * the weapon sits in a slot, hangs a pooled copy in each new slot and starts the rotator. The size
 * multiplier reaches only weapons already in the ring, so it has to be set again after a rebuild.
 */
namespace GrovaraGame;

/// <summary>The VIP ring: copies of the current weapon that circle the hero and chop whatever they touch.</summary>
public sealed class WeaponAura : Component
{
    public Transform? root;

    /// <summary>The slots are made under this transform, which <see cref="rotator"/> turns.</summary>
    public required Transform weaponRoot;

    public required RotateWithTime rotator;
    public WeaponsAuraSettings? weaponsSettings;
    public required int count;
    public required float distance;
    public float bonusSizeMultiplier = 1;
    public float bonusSpeedMultiplier = 1;

    private readonly List<Transform> weaponsSlots = [];
    private readonly List<PlayerWeapon> weapons = [];
    private WeaponAuraSettings? currentWeaponAuraSettings;

    public bool IsActive => weaponsSlots.Count > 0 && rotator.IsRotated;

    /// <summary>One of the weapons has hit a tree within the last second.</summary>
    public bool IsAttackingSubscription => weapons.Exists(static weapon => weapon.IsAttackingSubscription);

    private Vector3 WeaponScale => currentWeaponAuraSettings?.AttachScale ?? Vector3.One;

    public void InitWithWeapon(WeaponSettings weaponSettings, GameData gameData)
    {
        Deactive();
        currentWeaponAuraSettings = weaponsSettings?.GetWeaponSettings(weaponSettings.WeaponTemplate);
        var position = currentWeaponAuraSettings?.AttachPosition ?? Vector3.Zero;
        var rotation = currentWeaponAuraSettings?.AttachRotation ?? Quaternion.Identity;
        for (var i = 0; i < count; i++)
        {
            var weapon = ObjectPool.PullOrCreate(weaponSettings.WeaponTemplate);
            // Three weapons stand at 0, 120 and 240 degrees; the float keeps the fraction when the
            // count does not divide 360.
            weapon.Attach(AddSlot(360f * i / count), position, rotation, WeaponScale);
            // Without a controller there are no swings, so each contact with a tree is a hit. Not
            // being in the hand turns the colliders on and leaves the scale from Attach alone.
            weapon.Initialize(gameData, null, weaponSettings, inHand: false);
            weapons.Add(weapon);
        }

        rotator.StartCurveRotate();
    }

    /// <summary>Takes the ring away; its weapons go with their slots.</summary>
    public void Deactive()
    {
        foreach (var slot in weaponsSlots)
            slot.SceneObject.Destroy();

        weaponsSlots.Clear();
        weapons.Clear();
        rotator.StopCurveRotate();
    }

    public void SetWeaponSizeMultiplier(float multiplier)
    {
        // The floor of 1 stops a weapon shrinking below its slot scale: 0.5 times 1.5 is 0.75 and
        // counts as 1.
        foreach (var weapon in weapons)
            weapon.Resize(WeaponScale * Math.Max(bonusSizeMultiplier * multiplier, 1));
    }

    public void SetWeaponRotationSpeedMultiplier(float multiplier) =>
        rotator.SetSpeedMultiplier(Math.Max(bonusSpeedMultiplier * multiplier, 1));

    private Transform AddSlot(float angle)
    {
        var turn = Quaternion.Euler(0, angle, 0);
        var outward = turn * Vector3.Right;
        var slot = new SceneObject("Weapon Slot", weaponRoot).Transform;
        slot.LocalPosition = outward * distance;
        // Outward is passed as the up direction, which is what turns the slot's y axis away from
        // the centre.
        slot.LocalRotation = Quaternion.LookRotation(turn * Vector3.Forward, outward);
        weaponsSlots.Add(slot);
        return slot;
    }
}

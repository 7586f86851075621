namespace Grovara.Content;

/// <summary>The hero's settings, weapons and effects.</summary>
public sealed class HeroAssets(Assets assets)
{
    public PlayerSettings Settings => field ??= new()
    {
        minRunSpeed = 7,
        maxRunSpeed = 11,
        timeOfAccelerationToMaxSpeed = 3,
        bonusMinRunSpeed = 9,
        bonusMaxRunSpeed = 14,
        bonusTimeOfAccelerationToMaxSpeed = 2,
        rotationSpeed = 24,

        minAttackRunSpeed = 5,
        attackAccelerationToMinSpeed = 8,
        treePartsCollisionManager = assets.Trees.Loose,
        maxTreePartsAmountForAttackSpeed = 120,
        attackSpeedCurve = Curve.EaseOut,

        saveLastPosition = true,
        savePositionToPrefsRate = 2,
        maxNegativeZOffsetFromTeleportPosition = 10,
        walkableArea = Bounds.FromMinMax(new(-10, -1, 0), new(10, 1, 100_000)),
        groundCheckError = 0.3f,
        groundCheckRayYOffset = 0.2f,

        weaponPickUpEffectTemplate = Template.Of(() => HeroEffects.WeaponPickUp(assets.Sounds.WeaponFound)),
    };

    public WeaponsSettings Weapons => field ??= new()
    {
        weaponsSettings = [.. HeroWeapons.All.Select(design => WeaponRecipe.Row(assets, design))],
    };

    /// <summary>In the VIP ring the weapons lie flat, edge first, with their heads swept back a little.</summary>
    public WeaponsAuraSettings WeaponRing => field ??= new()
    {
        weaponsSettings = Weapons.weaponsSettings.ConvertAll(row =>
            new WeaponAuraSettings { weaponTemplate = row.WeaponTemplate, attachRotation = new(-12, 0, 0) }),
    };

    public PlayerDirectionDotSettings DirectionDot => field ??= new()
    {
        maxDistance = 4,
        hideDistance = 1,
        moveCurve = Curve.Linear,
    };

    /// <summary>Shown at the hero when the axe gains a level. It plays the upgrade sound.</summary>
    public SceneObject LevelUpEffect => field ??= Template.Of(() => HeroEffects.LevelUp(assets.Sounds.Upgrade));

    /// <summary>Puts the hero and the camera that follows him into the scene.</summary>
    public HeroParts Build(Joystick joystick) => HeroRecipe.Build(assets, joystick);
}

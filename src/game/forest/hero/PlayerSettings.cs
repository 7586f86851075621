namespace GrovaraGame;

/// <summary>How the hero runs and turns, and how his place is kept between runs. Speeds are units per second.</summary>
public sealed class PlayerSettings : SettingsAsset
{
    public required TreePartsCollisionManager treePartsCollisionManager;

    /// <summary>The number of loose tree parts at which <see cref="attackSpeedCurve"/> ends.</summary>
    public required int maxTreePartsAmountForAttackSpeed;

    /// <summary>How far loose parts pull the top speed down to <see cref="minAttackRunSpeed"/> while the ring chops.</summary>
    public required Curve attackSpeedCurve;

    public float minRunSpeed = 8;
    public float maxRunSpeed = 12;
    public float minAttackRunSpeed = 8;
    public float attackAccelerationToMinSpeed = 4;
    public float timeOfAccelerationToMaxSpeed = 4;
    public float bonusMinRunSpeed = 8;
    public float bonusMaxRunSpeed = 12;
    public float bonusTimeOfAccelerationToMaxSpeed = 3;
    public float rotationSpeed = 40;

    public bool saveLastPosition;
    public float groundCheckError;
    public float groundCheckRayYOffset;

    /// <summary>Seconds between two saves of the position.</summary>
    public float savePositionToPrefsRate;

    /// <summary>A saved place further than this behind the home point lies in an abandoned zone.</summary>
    public float maxNegativeZOffsetFromTeleportPosition;

    /// <summary>The ground between the rock walls. A saved place outside it comes from a damaged save.</summary>
    public required Bounds walkableArea;

    public required SceneObject weaponPickUpEffectTemplate;

    public float RotationSpeed => rotationSpeed;
    public bool SaveLastPosition => saveLastPosition;
    public float SavePositionToPrefsRate => savePositionToPrefsRate;
    public float MaxNegativeZOffsetFromTeleportPosition => maxNegativeZOffsetFromTeleportPosition;
    public float AttackAccelerationToMinSpeed => attackAccelerationToMinSpeed;
    public float GroundCheckError => groundCheckError;
    public float GroundCheckRayYOffset => groundCheckRayYOffset;
    public SceneObject WeaponPickUpEffectTemplate => weaponPickUpEffectTemplate;

    public static void DeleteAllPreferences() => Preferences.DeleteAll();

    public float GetMinSpeed(bool isBonus, bool isAttackingSubscription)
    {
        if (isAttackingSubscription)
            return minAttackRunSpeed;

        return isBonus ? bonusMinRunSpeed : minRunSpeed;
    }

    public float GetMaxSpeed(bool isBonus, bool isAttackingSubscription)
    {
        var maxSpeed = isBonus ? bonusMaxRunSpeed : maxRunSpeed;
        return isAttackingSubscription ? GetCurrentAttackSubscriptionSpeed(maxSpeed) : maxSpeed;
    }

    public float AccelerationPerPhysicsStep(bool isBonus)
    {
        var perSecond = isBonus
            ? (bonusMaxRunSpeed - bonusMinRunSpeed) / bonusTimeOfAccelerationToMaxSpeed
            : (maxRunSpeed - minRunSpeed) / timeOfAccelerationToMaxSpeed;
        return perSecond * Time.PhysicsStep;
    }

    public float GetCurrentAttackSubscriptionSpeed(float maxSpeed)
    {
        var clutter = (float)treePartsCollisionManager.CurrentPartsAmount / maxTreePartsAmountForAttackSpeed;
        return float.Lerp(maxSpeed, minAttackRunSpeed, Math.Clamp(attackSpeedCurve.Evaluate(clutter), 0, 1));
    }
}

namespace GrovaraGame;

/// <summary>How trees shake, how hard their parts fly and how long those lie about. Times are in seconds.</summary>
public sealed class TreeDestructionSettings : ExtendedSettingsAsset
{
    /// <summary>How fast a part that merely drops off may be squeezed out of its neighbours.</summary>
    public float singleSeparatedPartMaxDepenetrationVelocity;

    /// <summary>The number of loose parts at which the pick-up delay is at its shortest.</summary>
    public required int maxPartsAmount;

    /// <summary>The pick-up delay among <see cref="maxPartsAmount"/> loose parts (x) and among none (y).</summary>
    public Vector2 treePartDelayBeforeBecomingCollectableRange;

    public float nonPickablePartsDelayBeforeDisablingCollider;
    public float nonPickablePartsLifetime;

    /// <summary>How long the shake of a hit lasts.</summary>
    public float treeHitShakeAmount;

    public Vector2 treeShakeForceRange;
    public required Curve treeShakeForceToDamageCurveNormalized;

    public ForceMode forceMode;
    public float maxEffectRadiusFromAxeMotionDirectionTracker;
    public float maxForceInCenter;
    public required Curve forceByDistanceFromCenterCurve;

    public float GetTreeShakeForce(float shareOfHealth)
    {
        var blend = treeShakeForceToDamageCurveNormalized.Evaluate(Scalar.Clamp01(shareOfHealth));
        return Scalar.Lerp(treeShakeForceRange.X, treeShakeForceRange.Y, blend);
    }

    /// <summary>The push on a part that lies this far from the fatal hit.</summary>
    public float GetForce(float distance)
    {
        var reach = Scalar.InverseLerp(0, maxEffectRadiusFromAxeMotionDirectionTracker, distance);
        return Scalar.Lerp(0, maxForceInCenter, forceByDistanceFromCenterCurve.Evaluate(reach));
    }

    public float GetPickUpDelay(int looseParts)
    {
        var range = treePartDelayBeforeBecomingCollectableRange;
        return Scalar.Lerp(range.X, range.Y, 1 - (float)looseParts / maxPartsAmount);
    }
}

namespace Addons.Modules;

/// <summary>How a <see cref="Magnet"/> pulls, and what it does with what arrives.</summary>
public sealed class MagnetSettings : SettingsAsset
{
    public required float radius;
    public ForceMode forceMode;
    public float attractingForceInCenter;

    /// <summary>The share of that force, over the distance in world units.</summary>
    public Curve attractingForceByDistFromCenterCurve = Curve.Constant(1);

    public float reachedCenterThreshold;
    public bool setKinematicAfterReachingCenter;
    public bool changeLayerOnReachedCenter;

    /// <summary>A mask of one layer.</summary>
    public LayerMask layerToSwapToAfterReachingCenter;

    /// <summary>That layer's number; the default layer for an empty mask.</summary>
    public int LayerToSwapToAfterReachingCenter => layerToSwapToAfterReachingCenter == LayerMask.Nothing
        ? Layers.Default
        : BitOperations.TrailingZeroCount(layerToSwapToAfterReachingCenter.Bits);
}

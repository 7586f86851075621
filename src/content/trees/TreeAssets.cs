/*
 * Gathers what the game needs of its trees, building each piece when it is first read and keeping
 * it for later reads. The recipes get the same assets object and read back from it: trees take
 * Destruction, and loose parts take Loose. Those two are therefore shared objects, not copies per
 * tree.
 */
namespace Grovara.Content;

/// <summary>The trees' catalogue: the wood types, the two special trees, and how they all come apart.</summary>
public sealed class TreeAssets(Assets assets)
{
    /// <summary>One for each wood type, in order.</summary>
    public IReadOnlyList<CommonTreePreset> Presets => field ??= [.. WoodDesigns.All.Select(new CommonTreeRecipe(assets).Preset)];

    public OverrideTreeSelector BonusSelector => field ??= new SpecialTreeRecipe(assets).BonusSelector();

    public OverrideTreeSelector MoneySelector => field ??= new SpecialTreeRecipe(assets).MoneySelector();

    /// <summary>
    /// TreeFrame hands this one manager to each part it makes, whatever the tree.
    /// </summary>
    public TreePartsCollisionManager Loose => field ??= new()
    {
        maxFrameActivatedTreeParts = 14,
        maxQueueSize = 6,
        maxCollidedTreeParts = 40,
        selfCollidedLayerIndex = GameLayers.TreePart,
        selfNonCollidedLayerIndex = GameLayers.Debris,
    };

    /// <summary>
    /// Common trees, whole or in parts, and both special trees hold this same object, so a change
    /// here reaches them all.
    /// </summary>
    public TreeDestructionSettings Destruction => field ??= new()
    {
        singleSeparatedPartMaxDepenetrationVelocity = 1.5f,
        maxPartsAmount = 120,
        treePartDelayBeforeBecomingCollectableRange = new Vector2(0.3f, 0.65f),
        nonPickablePartsDelayBeforeDisablingCollider = 1,
        nonPickablePartsLifetime = 1.4f,
        treeHitShakeAmount = 0.28f,
        treeShakeForceRange = new Vector2(0.1f, 0.3f),
        treeShakeForceToDamageCurveNormalized = Curve.EaseOut,
        forceMode = ForceMode.Impulse,
        maxEffectRadiusFromAxeMotionDirectionTracker = 3,
        maxForceInCenter = 3,
        forceByDistanceFromCenterCurve = Curve.Lines((0, 1), (1, 0.45f)),
    };
}

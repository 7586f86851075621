/*
 * Builds one resolver for each kind of pickup that gives something and hands each collected item
 * to the one for its kind. Resolvers with a timed bonus have it added to a container, which the
 * game data then offers to other code. Saving runs over the resolvers at a fixed interval and also
 * on the application's pause event, until Dispose ends both.
 */
namespace GrovaraGame;

/// <summary>Finds the resolver for each kind of pickup, publishes the timed bonuses and keeps them saved.</summary>
public sealed class CollectableResolversManager : IDisposable
{
    private const float SaveInterval = 1;

    private readonly GameData gameData;
    private readonly Dictionary<CollectableType, ICollectableResolver?> collectableResolvers;
    private readonly BonusDataContainer bonusDataContainer = new();
    private readonly Routine saveBonusDataPrefsRoutine;

    public CollectableResolversManager(GameData gameData)
    {
        this.gameData = gameData;
        collectableResolvers = new()
        {
            [CollectableType.DamageBonus] = new DefaultBonusResolver(gameData, CollectableType.DamageBonus),
            [CollectableType.RainBonus] = new DefaultBonusResolver(gameData, CollectableType.RainBonus),
            [CollectableType.TreePart] = new TreePartResolver(gameData),
            [CollectableType.AttackSpeedBonus] = new DefaultBonusResolver(gameData, CollectableType.AttackSpeedBonus),
            [CollectableType.BonusTreePart] = null,
            [CollectableType.BonusTreeSeed] = new BonusSeedsResolver(gameData),
            [CollectableType.RangeBonus] = new DefaultBonusResolver(gameData, CollectableType.RangeBonus),
            [CollectableType.MoneyBonus] = new MoneyBonusResolver(gameData),
        };

        foreach (var resolver in collectableResolvers.Values)
        {
            // Skips the kind without a resolver and the resolvers that have no timed bonus.
            if (resolver?.BonusData is { } bonusData)
                bonusDataContainer.AddBonusData(bonusData);
        }

        // Published once filled, so that a reader finds the bonuses already there.
        gameData.BonusData = bonusDataContainer;
        gameData.ApplicationPause += UpdatePrefs;
        saveBonusDataPrefsRoutine = RoutineUtils.LoopExecute(UpdatePrefs, SaveInterval).Start();
    }

    /// <summary>
    /// A kind with no entry, or with a null one, is ignored. Resolvers built on CollectableResolver
    /// cast the item, so its kind must match its class or the cast throws.
    /// </summary>
    public void ResolveCollectable(AttractableCollectableEntity collectable) =>
        collectableResolvers.GetValueOrDefault(collectable.GetCollectableType())?.Resolve(collectable);

    public void UpdatePrefs()
    {
        foreach (var resolver in collectableResolvers.Values)
            resolver?.SavePrefsData();
    }

    public void Dispose()
    {
        // Both triggers for saving go first, so that no save reaches a resolver already disposed.
        RoutineUtils.Stop(saveBonusDataPrefsRoutine);
        gameData.ApplicationPause -= UpdatePrefs;
        bonusDataContainer.Dispose();
        foreach (var resolver in collectableResolvers.Values)
            resolver?.Dispose();
        // With the table empty, a late pickup or save does nothing.
        collectableResolvers.Clear();
    }
}

/*
 * Announces the start and end of timed bonuses, by kind and through separate events for four of
 * them, and answers queries about one kind.
 */
namespace GrovaraGame;

/// <summary>The timed bonuses by kind, and their starts and ends.</summary>
public interface IBonusDataContainer
{
    event Action<CollectableType>? BonusActivated;
    event Action<IBonusData>? AttackSpeedBonusActivated;
    event Action<IBonusData>? DamageBonusActivated;
    event Action<IBonusData>? RainBonusActivated;
    event Action<IBonusData>? RangeBonusActivated;

    event Action<CollectableType>? BonusStopped;
    event Action? AttackSpeedBonusStopped;
    event Action? DamageBonusStopped;
    event Action? RainBonusStopped;
    event Action? RangeBonusStopped;

    bool IsBonusActive(CollectableType type);

    IBonusData? TryGetBonusData(CollectableType type);

    /// <summary>
    /// Null is a possible answer; the type argument spares the caller a cast when it needs custom
    /// bonus data.
    /// </summary>
    T? TryGetBonusData<T>(CollectableType type) where T : class, IBonusData;
}

/*
 * Gathers the timed bonuses by type and passes on their starts and stops, so that listeners need
 * not know the single bonus objects. Each bonus is added once at start-up; from then on its own
 * events drive the ones here. A start or stop raises the general event first, then the one for its
 * type, if there is one.
 */
namespace GrovaraGame;

/// <summary>The timed bonuses as the rest of the game sees them.</summary>
public sealed class BonusDataContainer : IBonusDataContainer, IDisposable
{
    private readonly Dictionary<CollectableType, IBonusData> bonusesData = [];

    public event Action<CollectableType>? BonusActivated;
    public event Action<IBonusData>? AttackSpeedBonusActivated;
    public event Action<IBonusData>? DamageBonusActivated;
    public event Action<IBonusData>? RainBonusActivated;
    public event Action<IBonusData>? RangeBonusActivated;

    public event Action<CollectableType>? BonusStopped;
    public event Action? AttackSpeedBonusStopped;
    public event Action? DamageBonusStopped;
    public event Action? RainBonusStopped;
    public event Action? RangeBonusStopped;

    public void AddBonusData(IBonusData bonusData)
    {
        // The handlers hold the bonus itself, so events go on being forwarded whatever the
        // dictionary later contains.
        bonusData.Activated += () => OnActivated(bonusData);
        bonusData.Stopped += () => OnStopped(bonusData.Type);
        bonusesData[bonusData.Type] = bonusData;
    }

    public IBonusData? TryGetBonusData(CollectableType type) => bonusesData.GetValueOrDefault(type);

    /// <summary>
    /// Gives null both for a type that was not added and for data that is not a T.
    /// </summary>
    public T? TryGetBonusData<T>(CollectableType type) where T : class, IBonusData => TryGetBonusData(type) as T;

    public bool IsBonusActive(CollectableType type) => TryGetBonusData(type) is { IsActive: true };

    /// <summary>
    /// From here on lookups find nothing, and IsBonusActive answers false.
    /// </summary>
    public void Dispose() => bonusesData.Clear();

    private void OnActivated(IBonusData bonusData)
    {
        BonusActivated?.Invoke(bonusData.Type);
        var listeners = bonusData.Type switch
        {
            CollectableType.AttackSpeedBonus => AttackSpeedBonusActivated,
            CollectableType.DamageBonus => DamageBonusActivated,
            CollectableType.RainBonus => RainBonusActivated,
            CollectableType.RangeBonus => RangeBonusActivated,
            _ => null,
        };
        listeners?.Invoke(bonusData);
    }

    /// <summary>
    /// A running bonus that is activated again stops first, so listeners hear a stop and then a
    /// start.
    /// </summary>
    private void OnStopped(CollectableType type)
    {
        BonusStopped?.Invoke(type);
        var listeners = type switch
        {
            CollectableType.AttackSpeedBonus => AttackSpeedBonusStopped,
            CollectableType.DamageBonus => DamageBonusStopped,
            CollectableType.RainBonus => RainBonusStopped,
            CollectableType.RangeBonus => RangeBonusStopped,
            _ => null,
        };
        listeners?.Invoke();
    }
}

namespace GrovaraGame;

/// <summary>The base of the resolvers: one that keeps nothing has only to say what its pickup gives.</summary>
public abstract class CollectableResolver<T> : ICollectableResolver<T> where T : AttractableCollectableEntity
{
    public IBonusData? BonusData { get; protected set; }

    public abstract void Resolve(T collectable);

    public virtual void SavePrefsData()
    {
    }

    public virtual void Dispose()
    {
    }

    void ICollectableResolver.Resolve(AttractableCollectableEntity collectable) => Resolve((T)collectable);
}

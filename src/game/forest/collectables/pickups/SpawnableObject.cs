namespace GrovaraGame;

/// <summary>A pooled object that a spawner can place in the forest.</summary>
public abstract class SpawnableObject : GameDataCallbackBehaviour, IDisposable
{
    public abstract Bounds Bounds { get; }

    public virtual void Dispose() => ObjectPool.Push(this);
}

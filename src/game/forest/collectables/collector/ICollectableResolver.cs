namespace GrovaraGame;

/// <summary>Turns one kind of pickup into its effect.</summary>
public interface ICollectableResolver : IDisposable
{
    /// <summary>The timed bonus that the pickup runs, if it is one.</summary>
    IBonusData? BonusData { get; }

    void Resolve(AttractableCollectableEntity collectable);

    void SavePrefsData();
}

/// <summary>A resolver by the class of pickup that it takes.</summary>
public interface ICollectableResolver<in T> : ICollectableResolver where T : AttractableCollectableEntity
{
    void Resolve(T collectable);
}

namespace GrovaraGame;

/// <summary>The state of one timed bonus. Times are seconds on <see cref="GameData.CurrentTime"/>.</summary>
public interface IBonusData
{
    event Action? Activated;
    event Action? Stopped;

    bool IsActive { get; }

    float StartTime { get; }

    /// <summary>The full length of the current run.</summary>
    float InitialDuration { get; }

    /// <summary>The time left; 0 while inactive.</summary>
    float CurrentDuration { get; }

    float EffectMultiplier { get; }

    CollectableType Type { get; }
}

/// <summary>A timed bonus that carries data of its own.</summary>
public interface IBonusData<out T> : IBonusData
{
    T BonusCustomData { get; }
}

namespace GrovaraGame;

/// <summary>The state of one timed bonus. It runs on game time, so a pause uses up none of it.</summary>
public class BonusDataInternal(GameData gameData, CollectableType type) : IBonusData, IDisposable
{
    private Routine? timerRoutine;
    private double endTime;

    public event Action? Activated;
    public event Action? Stopped;

    public CollectableType Type => type;
    public bool IsActive { get; private set; }
    public float StartTime { get; private set; }
    public float InitialDuration { get; private set; }
    public float EffectMultiplier { get; private set; }

    public float CurrentDuration => IsActive ? (float)Math.Max(0, endTime - Time.PreciseNow) : 0;

    /// <summary>Starts a run of the full duration, of which only the start duration is left.</summary>
    public virtual void Activate(float fullDuration, float startDuration, float multiplier)
    {
        if (IsActive)
            Stop();

        EffectMultiplier = multiplier;
        RoutineUtils.Stop(timerRoutine);
        timerRoutine = RoutineUtils.Delay(startDuration, Expire).Start();
        endTime = Time.PreciseNow + startDuration;
        IsActive = true;
        StartTime = gameData.CurrentTime;
        InitialDuration = fullDuration;
        Activated?.Invoke();
    }

    public void Dispose()
    {
        Activated = null;
        Stopped = null;
        RoutineUtils.Stop(timerRoutine);
    }

    private void Stop()
    {
        IsActive = false;
        Stopped?.Invoke();
    }

    private void Expire()
    {
        Stop();
        InitialDuration = 0;
    }
}

/// <summary>A timed bonus that carries data of its own.</summary>
public sealed class BonusDataInternal<T>(GameData gameData, CollectableType type, T bonusCustomData)
    : BonusDataInternal(gameData, type), IBonusData<T>
{
    public T BonusCustomData => bonusCustomData;
}

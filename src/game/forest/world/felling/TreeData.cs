namespace GrovaraGame;

/// <summary>Whether a slot is felled, when it fell, and how long after that it has grown back: game-clock seconds.</summary>
public readonly record struct TreeData(bool isDestroyed, float destroyTime, float growTime)
{
    public float GetTimeLeft(float currentTime) => growTime - (currentTime - destroyTime);
}

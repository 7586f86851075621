namespace GrovaraGame;

/// <summary>A component that is handed the game state when it is spawned.</summary>
public abstract class GameDataCallbackBehaviour : TransformBehaviour
{
    protected GameData gameData = null!;

    public void Init(GameData gameData)
    {
        this.gameData = gameData;
        InitInternal();
    }

    protected abstract void InitInternal();
}

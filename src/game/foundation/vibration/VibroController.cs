namespace GrovaraGame;

/// <summary>Lets a short buzz through when the player has vibration on, at most twice a second.</summary>
public sealed class VibroController : ComponentSingleton<VibroController>
{
    /// <summary>The length of a buzz in milliseconds.</summary>
    private const long VibroCallInterval = 100;

    private const long MillisecondsBetweenBuzzes = 5 * VibroCallInterval;

    private GameData? gameData;

    /// <summary>When the last buzz was given.</summary>
    private DateTime DTime = WallClock.Now;

    private bool IsSwitchedOn => gameData?.UseVibro == true;

    public void Initialize(GameData gameData) => this.gameData = gameData;

    public void VibroForAndroid()
    {
        if (!IsSwitchedOn || (WallClock.Now - DTime).TotalMilliseconds <= MillisecondsBetweenBuzzes)
            return;

        AndroidVibrationManager.CreateOneShot(VibroCallInterval);
        DTime = WallClock.Now;
    }

    /// <summary>Typed haptics are not played on Android; the player's setting is only read.</summary>
    public void Trigger(int triggerType) => _ = IsSwitchedOn;
}

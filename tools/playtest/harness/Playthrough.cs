namespace Grovara.Playtest;

/// <summary>The real game without a window, started and ready to be played by pointer and keys.</summary>
public sealed partial class Playthrough : ManualRun
{
    private GameManager manager = null!;

    /// <inheritdoc cref="ManualRun(Func{RunOptions, RunOptions}?, PreferenceValues?)"/>
    public Playthrough(PreferenceValues? save = null, Func<RunOptions, RunOptions>? configure = null)
        : base(options => OnAPhone(options, configure), save) => OnRestarted();

    public Assets Assets { get; private set; } = null!;
    public GameData Data => Manager.GameData!;
    public UIController Hud => Manager.uiController;
    public PlayerController Hero => Manager.playerController;
    public MainViewBtns Buttons => Hud.dailyTaskUI.mainview;
    public double Money => Data.Money;

    /// <summary>The scene may have been reloaded since it was last asked for.</summary>
    public GameManager Manager => manager is { IsAlive: true } ? manager : manager = Scene.Find<GameManager>()!;

    /// <summary>A first install.</summary>
    public static Playthrough New() => new();

    /// <summary>A new game whose player has already read the hints, on a screen of that size if one is given.</summary>
    public static Playthrough PastTheHints(int seed = 1, Vector2Int? screenSize = null) => new(
        Saves.PastTheHints(), options => options with { Seed = seed, ScreenSize = screenSize ?? options.ScreenSize });

    /// <summary>Clicks a control, and fails if a player could not.</summary>
    public void Press(Component control) =>
        Click(Canvas.ClickPoint(control) ?? throw new PlayFailure($"{control} is out of reach."));

    /// <summary>Watches the video that is playing to its end, or closes it early.</summary>
    public void AnswerVideo(bool watched)
    {
        var video = Scene.Find<PlaceholderVideo>() ?? throw new PlayFailure("No video is playing.");
        if (!watched)
            Press(video.closeButton);
        WaitUntil(() => !video.IsAlive, seconds: PlaceholderVideo.Seconds + 1);
    }

    /// <summary>Plays until the opening cover has lifted.</summary>
    public void WaitForStart()
    {
        WaitUntil(() => Manager.HasStarted, seconds: 60);
        Frames(2);
    }

    protected override void OnRestarted()
    {
        stickOrigin = null;
        Assets = GameScene.Load(Runtime);
        WaitForStart();
    }

    private static RunOptions OnAPhone(RunOptions options, Func<RunOptions, RunOptions>? configure)
    {
        // Notifications and links go to the log, not to the desktop of whoever runs this.
        var quiet = options.Platform;
        options = options with { Platform = Phone.Create() with { Notify = quiet.Notify, OpenUrl = quiet.OpenUrl } };
        return configure?.Invoke(options) ?? options;
    }
}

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
    public double Money => Data.Money;

    /// <summary>The scene may have been reloaded since it was last asked for.</summary>
    public GameManager Manager => manager is { IsAlive: true } ? manager : manager = Scene.Find<GameManager>()!;

    /// <summary>A first install.</summary>
    public static Playthrough New() => new();

    /// <summary>A new game whose player has already read the hints.</summary>
    public static Playthrough PastTheHints(int seed = 1) => new(
        new PreferenceValues { Strings = { ["UserHasSeenTutorial"] = "True" } }, options => options with { Seed = seed });

    /// <summary>Clicks a control, and fails if a player could not.</summary>
    public void Press(Component control) =>
        Click(Canvas.ClickPoint(control) ?? throw new PlayFailure($"{control} is out of reach."));

    public void AnswerVideo(bool watched) =>
        Java.SendMessage(SDKProxy.ObjectName, watched ? SDKProxy.VideoCompleteMessage : SDKProxy.VideoErrorMessage);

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
        options = options with
        {
            Platform = new Platform { JavaClasses = new Dictionary<string, JavaObject> { [SDKProxy.JavaClassName] = new() } },
        };
        return configure?.Invoke(options) ?? options;
    }
}

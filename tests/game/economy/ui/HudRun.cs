/*
 * Assembles the hero, the world and the HUD in a scene and connects them to one GameData, so that
 * tests can drive the parts directly. All of this happens in OnRestarted, which the constructor
 * also calls for the first start. Each pass assigns new objects to the properties, so tests should
 * read them again after a restart.
 */
namespace Grovara.Tests;

/// <summary>The hero, his forest and the HUD, started as the game starts them.</summary>
public sealed class HudRun : ManualRun
{
    public HudRun(PreferenceValues? save = null) : base(WithChannel, save) => OnRestarted();

    public Assets Assets { get; private set; } = null!;
    public GameData Data { get; private set; } = null!;
    public UIController Hud { get; private set; } = null!;
    public PlayerController Hero { get; private set; } = null!;

    protected override void OnRestarted()
    {
        // Declared outside the callback because the wiring below needs them; this relies on
        // LoadScene having run the callback by the time it returns.
        HeroParts hero = null!;
        WorldParts world = null!;
        var ads = new AdsSettings { showAds = true };
        Runtime.LoadScene("Game", () =>
        {
            GameLayers.Define();
            Texts.Load();
            Assets = new Assets();
            new SceneObject("Reports").Add(new SendMessages());
            var screen = new HudScreen();
            hero = Assets.Hero.Build(screen.Joystick);
            world = Assets.World.Build(hero.Camera);
            Hud = Assets.Hud.Build(screen, hero.Camera, ads);
        });
        Hero = hero.Player;
        Ads.Initialize(ads);
        // The position controller and the data need each other: the controller is built first,
        // goes into GameData's constructor, and gets the data through Initialize.
        var position = new PlayerStatePositionController(Hero, Assets.Hero.Settings);
        Data = new GameData(30, world.Sun, position);
        position.Initialize(Data);
        Assets.Pickups.Fortune.Initialize(Data);
        Assets.Pickups.AddCollector(hero.Chest.Transform).Initialize(Data);
        world.Effects.Initialize(Data);
        Hud.Initialize(Data);
        Hero.Initialize(Data);
        // Raised after the HUD and the hero are initialized, so that they start from the current
        // values.
        Data.InvokeEventsWithCurrentValues();
        Assets.World.TreesSelector.Initialize(Data);
        world.Generator.Initialize(Data, Hero);
        position.RestoreSavedPosition(world.Generator, hero.Camera).Start();
        Frames(8);
    }

    /// <summary>
    /// Replaces the whole Platform, which leaves the proxy's class as the only entry among the Java
    /// classes.
    /// </summary>
    private static RunOptions WithChannel(RunOptions options) => options with
    {
        Platform = new Platform { JavaClasses = new Dictionary<string, JavaObject> { [SDKProxy.JavaClassName] = new() } },
    };

    public static HudRun New() => new();

    public static HudRun PastTheHints()
    {
        var save = new PreferenceValues { Strings = { ["UserHasSeenTutorial"] = "True" } };
        return new HudRun(save);
    }

    /// <summary>
    /// Doubles as a check: a covered or hidden control has no click point, and the press throws.
    /// </summary>
    public void Press(Component control) =>
        Click(Canvas.ClickPoint(control) ?? throw new PlayFailure($"{control} is out of reach."));

    /// <summary>
    /// Plays the part of the video SDK by sending its completion or error message to the proxy
    /// object.
    /// </summary>
    public void AnswerVideo(bool watched) =>
        Java.SendMessage(SDKProxy.ObjectName, watched ? SDKProxy.VideoCompleteMessage : SDKProxy.VideoErrorMessage);
}

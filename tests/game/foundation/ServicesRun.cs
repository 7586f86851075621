/*
 * Builds the services without a playthrough, so that tests can work on the saved state alone.
 * OnRestarted sets everything up, and the constructor calls it for the first start. Layers and
 * texts come before the assets, and the scene's services before the ads and notifications that are
 * looked up or initialized from them.
 */
using Grovara.Content;
using Grovara.Desktop;

namespace Grovara.Tests;

/// <summary>The saved state and the game's services on the desktop's platform, with the hero hidden and no forest.</summary>
public sealed class ServicesRun : ManualRun
{
    public ServicesRun(PreferenceValues? save = null, Platform? platform = null)
        : base(options => options with { Platform = platform ?? Phone.Create() }, save) => OnRestarted();

    public Assets Assets { get; private set; } = null!;
    public GameData Data { get; private set; } = null!;

    protected override void OnRestarted()
    {
        GameLayers.Define();
        Texts.Load();
        Assets = new Assets();
        // The scene's callback assigns the hero, so it must have run before the position
        // controller below takes him.
        PlayerController hero = null!;
        Runtime.LoadScene("Services", () =>
        {
            Assets.Services.Build();
            hero = Assets.Hero.Build(new HudScreen().Joystick).Player;
            hero.SetActive(false);
        });
        AppRater.Init();
        Ads.Initialize(Assets.Services.Ads);
        Data = new GameData(
            Assets.Trees.Presets.Count,
            new SceneObject("Sun").Add(new Sun()),
            new PlayerStatePositionController(hero, Assets.Hero.Settings));
        Scene.Find<Notifications>()!.Initialize(Data);
    }
}

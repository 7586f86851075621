/*
 * Sets up the layers and texts, then gives the runtime a callback that builds the scene's objects
 * from one Assets catalogue. In that callback the services, the hud screen, the hero and the world
 * come before the game manager, which takes references to what they return. The debug screen needs
 * the manager itself, so it is set afterwards.
 */
namespace Grovara.Content;

/// <summary>The game's one scene.</summary>
public static class GameScene
{
    /// <summary>Loads it into the run, and returns the assets, which a reload of the scene keeps.</summary>
    public static Assets Load(Runtime runtime)
    {
        GameLayers.Define();
        Texts.Load();
        var assets = new Assets();
        // The lambda holds on to this one catalogue, so templates and settings made during one
        // build are used again by the next.
        runtime.LoadScene("Game", () => Build(assets));
        return assets;
    }

    private static void Build(Assets assets)
    {
        // First, so that its start-up sequence has run before anything else starts.
        var game = new SceneObject("Game");

        var notifications = assets.Services.Build();
        var screen = new HudScreen();
        // The order matters: the hero needs the screen's joystick, and the world needs the hero's
        // camera.
        var hero = assets.Hero.Build(screen.Joystick);
        var world = assets.World.Build(hero.Camera);

        var manager = game.Add(new GameManager
        {
            directionalLight = world.Sun,
            gameCamera = hero.Camera,
            playerController = hero.Player,
            collectablesCollector = assets.Pickups.AddCollector(hero.Chest.Transform),
            treesPopupSpawner = assets.Pickups.BuildWoodPopups(hero.Player, assets.World.Zones),
            bonusSeedsPopupSpawner = assets.Pickups.BuildSeedPopups(hero.Player),
            userFortuneController = assets.Pickups.Fortune,
            environmentGenerator = world.Generator,
            environmentEffectsSystem = world.Effects,
            foxController = assets.Fox.Build(hero.Player),
            notifications = notifications,
            chunkTreesSelector = assets.World.TreesSelector,
            uiController = assets.Hud.Build(screen, hero, assets.Services.Ads),
            adsSettings = assets.Services.Ads,
            progressionSettings = assets.Economy.Progression,
            playerSettings = assets.Hero.Settings,
            vipSettings = assets.Economy.Vip,
            zoneSettings = assets.World.Zones,
        });
        manager.debugUI = DebugScreen.Build(assets, screen, manager);
        game.Add(new OfflineTimeTracker());
    }
}

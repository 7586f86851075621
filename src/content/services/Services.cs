namespace Grovara.Content;

/// <summary>The settings of the sound player and of the outside services, and their objects in the scene.</summary>
public sealed class Services(Assets assets)
{
    public PelluxSettings Publisher => field ??=
        new PelluxSettings { Name = PelluxSettings.AssetName, RunningABTests = ["Control"] };

    public AdsSettings Ads => field ??= new AdsSettings
    {
        showAds = true,
        remoteConfigInitWaitTime = 5,
        remoteConfigActiveCheckTime = 10,
        defaultSettings = new AdsSetting { interstitialsInterval = 60, isBannerEnabled = true },
    };

    public AudioPlayerSettings Audio => field ??= AudioTuning.Make(assets.Sounds);

    public NotificationsSettings Notifications => field ??= Reminders.Make();

    /// <summary>
    /// Builds the sound player, the reporter, the remote configuration and the notifications, which start-up initialises.
    /// </summary>
    public Notifications Build()
    {
        NamedAssets.Add(Publisher);

        // A root of its own, since it outlives the scene.
        new SceneObject("Audio Player").Add(new AudioPlayer { settings = Audio });

        var services = new SceneObject("Services");
        services.Add(new SendMessages());
        services.Add(new RemoteConfigManager { androidEnvironmentID = "production" });
        services.Add(new NotificationsManager());
        return services.Add(new Notifications { settings = Notifications });
    }
}

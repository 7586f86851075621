using Grovara.Content;
using Grovara.Desktop;

namespace Grovara.Tests;

/// <summary>The saved state and the game's services on the desktop's platform, with no forest around them.</summary>
public sealed class ServicesRun : ManualRun
{
    public ServicesRun(PreferenceValues? save = null, Platform? platform = null)
        : base(options => options with { Platform = platform ?? Phone.Create() }, save) => OnRestarted();

    public Assets Assets { get; private set; } = null!;
    public GameData Data { get; private set; } = null!;

    protected override void OnRestarted()
    {
        Notifications notifications = null!;
        Runtime.LoadScene("Services", () =>
        {
            Texts.Load();
            Assets = new Assets();
            notifications = Assets.Services.Build();
        });
        AppRater.Init();
        Ads.Initialize(Assets.Services.Ads);
        Data = new GameData(30, new SceneObject("Sun").Add(new Sun()), new StandingHero());
        notifications.Initialize(Data);
    }

    private sealed class StandingHero : IPlayerData
    {
        public event Action? StartPlayerPositionSet { add { } remove { } }

        public Vector3 Position => default;

        public Vector3 SellingTreesTravelStartPosition => default;

        public void ResetPlayerLastPosition()
        {
        }
    }
}

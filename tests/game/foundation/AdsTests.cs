/*
 * Checks the ads service with its refusals, its banner and its loop of forced interstitials, and
 * also how settings pick a variant by test name. Start registers a recording adapter and
 * initializes the ads with one variant; the tests then let time pass in a run and read from the
 * adapter what was shown. Remote values come from a local server and take effect only once a fetch
 * has finished.
 */
namespace Grovara.Tests;

public sealed class AdsTests
{
    [Theory]
    [MemberData(nameof(CultureScope.Names), MemberType = typeof(CultureScope))]
    public void With_ads_off_a_video_is_refused_at_once_with_the_reason(string culture)
    {
        using var scope = new CultureScope(culture);
        using var run = new ServicesRun();
        var heard = new List<object>();
        Ads.RewardedRequest += heard.Add;
        run.Assets.Services.Ads.ShowAds = false;

        Ads.ShowRewarded(AdsTagType.SeedUI, watched => heard.Add(watched));
        Assert.Equal([false, "seed_ui_Fail:AdsNotEnabled"], heard);
    }

    [Fact]
    public void The_banner_waits_for_the_rate_gate_and_goes_with_a_lock()
    {
        using var run = new ManualRun();
        var provider = Start(new AdsSetting { isBannerEnabled = true });
        run.Play(30);
        // The wait is measured from this showing: the banner is still missing after 14.5 seconds
        // and is there after 15.5.
        RateDialog.RecordShowing();
        run.Play(14.5);
        Assert.False(provider.ShowsBanner);
        run.Play(1);
        Assert.True(provider.ShowsBanner);

        // Each lock has its own name and holds by itself. Releasing the first is not enough, even
        // with a direct request to show, and releasing the last brings the banner back without
        // another request.
        Ads.DisableBanner("first");
        Ads.DisableBanner("second");
        Ads.EnableBanner("first");
        Ads.ShowBanner();
        Assert.False(provider.ShowsBanner);
        Ads.EnableBanner("second");
        Assert.True(provider.ShowsBanner);
    }

    [Fact]
    public void A_late_remote_interval_replaces_the_forced_loop_and_a_new_scene_ends_it()
    {
        using var server = new LoopbackServer(LoopbackServer.Ok("""{"control_forced_ad_rate": 2}"""));
        using var run = new ManualRun(options => options with { Platform = new Platform { RemoteConfigUrl = server.Url } });
        var provider = Start(new AdsSetting { forceInterstitialShowOnInterval = true, interstitialsInterval = 10 });
        run.Play(12.5);
        // With 10 seconds between them, two interstitials fit into the first 12.5 seconds. Once
        // the remote value of 2 is in force, the next 12 seconds add 12 / 2 = 6.
        Assert.Equal(2, provider.Interstitials);

        var fetch = RoutineUtils.Start(RemoteConfig.Current.Fetch("test"));
        run.AwaitNetwork(() => !fetch.IsRunning);
        run.Play(12);
        Assert.Equal(2 + 6, provider.Interstitials);

        // Initializing again is what a new scene does. The old loop must end with it, or the count
        // would go on rising in the last 12 seconds.
        Ads.Initialize(new AdsSettings());
        run.Play(12);
        Assert.Equal(2 + 6, provider.Interstitials);
    }

    /// <summary>
    /// A remote interval of 0 or -1 stops a loop that was running, so nothing is added to the first
    /// two. A local 0 starts none, yet a remote 2 can still bring the loop to life and adds 6.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 2, 0)]
    [InlineData(10, -1, 2, 0)]
    [InlineData(0, 2, 0, 6)]
    public void An_interval_of_no_time_shows_no_forced_interstitials(float variant, float remote, int before, int after)
    {
        using var server = new LoopbackServer(LoopbackServer.Ok($$"""{"control_forced_ad_rate": {{remote}}}"""));
        using var run = new ManualRun(options => options with { Platform = new Platform { RemoteConfigUrl = server.Url } });
        var provider = Start(new AdsSetting { forceInterstitialShowOnInterval = true, interstitialsInterval = variant });
        run.Play(12.5);
        Assert.Equal(before, provider.Interstitials);

        var fetch = RoutineUtils.Start(RemoteConfig.Current.Fetch("test"));
        run.AwaitNetwork(() => !fetch.IsRunning);
        run.Play(12);
        Assert.Equal(before + after, provider.Interstitials);
    }

    [Fact]
    public void A_named_variant_answers_only_its_own_running_test()
    {
        using var run = new ManualRun();
        // Only "Quiet" is both running and has a variant. "Plain" runs without one, "Over" has one
        // but does not run, and "Unknown" has neither, so these three fall back to the current
        // setting.
        NamedAssets.Add(new PelluxSettings { RunningABTests = ["Plain", "Quiet"] });
        var quiet = new AudioPlayerSetting { abTestName = "Quiet", muteAll = true };
        var settings = new AudioPlayerSettings { audioSourcePrefab = new(), settings = [quiet, new() { abTestName = "Over" }] };

        Assert.Same(quiet, settings.GetSetting("Quiet"));
        Assert.Equal(["Over", "Quiet", "Default"], settings.AllSettings.Select(variant => variant.abTestName));
        Assert.All(["Plain", "Over", "Unknown"], name => Assert.Same(settings.GetCurrentSetting(), settings.GetSetting(name)));
        Assert.False(settings.MuteAll);
    }

    private static Provider Start(AdsSetting variant)
    {
        var provider = new Provider();
        // The adapter has to be registered before the ads are initialized, and the rater set up
        // before the banner begins to wait for it. The waits for remote values are cut to a
        // second, so that the tests can count on an early start.
        NamedAssets.Add(new PelluxSettings { MediationAdapters = [provider] });
        AppRater.Init();
        Ads.Initialize(new AdsSettings
        {
            showAds = true,
            remoteConfigInitWaitTime = 1,
            remoteConfigActiveCheckTime = 1,
            defaultSettings = variant,
        });
        return provider;
    }

    private sealed class Provider : IMediationAdapter
    {
        /// <summary>
        /// The interface asks for these events, but the adapter raises neither, so the accessors
        /// drop their handlers.
        /// </summary>
        public event Action? InterstitialShow { add { } remove { } }
        public event Action? RewardedShow { add { } remove { } }

        public bool ShowsBanner { get; private set; }
        public int Interstitials { get; private set; }
        public bool IsInterstitialAvailable => true;
        public bool IsRewardedVideoAvailable => true;

        public void ShowBanner(string adUnit) => ShowsBanner = true;

        public void HideBanner() => ShowsBanner = false;

        /// <summary>
        /// Only counts and leaves onClosed uncalled, so the forced loop has to keep its pace
        /// without hearing that an ad was closed.
        /// </summary>
        public void ShowInterstitial(string type, Action? onClosed) => Interstitials++;
    }
}

using Grovara.Content;

namespace Grovara.Desktop;

/// <summary>Runs the game in a window, on the real clock and the player's data folder, until it is told to quit.</summary>
internal static class DesktopGame
{
    // Often enough to notice a signal or a notification that has fallen due.
    private static readonly TimeSpan MinimizedInterval = TimeSpan.FromMilliseconds(250);

    /// <returns>False when the last save failed, which the player has been told.</returns>
    public static bool Play(LaunchOptions launch)
    {
        var started = TimeProvider.System.GetTimestamp();
        using var quit = new QuitSignals();
        using var data = new DataFolder(launch.DataDirectory, TimeProvider.System, ShowInTerminal);
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => data.Log(LogLevel.Error, $"{crash.ExceptionObject}");
        PlayUntilQuit(launch, data, quit, started);
        if (!data.IsSaved)
            Terminal.Say($"The game ended without saving its last changes: {launch.DataDirectory} could not be written.");
        return data.IsSaved;
    }

    // Quitting the run saves it, so everything here is closed before the save is judged.
    /// <param name="started">The timestamp of the program's start, on the system's clock.</param>
    private static void PlayUntilQuit(LaunchOptions launch, DataFolder data, QuitSignals quit, long started)
    {
        // The scene loads on another core while the window and its renderer open: the two take about as long.
        var loading = Task.Run(() => Load(launch, data));
        using var window = OpenWindow(launch, loading);

        // The opening cover, until the first frame draws it over the scene.
        window.ShowPlainly(HudAssets.CoverColor);
        var renderer = new FrameRenderer(window);
        var presenter = new FramePresenter(window, renderer);
        using var runtime = loading.GetAwaiter().GetResult();
        runtime.MakeCurrent();
        using var sound = new SoundOutput();
        var pacer = new FramePacer();

        window.SetIcon(WoodDesigns.All[0].Icon.Picture);
        renderer.Introduce();
        var hasShownAFrame = false;
        while (!window.IsClosing && !quit.HasArrived)
        {
            window.Pump(runtime);
            if (window.IsMinimized)
                runtime.Pause();
            else
                runtime.Resume();

            runtime.RunFrame();
            sound.Update();
            if (runtime.IsPaused)
            {
                window.WaitForEvent(MinimizedInterval);
                continue;
            }

            // Where the frame rate is held down, the picture that a software renderer is filling in is presented as soon as
            // it is done, rather than after the wait and the next frame's step.
            var presented = presenter.Show();
            if (pacer.IsEarly(App.TargetFrameRate))
                presented |= presenter.PresentWaiting();
            if (presented && !hasShownAFrame)
            {
                Log.Info($"The first frame, {TimeProvider.System.GetElapsedTime(started).TotalSeconds:0.00} s after the start");
                hasShownAFrame = true;
            }

            pacer.WaitForNextFrame(App.TargetFrameRate);
        }
    }

    /// <summary>Makes the run and loads its scene, on the calling thread. The window's first pump gives it the true size.</summary>
    private static Runtime Load(LaunchOptions launch, DataFolder data)
    {
        var options = new RunOptions
        {
            Clock = TimeProvider.System,
            Preferences = data.Preferences,
            Log = data.Log,
            Platform = Phone.Create(launch.ReportUrl, launch.RemoteConfigUrl),
            Seed = Random.Shared.Next(),
            Version = typeof(DesktopGame).Assembly.GetName().Version!.ToString(3),
        };
        var runtime = new Runtime(launch.WindowSize is { } size ? options with { ScreenSize = size } : options);
        GameScene.Load(runtime);
        return runtime;
    }

    private static GameWindow OpenWindow(LaunchOptions launch, Task<Runtime> loading)
    {
        try
        {
            return new GameWindow(launch.WindowSize, fullscreen: launch.Fullscreen);
        }
        catch (DisplayException)
        {
            // Nothing will show the run: let it finish loading, so that it can be closed as it would be after a game.
            loading.GetAwaiter().GetResult().Dispose();
            throw;
        }
    }

    private static void ShowInTerminal(LogLevel level, string text) => Terminal.Say($"{level}: {text}");
}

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
            Console.Error.WriteLine($"The game ended without saving its last changes: {launch.DataDirectory} could not be written.");
        return data.IsSaved;
    }

    // Quitting the run saves it, so everything here is closed before the save is judged.
    /// <param name="started">The timestamp of the program's start, on the system's clock.</param>
    private static void PlayUntilQuit(LaunchOptions launch, DataFolder data, QuitSignals quit, long started)
    {
        using var window = new GameWindow(launch.WindowSize);

        // The opening cover, until the first frame draws it over the scene: loading takes a while.
        window.ShowPlainly(HudAssets.CoverColor);
        using var runtime = new Runtime(new RunOptions
        {
            Clock = TimeProvider.System,
            Preferences = data.Preferences,
            Log = data.Log,
            Platform = Phone.Create(launch.ReportUrl, launch.RemoteConfigUrl),
            Seed = Random.Shared.Next(),
            Version = typeof(DesktopGame).Assembly.GetName().Version!.ToString(3),
            ScreenSize = window.PixelSize,
        });
        using var sound = new SoundOutput();
        var renderer = new FrameRenderer(window);
        var pacer = new FramePacer();

        window.SetIcon(WoodDesigns.All[0].Icon.Picture);
        renderer.Introduce();
        GameScene.Load(runtime);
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

            renderer.Draw();
            window.Present();
            if (!hasShownAFrame)
                Log.Info($"The first frame, {TimeProvider.System.GetElapsedTime(started).TotalSeconds:0.00} s after the start");
            hasShownAFrame = true;
            pacer.WaitForNextFrame(App.TargetFrameRate);
        }
    }

    private static void ShowInTerminal(LogLevel level, string text) => Console.Error.WriteLine($"{level}: {text}");
}

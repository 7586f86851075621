using System.Runtime.CompilerServices;

namespace Grovara.Playtest;

/// <summary>
/// A real run without a window, on a manual clock and with manual input. It starts with an empty scene.
/// Any error line that was not expected fails it, at the end of that frame or of the run.
/// With <see cref="WatchSwitch"/> set to 1 it opens a window that shows every frame at the game's own pace.
/// </summary>
public class ManualRun : IDisposable
{
    public const string WatchSwitch = "GROVARA_WATCH";

    private readonly List<string> expectedErrors = [];
    private readonly List<string> unexpectedErrors = [];
    private readonly Func<RunOptions, RunOptions>? configure;
    private readonly Spectator? watcher;

    /// <param name="configure">Changes the options, at the start and at every restart.</param>
    /// <param name="save">The saved values to start from.</param>
    public ManualRun(Func<RunOptions, RunOptions>? configure = null, PreferenceValues? save = null)
    {
        this.configure = configure;
        Store = new PreferenceStore(save);
        Runtime = NewRuntime();
        if (Environment.GetEnvironmentVariable(WatchSwitch) == "1")
            watcher = Spectator.Watch(this, atGameSpeed: true);
    }

    public event Action? FrameStarting;

    public event Action? FrameEnded;

    public Runtime Runtime { get; private set; }
    public ManualClock Clock { get; } = new();
    public PreferenceStore Store { get; private set; }
    public List<(LogLevel Level, string Text)> LogLines { get; } = [];
    public double FramesPerSecond { get; set; } = 60;

    /// <summary>Allows error lines that hold this text from now on.</summary>
    public void ExpectError(string text) => expectedErrors.Add(text);

    public int CountLogged(string text) => LogLines.Count(line => line.Text.Contains(text, StringComparison.Ordinal));

    public void Frame() => Frame(1 / FramesPerSecond);

    public void Frame(double seconds)
    {
        Clock.Advance(TimeSpan.FromTicks((long)Math.Round(seconds * TimeSpan.TicksPerSecond)));
        Runtime.MakeCurrent();
        FrameStarting?.Invoke();
        Runtime.RunFrame();
        FailOnErrors();
        FrameEnded?.Invoke();
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
            Frame();
    }

    public void Play(double seconds) => Frames((int)Math.Round(seconds * FramesPerSecond));

    /// <summary>Plays until the condition holds or the time is up, and says which.</summary>
    public bool PlayUntil(Func<bool> condition, double seconds)
    {
        for (var frames = seconds * FramesPerSecond; frames > 0 && !condition(); frames--)
            Frame();
        return condition();
    }

    /// <summary>Plays until the condition holds, and fails if it does not in time.</summary>
    public void WaitUntil(Func<bool> condition, double seconds, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!PlayUntil(condition, seconds))
            throw new PlayFailure($"Waited {seconds} s in vain for: {what}");
    }

    /// <summary>The event arrives with the next frame.</summary>
    public void Send(InputEvent inputEvent) => Runtime.Input.Send(inputEvent);

    public void Click(Vector2 position)
    {
        Send(InputEvent.PointerDown(position));
        Send(InputEvent.PointerUp(position));
        Frame();
    }

    public void Hold(Key key, double seconds)
    {
        Send(InputEvent.KeyDown(key));
        Play(seconds);
        Send(InputEvent.KeyUp(key));
    }

    public void Minimize(TimeSpan away)
    {
        Runtime.Pause();
        Clock.Advance(away);
        Runtime.Resume();
    }

    /// <summary>Quits properly, and starts again from what was saved.</summary>
    public void Restart(TimeSpan away = default)
    {
        Runtime.Dispose();
        StartOver(Store.Snapshot(), away);
    }

    /// <summary>Starts again from what was stored at this moment, as if the process had been killed.</summary>
    public void KillAndRestart(TimeSpan away = default)
    {
        var stored = Store.Snapshot();
        Runtime.Dispose();
        StartOver(stored, away);
    }

    public void Dispose()
    {
        watcher?.Dispose();
        Runtime.Dispose();
        GC.SuppressFinalize(this);
        FailOnErrors();
    }

    /// <summary>Called when a restart has made the new, still empty, run.</summary>
    protected virtual void OnRestarted()
    {
    }

    private void StartOver(PreferenceValues save, TimeSpan away)
    {
        Clock.Advance(away);
        Store = new PreferenceStore(save);
        Runtime = NewRuntime();
        OnRestarted();
    }

    private Runtime NewRuntime()
    {
        var options = new RunOptions { Clock = Clock, Preferences = Store, Log = Record, Seed = 1 };
        return new Runtime(configure?.Invoke(options) ?? options);
    }

    private void Record(LogLevel level, string text)
    {
        LogLines.Add((level, text));
        if (level == LogLevel.Error && !expectedErrors.Exists(expected => text.Contains(expected, StringComparison.Ordinal)))
            unexpectedErrors.Add(text);
    }

    private void FailOnErrors()
    {
        if (unexpectedErrors.Count == 0)
            return;

        var message = string.Join('\n', unexpectedErrors.Distinct().Take(5));
        unexpectedErrors.Clear();
        throw new PlayFailure($"The game logged an error:\n{message}");
    }
}

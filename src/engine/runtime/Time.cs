namespace Grovara.Engine;

/// <summary>The run's game time and real time, in seconds. The calendar is <see cref="WallClock"/>.</summary>
public static class Time
{
    public const float PhysicsStep = 0.02f;

    /// <summary>
    /// The most game time that one frame may take: after a longer hitch the game loses time instead of leaping.
    /// </summary>
    public const float LongestFrame = 1f / 3;

    /// <summary>The game time that this frame takes; inside a physics step, the step's length.</summary>
    public static float Delta => Runtime.Current.Clock.Delta;

    /// <summary>Game time since the run began. It stands still while the game is paused.</summary>
    public static float Now => (float)PreciseNow;

    public static double PreciseNow => Runtime.Current.Clock.GameTime;

    /// <summary>Real time since the run began. It goes on while the game is paused.</summary>
    public static float Real => (float)PreciseReal;

    public static double PreciseReal => Runtime.Current.Clock.RealTime;

    /// <summary>The number of the frame under way, or of the last one.</summary>
    public static long Frame => Runtime.Current.Clock.Frame;

    /// <summary>How far this frame lies past the last physics step, in steps: 0..1.</summary>
    public static float StepShare => Runtime.Current.Clock.StepShare;
}

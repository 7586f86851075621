/*
 * Ties each daily task to a DailyGoal built from its three preference keys and its target. Game
 * code reports progress or a skip through the static methods, which forward to the matching goal.
 * Refreshing the UI is a separate signal, raised by RefreshUI.
 */
using static GrovaraGame.StorageKeyName;

namespace GrovaraGame;

/// <summary>Today's progress on the three daily tasks: collect wood, earn money, watch a video.</summary>
public static class TaskManager
{
    public const int MaxtreeCount = 200;
    public const int MaxCoinCount = 5000;
    public const int MaxAdvCount = 1;
    public const int MaxTaskCount = 3;

    internal static readonly DailyGoal Wood = new(TaskTree, TaskTreeIsComplete, TaskTreeIsGet, MaxtreeCount);
    internal static readonly DailyGoal Coins = new(TaskCoin, TaskCoinIsComplete, TaskCoinIsGet, MaxCoinCount);
    internal static readonly DailyGoal Video = new(TaskAdv, TaskAdvIsComplete, TaskAdvIsGet, MaxAdvCount);

    private static readonly RunLocal<Action?> Refresh = new();

    /// <summary>
    /// Subscribers are kept in the Refresh holder, not in a static event field of this class.
    /// </summary>
    public static event Action? RefreshUIState
    {
        add => Refresh.Value += value;
        remove => Refresh.Value -= value;
    }

    /// <summary>
    /// The wood inventory passes whole units only: going from 2.6 to 4.1 reports 4 - 2 = 2.
    /// </summary>
    public static void TaskTreeProgressAdd(int num) => Wood.Advance(num);

    public static void TaskCoinProgressAdd(int number) => Coins.Advance(number);

    public static void TaskAdvProgressAdd() => Video.Advance(1);

    public static void TaskTreeSkipComplete() => Wood.Skip();

    public static void TaskCoinSkipComplete() => Coins.Skip();

    public static void TaskAdvSkipComplete() => Video.Skip();

    /// <summary>
    /// Ranges from 0 to MaxTaskCount; wood and video complete without coins gives 1 + 0 + 1 = 2.
    /// </summary>
    public static int GetTaskCompleteCount() =>
        (Wood.IsComplete ? 1 : 0) + (Coins.IsComplete ? 1 : 0) + (Video.IsComplete ? 1 : 0);

    public static void RefreshUI() => Refresh.Value?.Invoke();
}

using static GrovaraGame.StorageKeyName;

namespace GrovaraGame;

/// <summary>Today's progress on the three daily tasks: collect wood, earn money, watch a video.</summary>
public static class TaskManager
{
    public const int MaxtreeCount = 200;
    public const int MaxCoinCount = 5000;
    public const int MaxAdvCount = 1;
    public const int MaxTaskCount = 3;

    private static readonly DailyTask Wood = new(TaskTree, TaskTreeIsComplete, MaxtreeCount);
    private static readonly DailyTask Coins = new(TaskCoin, TaskCoinIsComplete, MaxCoinCount);
    private static readonly DailyTask Video = new(TaskAdv, TaskAdvIsComplete, MaxAdvCount);
    private static readonly RunLocal<Action?> Refresh = new();

    public static event Action? RefreshUIState
    {
        add => Refresh.Value += value;
        remove => Refresh.Value -= value;
    }

    public static void TaskTreeProgressAdd(int num) => Wood.Advance(num);

    public static void TaskCoinProgressAdd(int number) => Coins.Advance(number);

    public static void TaskAdvProgressAdd() => Video.Advance(1);

    public static void TaskTreeSkipComplete() => Wood.Skip();

    public static void TaskCoinSkipComplete() => Coins.Skip();

    public static void TaskAdvSkipComplete() => Video.Skip();

    public static int GetTaskCompleteCount() => Wood.Completed + Coins.Completed + Video.Completed;

    public static void RefreshUI() => Refresh.Value?.Invoke();

    private sealed class DailyTask(string progressKey, string completeKey, int goal)
    {
        public int Completed => Preferences.GetInt(completeKey, 0) == 1 ? 1 : 0;

        public void Advance(int amount)
        {
            if (Saturating.AddToStored(progressKey, amount) >= goal)
                Preferences.SetInt(completeKey, 1);

            RefreshUI();
        }

        public void Skip()
        {
            Preferences.SetInt(progressKey, goal);
            Preferences.SetInt(completeKey, 1);
        }
    }
}

/*
 * Holds the strings under which the daily tasks are saved; TaskManager hands three of them to each
 * DailyGoal, and changing one would leave values already saved under the old string unread.
 */
namespace GrovaraGame;

/// <summary>The preference keys of the daily tasks.</summary>
public static class StorageKeyName
{
    public const string TaskTree = "TaskTree";
    public const string TaskCoin = "TaskCoin";
    public const string TaskAdv = "TaskAdv";
    public const string TaskTreeIsComplete = "TaskTreeIsComplete";
    public const string TaskCoinIsComplete = "TaskCoinIsComplete";
    public const string TaskAdvIsComplete = "TaskAdvIsComplete";
    public const string TaskTreeIsGet = "TaskTreeIsGet";
    public const string TaskCoinIsGet = "TaskCoinIsGet";
    public const string TaskAdvIsGet = "TaskAdvIsGet";
    public const string TaskCompleteRewardIsGet = "TaskCompleteRewardIsGet";
}

/*
 * Counts progress towards a goal in saved keys, and keeps completion as a flag of its own beside
 * the count. Nothing here clears that flag.
 */
namespace GrovaraGame;

/// <summary>One daily task, as it stands in the preferences.</summary>
internal sealed class DailyGoal(string progressKey, string completeKey, string claimedKey, int goal)
{
    private readonly IntKey progress = new(progressKey, least: 0);
    private readonly FlagKey complete = new(completeKey);

    public int Progress => progress.Value;
    public bool IsComplete => complete.Value;
    public FlagKey Claimed { get; } = new(claimedKey);

    public void Advance(int amount)
    {
        if (progress.Add(amount) >= goal)
            complete.Value = true;

        TaskManager.RefreshUI();
    }

    public void Skip()
    {
        // Both values are written because completion is read from its flag and not worked out from
        // the count.
        progress.Value = goal;
        complete.Value = true;
    }
}

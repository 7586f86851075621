namespace GrovaraGame;

/// <summary>One daily task, as it stands in the preferences.</summary>
internal sealed class DailyGoal(string progressKey, string completeKey, string claimedKey, int goal)
{
    public int Progress => Math.Max(0, Preferences.GetInt(progressKey));
    public bool IsComplete => Preferences.GetInt(completeKey) == 1;
    public string ClaimedKey => claimedKey;

    public void Advance(int amount)
    {
        if (Saturating.AddToStored(progressKey, amount) >= goal)
            Preferences.SetInt(completeKey, 1);

        TaskManager.RefreshUI();
    }

    public void Skip()
    {
        Preferences.SetInt(progressKey, goal);
        Preferences.SetInt(completeKey, 1);
    }
}

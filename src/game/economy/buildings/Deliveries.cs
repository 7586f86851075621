namespace GrovaraGame;

/// <summary>
/// What is owed for logs that are still in the air. Each is paid once: when its log lands, or earlier if the game
/// is about to be saved for what may be the last time.
/// </summary>
internal sealed class Deliveries
{
    private readonly List<Action> owed = [];

    /// <returns>What to call when the log lands.</returns>
    public Action Promise(Action pay)
    {
        Action? settle = null;
        settle = () =>
        {
            if (owed.Remove(settle!))
                pay();
        };
        owed.Add(settle);
        return settle;
    }

    public void SettleAll()
    {
        while (owed is [var oldest, ..])
            oldest();
    }
}

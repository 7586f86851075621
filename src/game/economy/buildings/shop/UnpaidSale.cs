namespace GrovaraGame;

/// <summary>
/// What the shop owes for logs that are in the air. It is saved with the wood that they were, so that a game that is killed in
/// the middle of a sale pays for them at its next start.
/// </summary>
public static class UnpaidSale
{
    private const string Key = "UnpaidSaleMoney";

    public static double Money
    {
        get => Math.Max(0, StoredValue.GetDouble(Key));
        set
        {
            if (value > 0)
                StoredValue.SetDouble(Key, value);
            else
                Preferences.DeleteKey(Key);
        }
    }

    public static void PayOut(GameData gameData)
    {
        if (Money > 0)
            gameData.Money = Math.Min(gameData.Money + Money, double.MaxValue);
        Money = 0;
    }
}

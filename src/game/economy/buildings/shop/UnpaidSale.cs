namespace GrovaraGame;

/// <summary>
/// What the shop owes for logs that are in the air. It is saved with the wood that they were, so that a game that is killed in
/// the middle of a sale pays for them at its next start.
/// </summary>
public static class UnpaidSale
{
    private static readonly DoubleKey Key = new("UnpaidSaleMoney", least: 0);

    public static double Money
    {
        get => Key.Value;
        set
        {
            if (value > 0)
                Key.Value = value;
            else
                Key.Delete();
        }
    }

    public static void PayOut(GameData gameData)
    {
        if (Money > 0)
            gameData.Money = Math.Min(gameData.Money + Money, double.MaxValue);
        Money = 0;
    }
}

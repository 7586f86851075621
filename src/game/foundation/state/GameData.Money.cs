namespace GrovaraGame;

public sealed partial class GameData
{
    private static readonly DoubleKey MoneyKey = new("MoneyAmountDouble", least: 0);
    private static readonly DoubleKey AllEarnedMoneyKey = new("AllEarnedMoneyNew", least: 0);

    // Where older versions kept the same amounts, before they outgrew 32 and then 64 bits.
    private static readonly IntKey IntMoneyKey = new("MoneyAmount", fallback: -1);
    private const string LongMoneyKey = "MoneyAmountNew";
    private const string LongAllEarnedMoneyKey = "AllEarnedMoney";

    /// <summary>Raised with the balance after every accepted set, also when it stayed the same.</summary>
    public event Action<double>? MoneyAmountChanged;

    /// <summary>Raised with the gain when the balance rose.</summary>
    public event Action<double>? MoneyAmountIncreased;

    /// <summary>The balance. A negative or non-finite amount is refused.</summary>
    public double Money
    {
        get
        {
            MigrateMoney();
            return MoneyKey.Value;
        }
        set
        {
            if (value < 0 || !double.IsFinite(value))
            {
                Log.Error(FormattableString.Invariant($"Invalid Money Amount: {value}. Ignoring Change."));
                return;
            }

            var increase = value - Money;
            MoneyKey.Value = value;
            if (increase > 0)
                OnMoneyEarned(increase);

            MoneyAmountChanged?.Invoke(value);
        }
    }

    /// <summary>The sum of every increase of <see cref="Money"/>.</summary>
    public double AllEarnedMoney
    {
        get => AllEarnedMoneyKey.Value;
        private set => AllEarnedMoneyKey.Value = Math.Min(value, double.MaxValue);
    }

    private void OnMoneyEarned(double increase)
    {
        AllEarnedMoney += increase;
        MoneyAmountIncreased?.Invoke(increase);
        TaskManager.TaskCoinProgressAdd(int.CreateSaturating(Math.Round(increase)));
    }

    private static void MigrateMoney()
    {
        if (!IntMoneyKey.Exists)
            MigrateLong(LongMoneyKey, MoneyKey);
        else if (IntMoneyKey.Value is > 0 and var amount)
            Migrate(IntMoneyKey.Name, MoneyKey, amount, FormattableString.Invariant($"get int intMoneyAmount {amount}"));
    }

    private static void MigrateAllEarnedMoney() => MigrateLong(LongAllEarnedMoneyKey, AllEarnedMoneyKey);

    private static void MigrateLong(string oldKey, DoubleKey newKey)
    {
        if (StoredValue.GetLong(oldKey, -1) is > 0 and var amount)
            Migrate(oldKey, newKey, amount, $"get long int64MoneyAmount {oldKey}");
    }

    private static void Migrate(string oldKey, DoubleKey newKey, double amount, string logLine)
    {
        Log.Info(logLine);
        Preferences.DeleteKey(oldKey);
        newKey.Value = amount;
        Preferences.Save();
    }
}

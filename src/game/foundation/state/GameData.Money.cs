namespace GrovaraGame;

public sealed partial class GameData
{
    private const string MoneyKey = "MoneyAmountDouble";
    private const string AllEarnedMoneyKey = "AllEarnedMoneyNew";

    // Where older versions kept the same amounts, before they outgrew 32 and then 64 bits.
    private const string IntMoneyKey = "MoneyAmount";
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
            return Math.Max(0, StoredValue.GetDouble(MoneyKey));
        }
        set
        {
            if (value < 0 || !double.IsFinite(value))
            {
                Log.Error(FormattableString.Invariant($"Invalid Money Amount: {value}. Ignoring Change."));
                return;
            }

            var increase = value - Money;
            StoredValue.SetDouble(MoneyKey, value);
            if (increase > 0)
                OnMoneyEarned(increase);

            MoneyAmountChanged?.Invoke(value);
        }
    }

    /// <summary>The sum of every increase of <see cref="Money"/>.</summary>
    public double AllEarnedMoney
    {
        get => Math.Max(0, StoredValue.GetDouble(AllEarnedMoneyKey));
        private set => StoredValue.SetDouble(AllEarnedMoneyKey, Math.Min(value, double.MaxValue));
    }

    private void OnMoneyEarned(double increase)
    {
        AllEarnedMoney += increase;
        MoneyAmountIncreased?.Invoke(increase);
        TaskManager.TaskCoinProgressAdd(int.CreateSaturating(Math.Round(increase)));
    }

    private static void MigrateMoney()
    {
        if (!Preferences.HasKey(IntMoneyKey))
            MigrateLong(LongMoneyKey, MoneyKey);
        else if (Preferences.GetInt(IntMoneyKey, -1) is > 0 and var amount)
            Migrate(IntMoneyKey, MoneyKey, amount, FormattableString.Invariant($"get int intMoneyAmount {amount}"));
    }

    private static void MigrateAllEarnedMoney() => MigrateLong(LongAllEarnedMoneyKey, AllEarnedMoneyKey);

    private static void MigrateLong(string oldKey, string newKey)
    {
        if (StoredValue.GetLong(oldKey, -1) is > 0 and var amount)
            Migrate(oldKey, newKey, amount, $"get long int64MoneyAmount {oldKey}");
    }

    private static void Migrate(string oldKey, string newKey, double amount, string logLine)
    {
        Log.Info(logLine);
        Preferences.DeleteKey(oldKey);
        StoredValue.SetDouble(newKey, amount);
        Preferences.Save();
    }
}

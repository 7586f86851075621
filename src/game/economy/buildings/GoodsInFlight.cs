using System.Globalization;

namespace GrovaraGame;

/// <summary>
/// The ledger of goods that have left one stock and not yet reached the other: the money for logs that fly to the shop's
/// counter, and the wood that flies from the sawmill to the hero. It is saved in the same frame as both stocks, so that a game
/// that is killed while logs fly finds their goods at its next start, neither lost nor given twice.
/// </summary>
public static class GoodsInFlight
{
    private const string MoneyKey = "UnpaidSaleMoney";
    private const string WoodKeyPrefix = "WoodInFlight_";

    // What is saved is the sum of these for each kind of goods, so that it is exactly nothing once the last of them is in.
    private static readonly RunLocal<List<Goods>> Parcels = new(() => []);

    /// <summary>The money in the air, as saved.</summary>
    public static double Money => Saved(MoneyKey);

    /// <summary>Books goods that have left their stock. Take them out of it in the same frame.</summary>
    public static void Send(Goods parcel)
    {
        Parcels.Value.Add(parcel);
        Save(parcel.TreeType);
    }

    /// <summary>Gives a parcel that was sent to the hero's purse or inventory, once.</summary>
    /// <returns>Whether it was still to give.</returns>
    public static bool Deliver(GameData gameData, Goods parcel)
    {
        if (!Parcels.Value.Remove(parcel))
            return false;

        Save(parcel.TreeType);
        Give(gameData, parcel);
        return true;
    }

    /// <summary>
    /// For the start of a game, before anything is sent: gives what was in the air when the last game ended, as if it had
    /// landed then.
    /// </summary>
    public static void DeliverAll(GameData gameData)
    {
        // Parcels of a scene that was unloaded: its logs went with it, and its goods are in the saved sums.
        Parcels.Value.Clear();
        foreach (var kind in gameData.TreeTypes.Prepend(Goods.Coins))
        {
            var key = KeyOf(kind);
            var amount = Saved(key);
            Preferences.DeleteKey(key);
            if (amount > 0)
                Give(gameData, new Goods(kind, amount));
        }
    }

    private static void Give(GameData gameData, Goods goods)
    {
        if (goods.IsMoney)
            gameData.Money = Math.Min(gameData.Money + goods.Amount, double.MaxValue);
        else
            gameData.AddTreesAmount(goods.TreeType, (float)goods.Amount);
    }

    private static void Save(int kind)
    {
        var sum = 0d;
        foreach (var parcel in Parcels.Value)
        {
            if (parcel.TreeType == kind)
                sum += parcel.Amount;
        }

        if (sum > 0)
            StoredValue.SetDouble(KeyOf(kind), sum);
        else
            Preferences.DeleteKey(KeyOf(kind));
    }

    private static double Saved(string key) => Math.Max(0, StoredValue.GetDouble(key));

    private static string KeyOf(int kind) =>
        kind == Goods.Coins ? MoneyKey : WoodKeyPrefix + kind.ToString(CultureInfo.InvariantCulture);
}

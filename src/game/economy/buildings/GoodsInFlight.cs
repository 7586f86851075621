namespace GrovaraGame;

/// <summary>
/// The ledger of goods that have left one stock and not yet reached the other: the money for logs that fly to the shop's
/// counter, and the wood that flies from the sawmill to the hero. It is saved in the same frame as both stocks, so that a game
/// that is killed while logs fly finds their goods at its next start, neither lost nor given twice.
/// </summary>
public static class GoodsInFlight
{
    private static readonly DoubleKey MoneyKey = new("UnpaidSaleMoney", least: 0);
    private static readonly KeyFamily<DoubleKey> WoodKeys = new("WoodInFlight_", name => new DoubleKey(name, least: 0));

    // What is saved is the sum of these for each kind of goods, so that it is exactly nothing once the last of them is in.
    // A parcel is known by itself, not by what it holds, so one that landed already cannot strike another of the same worth.
    private static readonly RunLocal<HashSet<Goods>> Parcels = new(() => new(ReferenceEqualityComparer.Instance));

    /// <summary>The money in the air, as saved.</summary>
    public static double Money => MoneyKey.Value;

    /// <summary>Books goods that have left their stock. Take them out of it in the same frame.</summary>
    public static void Send(Goods parcel)
    {
        if (Parcels.Value.Add(parcel))
            Save(parcel.Kind);
    }

    /// <summary>Gives a parcel that was sent to the hero's purse or inventory, once.</summary>
    /// <returns>Whether it was still to give.</returns>
    public static bool Deliver(GameData gameData, Goods parcel)
    {
        if (!Parcels.Value.Remove(parcel))
            return false;

        Save(parcel.Kind);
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
        foreach (var kind in gameData.TreeTypes.Select(GoodsKind.WoodOf).Prepend(GoodsKind.Money))
        {
            var key = KeyOf(kind);
            var amount = key.Value;
            key.Delete();
            if (amount > 0)
                Give(gameData, Goods.Of(kind, amount));
        }
    }

    private static void Give(GameData gameData, Goods goods)
    {
        if (goods.Kind.IsMoney)
            gameData.Money = Math.Min(gameData.Money + goods.Amount, double.MaxValue);
        else
            gameData.AddTreesAmount(goods.Kind.TreeType, (float)goods.Amount);
    }

    private static void Save(GoodsKind kind)
    {
        var sum = 0d;
        foreach (var parcel in Parcels.Value)
        {
            if (parcel.Kind == kind)
                sum += parcel.Amount;
        }

        var key = KeyOf(kind);
        if (sum > 0)
            key.Value = sum;
        else
            key.Delete();
    }

    private static DoubleKey KeyOf(GoodsKind kind) => kind.IsMoney ? MoneyKey : WoodKeys[kind.TreeType];
}

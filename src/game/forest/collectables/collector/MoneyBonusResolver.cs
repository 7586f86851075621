namespace GrovaraGame;

/// <summary>A coin gives what it is worth.</summary>
public sealed class MoneyBonusResolver(GameData gameData) : CollectableResolver<TreeCoinCollectable>
{
    public override void Resolve(TreeCoinCollectable coin) => gameData.Money += coin.MoneyAmount;
}

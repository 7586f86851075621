namespace GrovaraGame;

/// <summary>A tree part gives its share of a unit of wood.</summary>
public sealed class TreePartResolver(GameData gameData) : CollectableResolver<TreePart>
{
    public override void Resolve(TreePart part) => gameData.AddTreesAmount(part.TreeTypeNumber, part.PercentFromWholeTree);
}

namespace Grovara.Tests;

internal static class BonusScenario
{
    /// <summary>Drops a bonus at the hero's feet, and plays until he has it.</summary>
    public static TreeBonusCollectable PickUpBonus(this Playthrough game, CollectableType type)
    {
        var pickups = game.Assets.Pickups;
        var template = new[] { pickups.AttackSpeed, pickups.Damage, pickups.Rain, pickups.Range }
            .Single(candidate => candidate.collectableType == type);
        var drop = pickups.Drops.FromTree.Throw(template, game.Hero.Position);
        game.WaitUntil(() => !drop.SceneObject.Active, seconds: 3);
        return (TreeBonusCollectable)drop;
    }
}

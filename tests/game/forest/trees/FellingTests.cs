/*
 * Checks what felling a common tree yields and what becomes of its loose parts when the hero walks
 * off, the game restarts or another tree takes over those parts. xUnit builds a new instance for
 * each case, so the constructor and Dispose wrap one private game per run. A test brings a tree to
 * its end by letting the hero swing or by calling Strike, lets game time pass, then reads the wood
 * credited to the player's data. Where the slot matters, its place is kept and looked up again
 * afterwards.
 */
namespace Grovara.Tests;

public sealed class FellingTests : IDisposable
{
    private readonly Playthrough game = Playthrough.PastTheHints();

    public FellingTests() => game.GrowOnlyCommonTrees();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    [InlineData(240)]
    public void A_tree_takes_five_swings_and_gives_one_unit_of_wood_at_any_frame_rate(int framesPerSecond)
    {
        game.FramesPerSecond = framesPerSecond;
        var swings = 0;
        Scene.Find<RPGCharacterController>()!.SwingAnimationStateChanged +=
            state => swings += state == SwingAnimationState.Start ? 1 : 0;

        var tree = ObjectPool.PullOrCreate(game.Assets.Trees.Presets[0].treeTemplate);
        tree.Init(treeTypeNumber: 1, treeColorType: 1);
        // Two units ahead puts the tree within his reach; the test sends no input, so the swings
        // are his own.
        tree.Transform.Position = game.Hero.Position.SetY(0) + Vector3.Forward * 2;
        var demolitions = 0;
        tree.Demolished += () => demolitions++;
        game.WaitUntil(() => tree.IsFelled, seconds: 6);
        Assert.Equal(5, swings);

        game.Play(2);
        Assert.Equal(1, demolitions);
        // The lower bound is exactly 1, since a sum of part shares ending at 0.999 would not be a
        // whole unit; the upper one leaves room for float error.
        Assert.InRange(game.Data.GetTreesAmount(1), 1, 1.01f);
    }

    [Fact]
    public void A_felled_tree_of_every_wood_gives_at_least_one_whole_unit_however_many_its_parts()
    {
        // With the blade passing through trees, the wood comes from Strike alone and not from
        // extra swings.
        Physics.SetCollision(GameLayers.Weapon, GameLayers.Tree, collide: false);
        var woods = Enumerable.Range(1, game.Assets.Trees.Presets.Count).ToList();
        foreach (var type in woods)
        {
            game.Strike(game.Plant(new Vector3(0, 0, 3), type));
            game.Play(3);
        }

        // The cast cuts off the fraction, so 0.999 would count as 0. Pairing the amount with its
        // type makes a failure name the wood.
        Assert.All(woods, type => Assert.Equal((type, 1), (type, (int)game.Data.GetTreesAmount(type))));
    }

    [Fact]
    public void A_felled_tree_throws_its_drops_and_its_parts_wait_a_moment_before_they_fly_to_him()
    {
        // Forces a drop, so that the check for an active collectable does not hang on luck.
        game.Assets.Pickups.Drops.Common.defaultSettings!.shouldAtLeastSpawnOneCollectable = true;
        game.JumpTo(Forest.Edge);
        var tree = Forest.TreeAt(Forest.SlotNear(Forest.Edge).Position.ToVector2())!;
        game.Strike(tree);
        var parts = tree.SceneObject.FindAll<TreePart>();
        game.Frames(2);

        Assert.Contains(Scene.FindAll<TreeCollectable>(), drop => drop.SceneObject.IsActiveInScene);
        Assert.DoesNotContain(parts, part => part.CanBeCollected || part.IsCollected);
        // A part may already have been collected by the time the last one becomes collectable, so
        // either state will do.
        game.WaitUntil(() => parts.TrueForAll(part => part.CanBeCollected || part.IsCollected), seconds: 2);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.3)]
    [InlineData(0.8)]
    public void A_tree_that_leaves_the_view_while_its_parts_wait_tumble_or_fly_pays_once_and_stays_felled(double seconds)
    {
        game.JumpTo(Forest.Edge);
        var place = Forest.SlotNear(Forest.Edge).Position.ToVector2();
        game.Strike(Forest.TreeAt(place)!);
        game.Play(seconds);

        game.JumpTo(new Vector2(0, Forest.ZoneLength + 11));
        game.JumpTo(Forest.Edge);

        Assert.Null(Forest.TreeAt(place));
        Assert.InRange(game.Data.GetTreesAmount(1), 1, 1.01f);
        // Parts and drops must also leave the running counts, not just the view.
        Assert.Equal(0, game.Assets.Trees.Loose.CurrentPartsAmount);
        Assert.Equal(0, game.Assets.Pickups.Container.CollectalbesCount);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.1)]
    [InlineData(0.8)]
    public void Quitting_while_a_tree_falls_keeps_it_felled_and_keeps_its_wood_and_drops(double seconds)
    {
        game.JumpTo(Forest.Edge);
        var place = Forest.SlotNear(Forest.Edge).Position.ToVector2();
        var tree = Forest.TreeAt(place)!;
        game.Strike(tree);
        // Throws a known bonus by hand, so the check after the restart does not depend on which
        // drop was rolled.
        tree.SceneObject.Find<TreeSeparatable>()!.SpawnCollectable(game.Assets.Pickups.Damage);
        game.Play(seconds);

        game.Restart();

        Assert.Null(Forest.TreeAt(place));
        Assert.InRange(game.Data.GetTreesAmount(1), 1, 1.01f);
        Assert.True(game.Data.BonusData.IsBonusActive(CollectableType.DamageBonus));
    }

    [Fact]
    public void A_pull_that_was_settled_neither_moves_nor_credits_the_part_of_the_next_tree()
    {
        game.JumpTo(Forest.Edge);
        var first = Forest.TreeAt(Forest.SlotNear(Forest.Edge).Position.ToVector2())!;
        game.Strike(first);
        var parts = first.SceneObject.FindAll<TreePart>();
        // Taken right after the strike, before any time passes, so these are the places of the
        // parts within an unbroken tree.
        var places = parts.ConvertAll(part => part.LocalPosition);
        game.WaitUntil(() => parts.TrueForAll(part => part.CanBeCollected), seconds: 2);

        Assert.True(first.FinishDemolition());
        var next = Forest.Trees.OfType<CommonTreeWhole>().First();
        // A hit without damage makes the next tree swap its whole look for parts, and it takes
        // over those of the first.
        next.ReceiveDamage(0, next.Position, Vector3.UnitZ);
        game.Play(1);

        // Proves that the very same parts were reused; without that, the two checks below would
        // show nothing.
        Assert.All(parts, part => Assert.True(part.Transform.IsUnder(next.Transform)));
        Assert.Equal(places, parts.ConvertAll(part => part.LocalPosition));
        Assert.InRange(game.Data.GetTreesAmount(1), 1, 1.01f);
    }
}

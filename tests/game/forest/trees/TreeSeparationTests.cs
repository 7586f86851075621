/*
 * Checks how a tree comes apart: which parts come off for how much lost health, how the shared
 * throttle releases them over several frames, and whether a tree taken back early is whole again.
 * The constructor loads a bare scene and prepares the assets. Plant then pulls a tree with a given
 * number of parts from the pool, and Hit takes a share of its full health. Time passes only
 * through run, so a test decides in which frame it looks.
 */
namespace Grovara.Tests;

/// <summary>One real tree in an empty scene. Nothing collects its parts, so they stay loose.</summary>
public sealed class TreeSeparationTests : IDisposable
{
    private readonly ManualRun run = new();
    private readonly Assets assets = new();

    public TreeSeparationTests() => run.Runtime.LoadScene("Glade", () =>
    {
        GameLayers.Define();
        // Without default settings common trees throw no drops that could get among the parts.
        assets.Pickups.Drops.Common.defaultSettings = null;
        // The value is dropped; reading the property is what matters here.
        _ = assets.Trees.Presets;
    });

    private TreePartsCollisionManager Throttle => assets.Trees.Loose;

    private CommonTreesSettings WoodTypes => assets.Economy.Progression.GetCurrentSetting().TreesSettings;

    public void Dispose() => run.Dispose();

    [Fact]
    public void Parts_come_off_from_the_top_as_health_is_lost()
    {
        // Half of the parts may come off before the end. The counts below fit rounding up: 0.35
        // lost gives 10 * 0.5 * 0.35 = 1.75, so 2; 0.65 gives 3.25, so 4; past 1 all 10 are loose.
        WoodTypes.percentOfTreeSeparatesBeforeDemolishing = 0.5f;
        var tree = Plant(partCount: 10);
        Hit(tree, shareOfHealth: 0.35);
        // Sorted before any time passes, while the parts still stand at their heights in the tree.
        var highestFirst = tree.SceneObject.FindAll<TreePart>().OrderByDescending(part => part.Bounds.Center.Y).ToArray();

        // Each pair holds the next hit and the loose parts expected before it, so the hit of 0.29
        // shows in the following row.
        foreach (var (nextHit, loose) in new[] { (0.01, 2), (0.29, 2), (0.4, 4), (1, 10) })
        {
            run.Play(0.1);
            Assert.Equal(highestFirst[..loose], highestFirst.Where(part => part.Parent is null));
            Assert.Equal(loose == 10, tree.IsFelled);
            Hit(tree, nextHit);
        }
    }

    [Fact]
    public void The_sixth_hit_on_a_common_tree_offers_a_weapon_trial()
    {
        var tree = Plant(partCount: 10);
        var (hits, offers) = (0, new List<int>());
        // The callback reads the loop's own counter, so it notes the number of the hit that caused
        // the offer.
        WeaponData.Instance.OpenWeaponTrialUI = () => offers.Add(hits);

        for (hits = 1; hits <= 11; hits++)
        {
            Hit(tree, shareOfHealth: 0.01);
            run.Play(0.1);
        }

        Assert.Equal([6, 11], offers);
    }

    [Fact]
    public void A_full_queue_grows_its_smallest_batch_and_only_the_newest_parts_collide()
    {
        (Throttle.maxFrameActivatedTreeParts, Throttle.maxQueueSize, Throttle.maxCollidedTreeParts) = (4, 2, 7);
        var tree = Plant(partCount: 11);
        Hit(tree, shareOfHealth: 1);
        var parts = tree.SceneObject.FindAll<TreePart>();

        // Eleven parts fill two batches of 4, and the 3 left over go to whichever is smaller,
        // making 6 and 5. So 6 move after one step and 11 after two.
        foreach (var moving in new[] { 6, 11 })
        {
            // Slightly longer than a physics step, so that rounding cannot leave a frame without
            // one.
            run.Frame(Time.PhysicsStep + 0.001);
            Assert.Equal(moving, parts.Count(part => part.Parent is null));
            Assert.Equal(11, Throttle.CurrentPartsAmount);
        }

        Assert.Equal(7, Throttle.CollidableTreePartsCount);
        // The rest, 11 - 7 = 4, go to the debris layer.
        Assert.Equal(4, parts.Count(part => part.SceneObject.Layer == GameLayers.Debris));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.3)]
    public void A_tree_taken_away_while_its_parts_wait_or_fly_is_whole_when_it_is_reused(double secondsAfterHit)
    {
        var tree = Plant(partCount: 10);
        Hit(tree, shareOfHealth: 0.9);
        var parts = tree.SceneObject.FindAll<TreePart>();
        var places = parts.ConvertAll(part => (part.Parent, part.LocalPosition, part.LocalScale));
        run.Play(secondsAfterHit);

        tree.Dispose();
        // The pool must hand back the same object, or the checks below would look at another tree.
        Assert.Same(tree, Plant(partCount: 10));
        Assert.True(tree.mesh.Enabled);
        // No health is lost, but the hit brings out the parts, so their places can be compared.
        Hit(tree, shareOfHealth: 0);
        run.Play(0.5);

        Assert.Equal(places, parts.ConvertAll(part => (part.Parent, part.LocalPosition, part.LocalScale)));
        Assert.All(parts, part => Assert.True(part.SceneObject.IsActiveInScene));
        Assert.Equal(0, Throttle.CurrentPartsAmount);
    }

    private CommonTreeWhole Plant(int partCount)
    {
        // Picks the first wood whose model has this many parts, and throws if there is none.
        var look = WoodDesigns.All.Index().First(wood => wood.Item.Model.Parts.Count == partCount).Index;
        var tree = ObjectPool.PullOrCreate(assets.Trees.Presets[look].treeTemplate);
        // The type stays 1 whatever the look, because Hit works out its damage from the lives of
        // type 1.
        tree.Init(treeTypeNumber: 1, treeColorType: 1);
        return tree;
    }

    // A blade meets the whole tree first, and from then on the one made of parts.
    private void Hit(Tree tree, double shareOfHealth) => tree.SceneObject.FindAll<Tree>()[^1]
        .ReceiveDamage(shareOfHealth * WoodTypes.GetTreeSetting(1)!.lives, Vector3.Up, Vector3.Right);
}

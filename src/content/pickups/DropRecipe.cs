/*
 * Builds every drop in three layers. Thrown makes the body, collider and model; Prize adds
 * sparkles and a fixed pose for the rarer things; Tuned fills in the sound and the values of the
 * throw on the component. Coin, Seed and Bonus combine these inside a template. All of them name
 * the container in assets.Pickups, the one that the hero's collector is given as well.
 */
namespace Grovara.Content;

/// <summary>Makes the templates of thrown pickups: a model that arcs over the trees before it flies to the hero.</summary>
internal sealed class DropRecipe(Assets assets)
{
    // Long enough to be seen at the top of the throw, above the trees.
    private const float CoinFlight = 0.7f;
    /// <summary>
    /// Prizes stay in flight longer than coins before they can be collected.
    /// </summary>
    private const float PrizeFlight = 1;

    public TreeCollectable Coin() => Template.Of(() =>
    {
        var coin = Thrown("Coin", PickupModels.Coin, scale: 1.1f);
        return coin.SceneObject.Add(Tuned(new TreeCoinCollectable
        {
            collectableType = CollectableType.MoneyBonus,
            objectRenderer = coin,
            collectablesContainer = assets.Pickups.Container,
        }, assets.Sounds.Coin, CoinFlight, spin: 13));
    });

    public TreeCollectable Seed() => Template.Of(() =>
    {
        var seed = Prize("Seed", PickupModels.Seed);
        return seed.SceneObject.Add(Tuned(new TreeCollectable
        {
            collectableType = CollectableType.BonusTreeSeed,
            objectRenderer = seed,
            collectablesContainer = assets.Pickups.Container,
        }, assets.Sounds.Seed, PrizeFlight, spin: 0));
    });

    /// <summary>
    /// The multiplier and the duration go to different places: times onto the drop itself, seconds
    /// into its settings. The rain, for example, comes with 8 and 45.
    /// </summary>
    public TreeCollectable Bonus(CollectableType type, Mesh model, float times, float seconds)
    {
        var settings = new BonusSettings { defaultSettings = new() { bonusDuration = seconds } };
        return Template.Of(() =>
        {
            var bonus = Prize(type.ToString().AddSpaces(), model);
            return bonus.SceneObject.Add(Tuned(new TreeBonusCollectable
            {
                collectableType = type,
                bonusSettings = settings,
                effectMultiplier = times,
                objectRenderer = bonus,
                collectablesContainer = assets.Pickups.Container,
            }, assets.Sounds.BonusPickup, PrizeFlight, spin: 0));
        });
    }

    /// <summary>
    /// Changes the drop it is given and returns that same object, so that the call can stand inside
    /// Add. The spin is about the upright axis: 13 for a coin, 0 for a prize.
    /// </summary>
    private static TreeCollectable Tuned(TreeCollectable drop, Sound sound, float flight, float spin)
    {
        drop.collectSound = sound;
        drop.becameCollectableDelay = flight;
        drop.angularVelocity = Vector3.Up * spin;
        drop.speedRange = new Vector2(10, 13);
        return drop;
    }

    private static MeshRenderer Prize(string name, Mesh model)
    {
        var prize = Thrown(name, model, scale: 1.8f);
        Glitter.AddSparkles(prize.SceneObject, new Vector3(1.1f), height: -0.3f, rate: 16, size: 0.3f);

        // It flies with its face to the camera, so that the player can tell what is coming.
        prize.Transform.LocalEulerAngles = Glitter.TowardCamera;
        // Replaces the looser constraints set by Thrown, so it must come after that call. A spin
        // of 0 alone would not do, since a knock against something could still turn the prize away
        // from the camera.
        prize.Require<Body>().Constraints = BodyConstraints.FreezeRotation;
        return prize;
    }

    private static MeshRenderer Thrown(string name, Mesh model, float scale)
    {
        var drop = new SceneObject(name) { Layer = GameLayers.Debris };
        // Leaves turning about the upright axis free, which the coin's spin needs, and keeps the
        // drop from tumbling.
        drop.Add(new Body { Constraints = BodyConstraints.FreezeRotationX | BodyConstraints.FreezeRotationZ });
        drop.Add(new SphereCollider { Radius = 0.45f, Bounciness = 0.5f, Friction = 0.1f });

        var renderer = drop.AddModel(model);
        // Set on the object that also holds the body and the collider, not on a child that carries
        // the model alone.
        drop.Transform.LocalScale = new Vector3(scale);
        renderer.ReceiveShadows = false;
        return renderer;
    }
}

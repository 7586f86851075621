/*
 * Builds the spawners for the teleport stone and for each weapon. A find is a pedestal from Site,
 * which brings the beam and the sparkles, with a spinning model above it and a trigger from Range
 * around it. The two differ in how they are taken: the stone carries a template of a button, the
 * weapon has none. Always and a maximum of one collected are common to both spawners.
 */
namespace Grovara.Content;

/// <summary>Makes the spawners of what is found once in a game, and offered until it has been taken.</summary>
internal static class FindRecipe
{
    // A slot is cleared only if a corner of its tree's bounds is in the circle, and those lie up to this far from the trunk.
    private const float GladeRadius = 2.8f;

    private const float ShownWeaponLength = 3;

    /// <summary>
    /// Built from the inside out: the stone's template needs the button's, and the spawner's needs
    /// the stone's.
    /// </summary>
    public static ObjectSpawner StoneSpawner(Assets assets)
    {
        var button = Template.Of(() => TakeButton(assets));
        var stone = Template.Of(() => Stone(assets, button));
        return Template.Of(() => new SceneObject("Teleport Stone Spawner").Add(new UIInteracrableCollectableSpawner
        {
            objectName = "TeleportStone",
            objectData = Always(stone),
            maxCollectedAmount = 1,
            treeGrowRestrictionRadius = GladeRadius,
        }));
    }

    public static ObjectSpawner WeaponSpawner(Assets assets, int index)
    {
        var model = HeroWeapons.All[index].Mesh;
        // Centred first, so that scaling and leaning happen about the weapon's middle and it later
        // spins in place. The scale brings each weapon to the same length: one 1.5 high is doubled
        // to 3. The model must have some height, since its height is the divisor.
        var leaning = MeshBuilder.Make(shown => shown
            .Append(model).Move(-model.Bounds.Center).Scale(ShownWeaponLength / model.Bounds.Size.Y)
            .Rotate(0, 0, -35).Glow(0.3f));
        var weapon = Template.Of(() => Weapon(assets, index, leaning));
        return Template.Of(() => new SceneObject($"Weapon {index} Spawner").Add(new CollectableSpawner
        {
            objectName = $"Weapon{index}",
            objectData = Always(weapon),
            maxCollectedAmount = 1,
            treeGrowRestrictionRadius = GladeRadius,
        }));
    }

    /// <summary>
    /// The curve is 1 throughout, so chance does not hold a find back.
    /// </summary>
    private static ObjectData Always(SpawnableObject template) =>
        new() { objectTemplate = template, spawnProbabilityCurve = Curve.Constant(1) };

    private static TeleportCollectable Stone(Assets assets, CollectableUI button)
    {
        var cairn = Site("Teleport Stone", FindModels.Cairn, FindModels.StoneBeam);
        Glitter.AddSpinner(cairn.SceneObject, FindModels.Stone, Vector3.Up * 2.1f, scale: 1.4f);
        // Its range is more than twice the weapon's 1.1. Here coming near is not the whole of it,
        // as there is still a button to press; for the weapon the hero has to walk right up to the
        // stump.
        return cairn.SceneObject.Add(new TeleportCollectable
        {
            objectRenderer = cairn,
            collisionEvent = Range(cairn.SceneObject, radius: 2.4f),
            triggerMask = LayerMask.Of(GameLayers.PlayerBody),
            collectableUITemplate = button,
        });
    }

    private static WeaponCollectable Weapon(Assets assets, int index, Mesh model)
    {
        var stump = Site($"Weapon {index}", FindModels.Stump, FindModels.WeaponBeam);
        Glitter.AddSpinner(stump.SceneObject, model, Vector3.Up * 2.4f, scale: 1);
        return stump.SceneObject.Add(new WeaponCollectable
        {
            weaponIndex = index,
            objectRenderer = stump,
            collisionEvent = Range(stump.SceneObject, radius: 1.1f),
            triggerMask = LayerMask.Of(GameLayers.PlayerBody),
        });
    }

    /// <summary>
    /// Returns the pedestal's renderer, through which the callers also reach the site itself to add
    /// the rest.
    /// </summary>
    private static MeshRenderer Site(string name, Mesh pedestal, Mesh beam)
    {
        var site = new SceneObject(name);
        // A child of its own, unlit and without a shadow, because it stands for light and not for
        // a thing.
        site.Child("Beam").AddModel(beam, Material.Unlit).CastShadows = false;
        Glitter.AddSparkles(site, new Vector3(1.8f, 3.5f, 1.8f), height: 2.6f, rate: 10);
        return site.AddModel(pedestal);
    }

    /// <summary>
    /// A trigger, so the hero walks through it and is not stopped. Its centre is 1 above the
    /// ground, so the radius holds at that height and the circle at ground level is smaller. The
    /// CollisionEvent sits on the same child as the collider, away from the pedestal.
    /// </summary>
    private static CollisionEvent Range(SceneObject site, float radius)
    {
        var range = site.Child("Range", Vector3.Up);
        range.Layer = GameLayers.HeroTrigger;
        range.Add(new SphereCollider { Radius = radius, IsTrigger = true });
        return range.Add(new CollisionEvent());
    }

    /// <summary>
    /// Made without a parent, to serve as a template.
    /// </summary>
    private static CollectableUI TakeButton(Assets assets)
    {
        var place = Place.At(0, -190, 290, 72);
        var button = assets.Hud.Kit.Button(null, "Take Stone", place, HudTheme.Green);
        var root = button.SceneObject;

        // Taking the stone is a find, and sounds like one.
        root.Require<SoundButton>().normalSound = assets.Sounds.WeaponFound;
        // At 80 high and raised by 10, the icon stands 14 out over the top edge of the button,
        // which is 72 high.
        root.Picture("Icon", Place.At(Anchor.Left, 42, 10, 80, 80), PickupIcons.Stone);
        root.Caption("take_teleport_stone", Place.At(36, 3, 196, 50), TextStyle.Bold(26));
        return root.Add(new CollectableUI { collectButton = button });
    }
}

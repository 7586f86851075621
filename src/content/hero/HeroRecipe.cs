/*
 * Builds the hero's object tree and hands back the parts that the scene works with. Build makes
 * the root, its physics body and the jointed figure first, because the player controller takes its
 * weapon hand and crown from the figure and its pickup range, sale point and weapon ring from the
 * chest. The driver joins after the controller, and then come the soles, direction dot, marker,
 * swing sound, travel path and wind. The camera comes last, as it needs the transforms of both
 * hero and chest.
 */
namespace Grovara.Content;

/// <summary>Puts the hero together: body, figure, weapon ring and markers. His origin lies between his feet.</summary>
internal static class HeroRecipe
{
    private const float Radius = 0.5f;
    private const float Height = 2.4f;
    private const float ChestHeight = 1.1f;

    /// <summary>
    /// Inside the walkable area of the hero's settings, which begins at z 0 and reaches from x -10
    /// to 10. He starts out facing -z, back toward that edge.
    /// </summary>
    private static readonly Vector3 Start = new(0, 0, 11);

    /// <summary>
    /// The faint ring begins at 0.2, just where the disc ends, so the two translucent parts meet
    /// without overlapping.
    /// </summary>
    private static readonly Mesh Dot = MeshBuilder.Make(model =>
    {
        model.Disc(0.2f, Color.White.WithAlpha(0.9f));
        model.Ring(0.2f, 0.36f, Color.White.WithAlpha(0.35f), sides: 16);
    });

    /// <summary>
    /// The base is as wide as his collider. The white arrowhead lies at 0.21, a hair above the top
    /// at 0.2, so that the two faces do not share a plane and flicker.
    /// </summary>
    private static readonly Mesh Marker = MeshBuilder.Make(model =>
    {
        model.Cylinder(Radius, 0.2f, Color.Hex(0xF03C32), sides: 16, bevel: 0.06f);
        model.Polygon([new(0, 0.38f), new(0.26f, -0.24f), new(0, -0.1f), new(-0.26f, -0.24f)], Color.White).Move(0, 0.21f, 0);
    });

    public static HeroParts Build(Assets assets, Joystick joystick)
    {
        var hero = new SceneObject("Hero") { Layer = GameLayers.PlayerBody };
        hero.Transform.Position = Start;
        hero.Transform.Forward = Vector3.Back;
        AddBody(hero);
        var figure = new HeroFigure(hero);
        var chest = hero.Child("Chest", new Vector3(0, ChestHeight, 0));
        // The player needs the driver when he is created, yet the driver may only join the hero
        // after him, so making it and adding it are two steps.
        var driver = new RPGCharacterController();
        var player = hero.Add(new PlayerController
        {
            settings = assets.Hero.Settings,
            weaponsSettings = assets.Hero.Weapons,
            joystick = joystick,
            animationsController = driver,
            treesInSphereTracker = chest.Add(new ObjectsInSphereTracker
            {
                layerMask = LayerMask.Of(GameLayers.Tree),
                maxCollidersTriggerCount = 64,
            }),
            sellingTreesTravelStartPoint = chest.Transform,
            weaponContainer = figure.Hand,
            vipHat = figure.Crown,
            weaponAura = AddWeaponRing(chest, assets.Hero.WeaponRing),
        });

        // After the controller, so that a swing starts in the very frame in which its target is chosen.
        hero.Add(driver);

        foreach (var leg in figure.Legs)
            AddFootstep(leg);
        AddDirectionDot(player, assets.Hero.DirectionDot);
        // The game camera leaves the PlayerPoint layer out of its culling mask, so this marker
        // does not show in the main view.
        hero.Child("Marker").WithModel(Marker).Layer = GameLayers.PlayerPoint;
        figure.Swish.Add(new SoundSource { sound = assets.Sounds.Swing, playOnEnable = true });
        AddTravelPath(hero);
        var wind = HeroEffects.AddWind(hero, assets.Sounds.SkillWhirl);
        return new HeroParts(player, driver, CameraRecipe.Build(hero.Transform, chest.Transform), wind, chest);
    }

    private static void AddBody(SceneObject hero)
    {
        // With gravity off and his height frozen, physics neither drops nor lifts him, and with
        // rotation frozen no bump can tip him over.
        hero.Add(new Body
        {
            UseGravity = false,
            IsContinuous = true,
            Constraints = BodyConstraints.FreezePositionY | BodyConstraints.FreezeRotation,
        });
        // The centre lies at half the height, 1.2, so that the capsule ends at y 0, between his
        // feet.
        hero.Add(new CapsuleCollider { Radius = Radius, Height = Height, Center = new(0, Height / 2, 0), Friction = 0 });
    }

    private static WeaponAura AddWeaponRing(SceneObject chest, WeaponsAuraSettings placements)
    {
        // The ring holds the aura, and the wheel inside it holds the weapons and turns. The spin
        // therefore leaves the ring's own transform alone.
        var ring = chest.Child("Weapon Ring");
        var wheel = ring.Child("Wheel");
        return ring.Add(new WeaponAura
        {
            root = ring.Transform,
            weaponRoot = wheel.Transform,
            rotator = wheel.Add(new RotateWithTime
            {
                rotateFromStart = false,
                rotateType = RotateType.LocalCurve,
                rotateVector = new(0, -360, 0),
                cycleTime = 1.1f,
            }),
            weaponsSettings = placements,
            count = 4,
            distance = 1.2f,
        });
    }

    /// <summary>The points of how far he has come into the forest are kept between runs.</summary>
    private static void AddTravelPath(SceneObject hero) => hero.Add(new PlayerTravelPathTracker());

    private static void AddFootstep(SceneObject leg)
    {
        // The leg's joint sits at HipHeight, so going down by the same amount puts the sole at
        // ground level. As a child of the leg it swings along with each step.
        var sole = leg.Child("Sole", new Vector3(0, -HeroModel.HipHeight, 0));
        sole.Layer = GameLayers.Foot;
        sole.Add(new SphereCollider { IsTrigger = true, Radius = 0.1f });
        sole.Add(new CollisionEvent());
        sole.Add(new StepSoundTrigger());
    }

    private static void AddDirectionDot(PlayerController player, PlayerDirectionDotSettings settings)
    {
        var dot = player.SceneObject.Child("Direction Dot");
        dot.Layer = GameLayers.PlayerModel;
        // Only the disc is switched off. The component sits on the parent, which stays active and
        // can show the disc again.
        var disc = dot.Child("Disc").WithModel(Dot, Material.Unlit);
        disc.Active = false;
        dot.Add(new PlayerDirectionDot { player = player, settings = settings, visualPart = disc, yOffset = 0.08f });
    }
}

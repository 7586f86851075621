/*
 * Assembles the wizard's scene objects and wires them to a WizardShop. Build makes a root under
 * the ground and leaves it inactive, then hangs the figure, the counter trigger and the home area
 * trigger on it and hands the shop their colliders and events. From then on the shop's visibility
 * event drives the figure's animator. Mark makes the hopping exclamation mark on its own, without
 * a parent.
 */
namespace Grovara.Content;

/// <summary>Builds the wizard himself, with all that comes and goes with him. Places are given from his feet.</summary>
internal static class WizardRecipe
{
    /// <summary>
    /// The figure is modelled facing +z, so this is a half turn toward -z and 16 degrees more.
    /// </summary>
    private const float Yaw = 196;
    private const float CounterRadius = 1.25f;

    /// <summary>The home area reaches so far either way that he is out of sight when the hero crosses its edge.</summary>
    private const float AreaBehind = 30, AreaAhead = 19, AreaWidth = 40;

    // Forward of him, so that the hero on it stands above the window that it opens.
    private static readonly Vector3 Counter = new(-2.6f, 0, 0.5f);
    /// <summary>
    /// Counts from his feet, so the mark has to hang from an object whose origin is there.
    /// </summary>
    private static readonly Vector3 AboveHat = new(0, 4.3f, 0.1f);
    private static readonly LayerMask Hero = LayerMask.Of(GameLayers.PlayerBody);

    /// <summary>
    /// The ring starts at 1.11, just where the disc ends, and the star lies 0.02 higher than both
    /// so that the flat faces don't share a plane.
    /// </summary>
    private static readonly Mesh CounterCircle = MeshBuilder.Make(circle =>
    {
        circle.Disc(CounterRadius - 0.14f, WizardPalette.Lilac, sides: 24).Move(0, 0.1f, 0);
        circle.Ring(CounterRadius - 0.14f, CounterRadius, WizardPalette.Violet).Glow(0.5f).Move(0, 0.1f, 0);
        circle.Polygon(WizardShapes.StarOutline(0.8f), WizardPalette.Violet).Move(0, 0.12f, 0);
    });

    /// <summary>
    /// The mark is back on its spot at 0.6, squashes at 0.7 as if from the landing, and has its
    /// plain scale again at 1, so the loop joins without a jump.
    /// </summary>
    private static readonly AnimatorGraph MarkHop = AnimatorGraph.Playing(new AnimationClip("Hop", 1, loops: true)
        .Move("", (0, default), (0.3f, new(0, 0.4f, 0)), (0.6f, default))
        .Scale("", (0, Vector3.One), (0.2f, new(0.92f, 1.1f, 1)), (0.55f, Vector3.One), (0.7f, new(1.2f, 0.82f, 1)),
            (1, Vector3.One)));

    public static WizardShop Build(Assets assets, SceneObject ground, Vector3 place)
    {
        var root = ground.Child("Wizard", place);
        (root.Layer, root.Active) = (GameLayers.Buildings, false);
        var figure = WizardFigure.Build(root, Yaw);
        var counter = AddCounter(root);
        // The area is centred on this point: (19 - 30) / 2 = -5.5, and with a length of 49 it runs
        // from -30 to 19 along z.
        var areaMiddle = new Vector3(0, 0, (AreaAhead - AreaBehind) / 2);
        var area = ChunkParts.Trigger(root, "Home Area", areaMiddle, AreaWidth, AreaAhead + AreaBehind);
        var wizard = root.Add(new WizardShop
        {
            collisionEvent = counter.Add(new CollisionEvent()),
            uiTriggerMask = Hero,
            meshRenderer = counter.Require<MeshRenderer>(),
            playerEvent = area.Add(new CollisionEvent()),
            playerTriggerMask = Hero,
            wizardCollider = WizardStandRecipe.AddObstacle(root, Vector3.Zero, radius: 0.8f),
            wizardSpawnSettings = assets.Wizard.Habits,
            zoneSettings = assets.World.Zones,
            exclamationTemplate = assets.Wizard.Mark,
        });
        // A hero on the counter thus sets off the greeting, and his leaving lets the wizard go
        // back to musing.
        wizard.NeedToChangeUIVisibility += isInside => figure.SetBool(WizardAnimations.HasCustomer, isInside);
        return wizard;
    }

    public static Renderer Mark()
    {
        var mark = new SceneObject("New Goods");
        mark.Transform.LocalPosition = AboveHat;
        mark.Transform.LocalEulerAngles = Glitter.TowardCamera;
        mark.Add(new Animator(MarkHop));
        return mark.Add(new MeshRenderer { Mesh = WizardModel.Mark, CastShadows = false, ReceiveShadows = false });
    }

    /// <summary>
    /// The trigger's radius is 1.25 - 0.2 = 1.05, so it lies inside the drawn edge. The whole
    /// object spins to turn the star, which leaves the upright, round capsule covering the same
    /// ground.
    /// </summary>
    private static SceneObject AddCounter(SceneObject root)
    {
        var counter = root.Child("Counter", Counter);
        counter.Layer = GameLayers.HeroTrigger;
        counter.Add(new CapsuleCollider { IsTrigger = true, Radius = CounterRadius - 0.2f, Height = 8 });
        counter.AddModel(CounterCircle).CastShadows = false;
        counter.Add(new RotateWithTime { rotateVector = new Vector3(0, 14, 0) });
        return counter;
    }
}

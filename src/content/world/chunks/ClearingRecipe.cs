using static Grovara.Content.ForestMeasures;

namespace Grovara.Content;

/// <summary>Builds the clearing that opens a zone. Places are given on the ground, from the middle of the clearing.</summary>
internal static class ClearingRecipe
{
    private const float BackEdge = -ClearingLength / 2;

    /// <summary>The ambient gate comes just before the zone gate, since it counts from the zone that is being left.</summary>
    private const float AmbientGate = BackEdge + 0.3f, ZoneGate = BackEdge + 1.8f;

    private const float GateDepth = 0.2f;
    private const float AmbientFadeLength = 4;

    /// <summary>Far enough ahead to bring the buildings out from under the HUD's upper corners.</summary>
    private static readonly Vector3 ViewCentre = new(0, 0, 1.6f);

    private static readonly Vector3 HeroArrival = new(0, 0, -1);
    private static readonly Vector3 FoxArrival = new(-1.8f, 0, -2.6f);
    // In from the right edge, where the wood column runs, and below the shop's pad.
    private static readonly Vector3 WizardPlace = new(3.9f, 0, -4.7f);

    // By the way out into the forest: at the back edge the buildings' low windows hid it.
    private static readonly Vector3 ZoneSignPlace = new(-1.2f, 0, 11.6f);
    private static readonly LayerMask Hero = LayerMask.Of(GameLayers.PlayerBody);

    public static BuildingsChunk Build(Assets assets)
    {
        var root = new SceneObject("Clearing");
        var ground = ChunkParts.Ground(root, ClearingLength);
        var scenery = ChunkScenery.Build(ground, ClearingLength, isClearing: true);
        var gate = AddGate(ground);
        var sign = ground.Child("Zone Sign", ZoneSignPlace).WithModel(GateModels.Sign);
        var wizard = WizardRecipe.Build(assets, ground, WizardPlace);
        var home = assets.Home.Build(ground);
        AddAmbientFade(ground, towards: 1);
        AddAmbientFade(ground, towards: -1);

        return scenery.Follow(root.Add(new BuildingsChunk
        {
            chunkBounds = ChunkParts.Footprint(ClearingLength),
            chunkLookBounds = ChunkParts.LookBox(ClearingLength),
            zoneSettings = assets.World.Zones,
            groundRenderer = AddFloor(ground),
            rocks = scenery.Rocks,
            prevZoneRocks = AddRidge(ground),
            sawmill = home.Sawmill,
            grindstone = home.Grindstone,
            shop = home.Shop,
            queueContainer = home.Queue,
            saleBillboard = home.SaleBillboard,
            homeProps = home.Props,
            purchaseSound = assets.Sounds.NewHome,
            wizardShop = wizard,
            wizardStand = WizardStandRecipe.Build(ground, wizard),
            cameraTypeSwitch = AddHomeView(ground),
            cameraTarget = ground.Child("Camera Target", ViewCentre).Transform,
            teleportTarget = ground.Child("Hero Arrival", HeroArrival).Transform,
            foxTeleportTarget = ground.Child("Fox Arrival", FoxArrival).Transform,
            zoneEntranceTrigger = gate.Require<CollisionEvent>(),
            entranceTriggerLayerMask = Hero,
            ambientController = AddAmbientGate(gate),
            zoneNumberBillboard = sign.Transform,
            zoneNumberBillboardText = AddSignText(sign),
            zoneNumberBillboardTextKey = "zone_number",
            activateBuildingsUIInteractable = AddPurchaseSpot(ground),
        }));
    }

    private static MeshRenderer AddFloor(SceneObject ground)
    {
        var floor = ground.Child("Floor");
        floor.Layer = GameLayers.Ground;
        floor.Add(new BoxCollider { Size = new Vector3(FloorWidth, 4, ClearingLength), Center = new Vector3(0, -2, 0) });
        return floor.AddModel(ClearingFloor.Mesh);
    }

    /// <summary>
    /// The ridge hides the seam between the lands of two zones. Its shoulders keep the hero out of the corners that the home
    /// view of a narrow window leaves out.
    /// </summary>
    private static Rocks AddRidge(SceneObject ground)
    {
        var ridge = ground.Child("Ridge", new Vector3(0, 0, BackEdge));
        ridge.Layer = GameLayers.Mountains;
        foreach (var side in (Vector3[])[Vector3.One, new(-1, 1, 1)])
        {
            ridge.Child("Rocks").WithModel(Ridges.BetweenZones).WithModel(Ridges.ShoulderRocks).Transform.LocalScale = side;
            foreach (var (place, radius) in Ridges.Shoulder)
            {
                var boulder = ridge.Child("Boulder", place * side);
                boulder.Add(new CapsuleCollider { Radius = radius, Height = 10, Friction = 0 });
            }
        }

        var rocks = ridge.Add(new Rocks());
        rocks.GetRockRenderers();
        return rocks;
    }

    /// <summary>It ends short of the first trees, which are felled in the closer forest view.</summary>
    private static SwitchBoolAnimParamOnTrigger AddHomeView(SceneObject ground) =>
        ChunkParts.Trigger(ground, "Home View", new Vector3(0, 0, -1), Width + 2, ClearingLength - 4)
            .Add(new SwitchBoolAnimParamOnTrigger { layerMaskToTrack = Hero, initAnimatorFromCode = true });

    private static SceneObject AddGate(SceneObject ground)
    {
        var gate = ChunkParts.Trigger(ground, "Zone Gate", new Vector3(0, 0, ZoneGate), Width + 2, GateDepth);
        gate.Add(new CollisionEvent());
        gate.Child("Bunting").WithModel(GateModels.Bunting);
        return gate;
    }

    /// <summary>It is part of the zone gate and hidden with it at home, where walking out changes no zone.</summary>
    private static AmbientController AddAmbientGate(SceneObject gate)
    {
        var ambient = ChunkParts.Trigger(gate, "Ambient Gate", new Vector3(0, 0, AmbientGate - ZoneGate), Width + 2, GateDepth);
        ambient.Add(new CollisionEvent());
        return ambient.Add(new AmbientController());
    }

    /// <summary>The ambient dips where it changes. The inner fade reaches the arrival point, so a teleport restores it.</summary>
    private static void AddAmbientFade(SceneObject ground, int towards)
    {
        var depth = HeroArrival.Z + 1 - AmbientGate;
        var middle = new Vector3(0, 0, AmbientGate + towards * depth / 2);
        var fade = ChunkParts.Trigger(ground, "Ambient Fade", middle, Width + 2, depth);
        fade.Add(new CollisionEvent());
        fade.Add(new AmbientVolumeChanger
        {
            invert = towards < 0,
            zeroVolumePoint = fade.Child("Silent", new Vector3(0, 0, -towards * (depth / 2 + 1))).Transform,
            maxVolumePoint = fade.Child("Full", new Vector3(0, 0, towards * (AmbientFadeLength - depth / 2))).Transform,
        });
    }

    private static WorldText AddSignText(SceneObject sign)
    {
        var text = sign.Child("Text", GateModels.SignFace);
        text.Transform.LocalEulerAngles = new Vector3(GateModels.SignTilt, 0, 0);
        return text.Add(new WorldText { FontSize = 0.8f, MaxWidth = 2.8f, Outline = new Edge(0.1f, Color.Hex(0x4A2C17)) });
    }

    private static UIInteractableObject AddPurchaseSpot(SceneObject ground)
    {
        var spot = ChunkParts.Trigger(ground, "Purchase Spot", new Vector3(0, 0, 1), 4, 4);
        spot.Active = false;
        var caption = spot.Lettering(new Vector3(0, 0.12f, -2.3f), Localization.Translate("pad_new_home"), size: 0.9f, width: 5);
        (caption.Transform.LocalEulerAngles, caption.OnTop) = (HomeFittings.LyingFlat, true);
        BuildingSite.Build(spot);
        return spot.Add(new UIInteractableObject
        {
            collisionEvent = spot.Add(new CollisionEvent()),
            uiTriggerMask = Hero,
            meshRenderer = spot.AddModel(GateModels.Plot),
        });
    }
}

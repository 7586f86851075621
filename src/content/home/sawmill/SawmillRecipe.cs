namespace Grovara.Content;

/// <summary>Builds the sawmill, with one pad before the bench for its window and one before the rack for its logs.</summary>
internal static class SawmillRecipe
{
    private const float LogScale = 1.5f, LogSpacing = 0.6f;

    private static readonly int[] LogsPerLayer = [4, 3, 4, 3];
    private static readonly Vector3 Rack = new(-1.6f, 0, -3.6f);
    private static readonly Vector3 UpgradePad = new(1.9f, 0, -3.6f);
    // Straight before the stock's tally and far enough from it to leave it above the hero's head: the popups of a
    // collection then rise on either side of it.
    private static readonly Vector3 CollectPad = new(Rack.X, 0, -7.3f);

    private static readonly AnimatorGraph Feed = AnimatorGraph.Playing(new AnimationClip("Feed", 2.6f, loops: true)
        .Move("", (0, default), (2, Vector3.Right * 0.55f), (2.6f, default)));

    public static Sawmill Build(Assets assets, SceneObject ground, Vector3 place)
    {
        var root = ground.Building("Sawmill", place);
        root.AddObstacle(Vector3.Zero, SawmillModels.Width, SawmillModels.Depth);
        AddMachinery(root);

        var rack = root.Child("Rack", Rack).WithModel(SawmillModels.Rack);
        rack.AddObstacle(new Vector3(0, 0, 0.3f), width: 3, depth: 3.2f);
        return root.Add(new Sawmill
        {
            collisionEvent = root.Child("Upgrade Pad", UpgradePad).WithPad(Symbols.ArrowUp, "pad_upgrade", HomePalette.Blue)
                .Add(new CollisionEvent()),
            collectCollision = root.Child("Collect Pad", CollectPad).WithPad(Icons.Logs, "pad_collect", HomePalette.Blue)
                .Add(new CollisionEvent()),
            uiTriggerMask = HomeFittings.Hero,
            meshRenderer = root.AddModel(SawmillModels.Mill),
            sawmillSettings = assets.Home.Sawmill,
            progressionSettings = assets.Economy.Progression,
            zoneSettings = assets.World.Zones,
            treesRoot = AddSlots(rack),
            capacityLabels = [AddTally(rack)],
            treeGetSound = assets.Sounds.SawmillLog,
        });
    }

    private static void AddMachinery(SceneObject mill)
    {
        mill.Child("Blade", SawmillModels.BladeAxle).WithModel(SawmillModels.Blade)
            .Add(new RotateWithTime { rotateVector = new Vector3(0, 0, 260) });
        mill.Child("Carriage", SawmillModels.TrunkRest).Child("Trunk").WithModel(SawmillModels.Trunk).Add(new Animator(Feed));

        var sawdust = mill.Child("Sawdust", SawmillModels.BladeAxle + new Vector3(-0.8f, 0.6f, -0.2f));
        sawdust.Transform.LocalEulerAngles = new Vector3(-30, 0, 35);
        sawdust.Add(PropsRecipe.Specks(HomePalette.Sawn, rate: 14, speed: 2.2f, seconds: 0.6f));
    }

    /// <summary>Layer upon layer, each in the grooves of the one below, with the sawn ends toward the camera.</summary>
    private static Transform AddSlots(SceneObject rack)
    {
        var slots = rack.Child("Stock");
        foreach (var (layer, logs) in LogsPerLayer.Index())
        {
            for (var log = 0; log < logs; log++)
            {
                var across = (log - (logs - 1) / 2f) * LogSpacing;
                var place = new Vector3(across, 0.5f + layer * 0.5f, log % 2 * 0.1f + layer * 0.05f);
                var slot = slots.Child("Slot", place).Transform;
                (slot.LocalEulerAngles, slot.LocalScale) = (new Vector3(0, 90, 0), Vector3.One * LogScale);
            }
        }

        return slots.Transform;
    }

    private static WorldText AddTally(SceneObject rack)
    {
        var board = rack.Child("Tally", SawmillModels.Tally);
        board.Transform.LocalEulerAngles = new Vector3(SawmillModels.BoardTilt, 0, 0);
        // Over the hero's raised axe while he collects.
        var tally = board.Lettering(new Vector3(0, 0, -0.15f), "", size: 0.62f, width: 2.3f);
        tally.OnTop = true;
        return tally;
    }
}

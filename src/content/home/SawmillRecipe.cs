/*
 * Builds the sawmill from a static shed and blade, a pile of empty log slots and two zones that
 * react to the hero. Build adds the solid blocks, the stock sign and the sawdust, then hands them
 * to the Sawmill component together with settings and sounds from the assets. The pile's place is
 * shared by the platform mesh, the slots, the sign and a block, so moving Pile moves them all. The
 * pad and the hand-over zone have their own coordinates and must be moved to match.
 */
using static Grovara.Content.HomePalette;

namespace Grovara.Content;

/// <summary>The sawmill: a shed with a turning blade, and in front of it the pile of what it has made.</summary>
internal static class SawmillRecipe
{
    private const int BottomRow = 5;
    private const float LogScale = 1.45f;
    private const float LogSpacing = 0.56f;

    /// <summary>
    /// Must stay above Shed, whose recipe reads it: static fields are set from top to bottom.
    /// </summary>
    private static readonly Vector3 Pile = new(-1, 0, -2.9f);
    private static readonly Vector3 Pad = new(2.1f, 0, -3.1f);

    private static readonly Mesh Shed = MeshBuilder.Make(shed =>
    {
        // Seven planks 0.64 apart run from -1.92 to 1.92, centred on the shed, with gaps of 0.02.
        shed.Box(0.62f, 0.25f, 3.3f, Plank).Move(-1.92f, 0.125f, 0).Repeat(7, new(0.64f, 0, 0)).Speckle(0.06f).WithoutBottom();
        shed.Box(4.2f, 2.9f, 0.2f, Timber).Move(0, 1.7f, 1.5f);
        shed.Box(0.26f, 2.6f, 0.26f, Timber).Move(2, 1.55f, 0.1f).MirrorX();
        for (var strip = 0; strip < 7; strip++)
            shed.Box(0.68f, 0.14f, 2.2f, Shingle.Shaded(strip % 2 == 0 ? 1 : 0.86f)).Rotate(-18, 0, 0).Move((strip - 3) * 0.68f, 3.1f, 0.8f);
        shed.Box(4.9f, 0.2f, 0.24f, Linen).Move(0, 3.48f, 1.85f);

        shed.Box(4, 0.22f, 1.05f, FreshWood, bevel: 0.05f).Move(0, 1, -0.95f);
        shed.Box(0.3f, 0.7f, 0.9f, Timber).Move(1.6f, 0.6f, -0.95f).MirrorX();
        shed.Log(1.5f, 0.36f).Move(-1.25f, 1.45f, -0.95f);
        shed.Box(1.1f, 0.1f, 0.34f, Plank).Move(1.4f, 1.17f, -1.16f).Repeat(2, new(0.08f, 0, 0.42f));
        shed.Cone(0.5f, 0.35f, FreshWood, sides: 7).Move(0.3f, 0.25f, -1.35f);
        shed.Box(3.1f, 0.12f, 1.6f, Timber).Move(Pile + Vector3.Up * 0.06f).WithoutBottom();
        // Mirrored while still centred, then moved, so the posts flank the pile. The other order
        // would mirror one across the shed's middle.
        shed.Cylinder(0.09f, 1.2f, Timber, sides: 5).Move(1.5f, 0, 0).MirrorX().Move(Pile);
    });

    private static readonly Mesh Blade = MeshBuilder.Make(blade =>
    {
        const int Points = 28;
        // Even corners are tips at 0.95 and odd ones notches at 0.72, which makes 14 teeth. A
        // notch is pulled back by 0.7 of a step, to 0.3 past the tip before it, so each tooth is
        // steep on one side and sloped on the other. The corners still go round in order.
        var teeth = Enumerable.Range(0, Points).Select(i => (i % 2 == 0 ? 0.95f : 0.72f) * new Vector2(
            MathF.Cos(MathF.Tau * (i - i % 2 * 0.7f) / Points), MathF.Sin(MathF.Tau * (i - i % 2 * 0.7f) / Points)));
        blade.Extrude([.. teeth], 0.08f, Steel).Glow(0.35f);
        blade.Rod(Vector3.Back * 0.1f, Vector3.Forward * 0.1f, 0.22f, Awning);
    });

    private static readonly Mesh StockBoard = HomeParts.Board(2.9f);

    public static Sawmill Build(Assets assets, SceneObject ground, Vector3 place)
    {
        var mill = HomeParts.Building(ground, "Sawmill", place);
        mill.Child("Blade", new Vector3(0.2f, 1.25f, -0.95f)).WithModel(Blade).Add(new RotateWithTime { rotateVector = new(0, 0, -260) });
        mill.Child("Sawdust", new Vector3(-0.4f, 1.6f, -1.05f)).Add(Sawdust());
        mill.AddBlock(Vector3.Zero, 4.5f, 3.3f);
        // Overlaps the shed's block by 0.05 in z, so no gap opens between them, and ends at x =
        // 0.55, short of the pad's rim at 0.85.
        mill.AddBlock(Pile + Vector3.Forward * 0.25f, 3.1f, 2.1f);

        // The hand-over zone takes in the pile and the pad, so a visit never leaves the logs behind.
        var handOver = ChunkParts.Trigger(mill, "Hand-over", new Vector3(0, 0, -3.1f), 6.4f, 3);
        return mill.Add(new Sawmill
        {
            meshRenderer = mill.AddModel(Shed),
            collisionEvent = mill.Child("Pad", Pad).AsPad(Icons.SawBlade, Shingle).Add(new CollisionEvent()),
            uiTriggerMask = HomeParts.Hero,
            collectCollision = handOver.Add(new CollisionEvent()),
            treesRoot = AddSlots(mill),
            capacityLabels = [mill.AddSign(Pile + new Vector3(0, 0.45f, -1.2f), StockBoard)],
            sawmillSettings = assets.Home.Sawmill,
            progressionSettings = assets.Economy.Progression,
            zoneSettings = assets.World.Zones,
            treeGetSound = assets.Sounds.SawmillLog,
        });
    }

    /// <summary>A pyramid of logs with their ends to the camera, from the bottom up.</summary>
    private static Transform AddSlots(SceneObject mill)
    {
        var pile = mill.Child("Pile", Pile);
        // Stops before a row of one: rows of 5, 4, 3 and 2 give 14 slots.
        for (var row = 0; row < BottomRow - 1; row++)
        {
            for (var (i, count) = (0, BottomRow - row); i < count; i++)
            {
                // Centres each row, so a row of 4 starts at -0.84 and its logs lie over the gaps
                // of the row below, which starts at -1.12. The 2f matters: whole-number division
                // would lose the half step.
                var slot = pile.Child("Slot", new Vector3((i - (count - 1) / 2f) * LogSpacing, 0.4f + row * 0.48f, 0)).Transform;
                (slot.LocalEulerAngles, slot.LocalScale) = (new Vector3(0, 90, 0), new Vector3(LogScale));
            }
        }
        return pile.Transform;
    }

    private static ParticleSystem Sawdust() => new()
    {
        Mesh = HomeProps.Speck,
        Facing = ParticleFacing.Tumbling,
        StartColor = FreshWood,
        Emitter = new() { Rate = 9, Direction = new(0.2f, 1, -0.6f), Spread = 25, Speed = new(2, 3.5f), Lifetime = new(0.5f, 0.7f), Size = new(0.08f, 0.15f) },
        Motion = new() { Gravity = 12, Spin = 400 },
    };
}

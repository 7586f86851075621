/*
 * Builds the grindstone from two static meshes, a fixed frame and a wheel modelled around its own
 * centre. Build places the wheel on the axle, sets sparks at its rim, closes the ground under it
 * and connects a separate pad to the Grindstone component that it returns. The building is created
 * inactive, with its parts as children.
 */
using static Grovara.Content.HomePalette;

namespace Grovara.Content;

/// <summary>The grindstone: a turning wheel that throws sparks, with a chopping block beside it.</summary>
internal static class GrindstoneRecipe
{
    private static readonly Vector3 Axle = new(0, 1.3f, 0);
    private static readonly Vector3 Pad = new(2.7f, 0, -0.7f);

    private static readonly Mesh Frame = MeshBuilder.Make(frame =>
    {
        frame.Box(2.3f, 0.45f, 1.2f, Plank, bevel: 0.06f).Move(0, 0.22f, 0).WithoutBottom();
        frame.Plane(2, 0.9f, Shingle).Move(0, 0.46f, 0);
        // One leg mirrored twice makes four. They meet at z = ±0.42, clear of the hub, which
        // reaches only ±0.28.
        frame.Rod(new(0.85f, 0.3f, 0.5f), Axle + Vector3.Forward * 0.42f, 0.11f, Timber, sides: 4).MirrorX().MirrorZ();
        frame.Cylinder(0.5f, 0.65f, Timber, sides: 9).PaintTop(FreshWood).Move(-0.5f, 0, 1.7f);
        // Modelled with its head at the origin, so that the turn pivots there and the edge sinks
        // into the block's top at 0.65.
        frame.Group(axe =>
        {
            axe.Rod(Vector3.Zero, Vector3.Right * 1.1f, 0.06f, Plank);
            axe.Box(0.34f, 0.5f, 0.1f, Steel, bevel: 0.03f).Move(0, -0.1f, 0);
        }).Rotate(0, 0, 28).Move(-0.5f, 0.85f, 1.7f);
    });

    private static readonly Mesh Wheel = MeshBuilder.Make(wheel =>
    {
        wheel.Cylinder(0.98f, 0.5f, Stone, sides: 14, bevel: 0.08f).Speckle(0.07f).Move(0, -0.25f, 0);
        wheel.Cylinder(0.42f, 0.56f, Steel, sides: 10).Move(0, -0.28f, 0);
        wheel.Cylinder(0.12f, 1.3f, Iron, sides: 6).Move(0, -0.7f, 0);
        wheel.Box(0.6f, 0.1f, 0.14f, Iron).Move(0.25f, -0.7f, 0);
        wheel.Cylinder(0.09f, 0.35f, Awning, sides: 6).Move(0.5f, -1.05f, 0);
        // Comes last, to turn all pieces together: they are stacked along y, and the wheel has to
        // spin about z.
        wheel.All().Rotate(90, 0, 0);
    });

    public static Grindstone Build(SceneObject ground, Vector3 place)
    {
        var stone = HomeParts.Building(ground, "Grindstone", place);
        stone.Child("Wheel", Axle).WithModel(Wheel).Add(new RotateWithTime { rotateVector = new Vector3(0, 0, -110) });
        // The offset is about 0.99 long, so the sparks start at the rim of the 0.98 wheel.
        stone.Child("Sparks", Axle + new Vector3(0.5f, 0.85f, 0)).Add(Sparks());
        // Reaches from z = -0.7 to 2.2, which takes in the chopping block as well as the frame.
        stone.AddBlock(Vector3.Forward * 0.75f, 2.3f, 2.9f);
        return stone.Add(new Grindstone
        {
            meshRenderer = stone.AddModel(Frame),
            collisionEvent = stone.Child("Pad", Pad).AsPad(Icons.Axe, HudTheme.Green.Lip).Add(new CollisionEvent()),
            uiTriggerMask = HomeParts.Hero,
        });
    }

    private static ParticleSystem Sparks() => new()
    {
        Mesh = HomeProps.Speck,
        Facing = ParticleFacing.Tumbling,
        StartColor = Gold,
        Emitter = new() { Rate = 8, Direction = new(1, 0.4f, 0), Spread = 18, Speed = new(2, 3.5f), Lifetime = new(0.25f, 0.45f), Size = new(0.08f, 0.14f) },
        Motion = new() { Gravity = 9 },
    };
}

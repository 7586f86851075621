/*
 * Assembles the grindstone under one root and ties its wheel and sparks to the pad. The pad's
 * CollisionEvent serves both the returned Grindstone and WhileOccupied, whose callback switches
 * between idling and working. WhileOccupied also reports false when it is enabled, which brings
 * back the idle state without an exit from the pad.
 */
namespace Grovara.Content;

/// <summary>Builds the grindstone, which idles along and throws sparks while the hero stands at it.</summary>
internal static class GrindstoneRecipe
{
    /// <summary>
    /// The shared sign keeps the wheel turning one way; working is a little over nine times as fast
    /// as idling.
    /// </summary>
    private const float IdleSpin = -45, WorkingSpin = -420;

    // Forward of the wheel, so that its caption stands above the low windows of a wide screen.
    private static readonly Vector3 Pad = new(2.6f, 0, 1.3f);
    private static readonly Vector3 Block = new(0.5f, 0, -2.1f);

    public static Grindstone Build(SceneObject ground, Vector3 place)
    {
        var root = ground.Building("Grindstone", place);
        root.AddObstacle(Vector3.Zero, radius: 1.15f);
        root.Child("Chopping Block", Block).WithModel(PropModels.ChoppingBlock).AddObstacle(Vector3.Zero, radius: 0.55f);
        var spin = root.Child("Wheel", GrindstoneModels.Axle).WithModel(GrindstoneModels.Wheel)
            .Add(new RotateWithTime { rotateVector = Vector3.UnitZ * IdleSpin });

        var sparks = root.Child("Sparks", GrindstoneModels.Axle + new Vector3(0.4f, GrindstoneModels.WheelRadius, 0));
        sparks.Active = false;
        // Specks fly along y, and this tilt lays that axis over toward +x, the way the wheel's top
        // moves under a negative spin about z.
        sparks.Transform.LocalEulerAngles = new Vector3(0, 0, -65);
        sparks.Add(PropsRecipe.Specks(HomePalette.Gold, rate: 40, speed: 5, seconds: 0.4f));

        var pad = root.Child("Axe Pad", Pad).WithPad(Icons.Axe, "pad_sharpen", HomePalette.Orange).Add(new CollisionEvent());
        // The callback captures sparks and spin, so both must exist before this point.
        root.Add(new WhileOccupied
        {
            zone = pad,
            changed = isOccupied =>
            {
                sparks.Active = isOccupied;
                spin.rotateVector = Vector3.UnitZ * (isOccupied ? WorkingSpin : IdleSpin);
            },
        });
        return root.Add(new Grindstone
        {
            collisionEvent = pad,
            uiTriggerMask = HomeFittings.Hero,
            meshRenderer = root.AddModel(GrindstoneModels.Frame),
        });
    }
}

/*
 * Two meshes make the grindstone: Frame stands still, while Wheel is modelled about its own
 * origin, so that GrindstoneRecipe can hang it at Axle and spin it there.
 */
using static Grovara.Content.HomePalette;

namespace Grovara.Content;

/// <summary>The grindstone: a wheel that faces the camera, in a frame over a trough of water.</summary>
internal static class GrindstoneModels
{
    public const float WheelRadius = 1;

    /// <summary>
    /// At a height of 1.4 the wheel of radius 1 reaches down to 0.4 and so dips into the water at
    /// 0.67. The frame's four legs end on the same axis.
    /// </summary>
    public static readonly Vector3 Axle = new(0, 1.4f, 0);

    public static readonly Mesh Frame = MeshBuilder.Make(frame =>
    {
        frame.Cylinder(1.5f, 0.12f, Stone, sides: 9).Jitter(new Vector3(0.08f, 0, 0.08f)).Scale(1, 1, 0.8f).WithoutBottom();
        frame.TaperedBox(new(2, 0.9f), new(2.4f, 1.1f), 0.55f, Plank).WithoutBottom().Shade(0.25f).Move(0, 0.1f, 0);
        frame.Plane(2.15f, 0.85f, Water).Glow(0.3f).Move(0, 0.67f, 0);
        frame.Rod(new(0.7f, 0.1f, 0.7f), Axle with { Z = 0.46f }, 0.1f, Timber, sides: 4).MirrorX().MirrorZ();
    });

    /// <summary>Turns about z, and takes the crank with it.</summary>
    public static readonly Mesh Wheel = MeshBuilder.Make(wheel =>
    {
        // The cylinder rises from y 0, so half its 0.56 is taken off before the turn that lays its
        // axis along z.
        wheel.Cylinder(WheelRadius, 0.56f, Color.Hex(0xB9C3D3), sides: 12, bevel: 0.09f).Speckle(0.09f)
            .Move(0, -0.28f, 0).Rotate(90, 0, 0);
        wheel.Rod(new(0, 0, -0.32f), new(0, 0, 0.32f), 0.34f, Orange, sides: 6);
        wheel.Rod(new(0, 0, -0.72f), new(0, 0, 0.6f), 0.11f, Iron);
        wheel.Box(0.6f, 0.15f, 0.08f, Iron).Move(0.25f, 0, -0.7f);
        wheel.Rod(new(0.5f, 0, -0.7f), new(0.5f, 0, -1.1f), 0.09f, Red, sides: 5);
    });
}

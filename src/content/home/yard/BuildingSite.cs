/*
 * Dresses an unbuilt clearing with three roped plots and a heap of supplies. Build hangs
 * everything under one child of the given spot, so the whole site shares that spot's fate. All
 * plots use the same Plot mesh, and only the picture added over the sign's board tells them apart.
 */
using static Grovara.Content.HomePalette;

namespace Grovara.Content;

/// <summary>What stands in a clearing that is not home: roped-off plots, each with a sign of what could be built.</summary>
internal static class BuildingSite
{
    /// <summary>
    /// Halves, because posts and ropes are placed on one side and mirrored to the other. Ground
    /// plane and obstacle double them to 4 by 3.
    /// </summary>
    private const float HalfWidth = 2, HalfDepth = 1.5f;

    /// <summary>
    /// Shared by the board in the mesh and the picture that Build lays over it, so the sign can be
    /// moved in one place.
    /// </summary>
    private static readonly Vector3 SignTop = new(0, 1.9f, HalfDepth);

    private static readonly (Vector3 Place, Sprite Icon)[] Plots =
        [(new(-5.2f, 0, 4.6f), Icons.SawBlade), (new(5.2f, 0, 4.6f), Icons.Stall), (new(-5.6f, 0, -3.6f), Icons.Grindstone)];

    private static readonly Mesh Plot = MeshBuilder.Make(plot =>
    {
        plot.Plane(2 * HalfWidth, 2 * HalfDepth, Earth).Move(0, 0.04f, 0);
        plot.Cylinder(0.11f, 0.85f, Timber, sides: 5).PaintTop(Sawn).Move(HalfWidth, 0, HalfDepth).MirrorX().MirrorZ();
        plot.Rod(new(-HalfWidth, 0.6f, HalfDepth), new(HalfWidth, 0.6f, HalfDepth), 0.045f, Cream, sides: 3).MirrorZ();
        plot.Rod(new(HalfWidth, 0.6f, -HalfDepth), new(HalfWidth, 0.6f, HalfDepth), 0.045f, Cream, sides: 3).MirrorX();
        // The second Repeat copies the pair made by the first, which gives three layers of two
        // planks. The step up of 0.15 just clears their thickness of 0.14.
        plot.Box(1.9f, 0.14f, 0.38f, Sawn).Move(-0.6f, 0.1f, -0.8f).Repeat(2, new(0, 0, 0.42f))
            .Repeat(3, new(0.07f, 0.15f, 0.04f)).Speckle(0.08f);
        plot.Append(PropModels.Crate).Rotate(0, 20, 0).Move(1.15f, 0, -0.4f);
        plot.Cylinder(0.1f, SignTop.Y, Timber, sides: 5).Move(0, 0, HalfDepth + 0.15f);
        plot.Board(1.7f, 1.7f, Cream).Rotate(GateModels.SignTilt, 0, 0).Move(SignTop);
    });

    /// <summary>
    /// The upper two logs lie over the grooves of the lower three, at z 0.3 and 0.9 between 0, 0.6
    /// and 1.2. The final turn takes in the barrel too.
    /// </summary>
    private static readonly Mesh Supplies = MeshBuilder.Make(heap =>
    {
        heap.Log(new(-1.1f, 0.3f, 0), new(1.1f, 0.3f, 0), 0.3f).Repeat(3, new(0.05f, 0, 0.6f));
        heap.Log(new(-1, 0.8f, 0.3f), new(1.1f, 0.8f, 0.3f), 0.3f).Repeat(2, new(-0.1f, 0, 0.6f));
        heap.Append(PropModels.Barrel).Move(0.6f, 0, -1.1f);
        heap.All().Rotate(0, -25, 0);
    });

    /// <summary>Places are given from the purchase spot, with which the site comes and goes.</summary>
    public static void Build(SceneObject spot)
    {
        var site = spot.Child("Building Site");
        site.Layer = GameLayers.Buildings;
        foreach (var (place, icon) in Plots)
        {
            var plot = site.Child("Plot", place).WithModel(Plot);
            plot.AddObstacle(Vector3.Zero, 2 * HalfWidth, 2 * HalfDepth);

            // Set 0.22 in front of the board's centre, so that the board does not swallow the
            // picture, and given the board's tilt below.
            var picture = plot.Child("Picture", SignTop + new Vector3(0, 0.1f, -0.22f));
            picture.Transform.LocalEulerAngles = new Vector3(GateModels.SignTilt, 0, 0);
            picture.Add(new SpriteRenderer { Sprite = icon, Size = 1.3f });
        }

        site.Child("Supplies", new Vector3(5.6f, 0, -4)).WithModel(Supplies).AddObstacle(Vector3.Zero, radius: 1.3f);
    }
}

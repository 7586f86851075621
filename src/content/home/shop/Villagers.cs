/*
 * Makes four peg figures from one template. Figure draws feet, body, arms and head, and calls the
 * given action to add whatever sits on the head. Parts marked Paletted are drawn white and belong
 * with the Clothes material, which ShopRecipe and QueueRecipe pass along with the meshes; all
 * other colours are fixed in the mesh.
 */
using static Grovara.Content.HomePalette;

namespace Grovara.Content;

/// <summary>The shopkeeper and his customers: peg figures that face +z, and bob on their toes while they wait.</summary>
internal static class Villagers
{
    private const float HeadRadius = 0.46f, HeadHeight = 1.55f;

    public static readonly Material Clothes = new()
    {
        Palette = [Green, Blue, Color.Hex(0xF27DB0), Orange],
        BobHeight = 0.09f,
        BobRate = 1.3f,
    };

    public static readonly Mesh Keeper = Figure(hair: Bark, hat =>
    {
        hat.Dome(0.42f, Color.White, rings: 2).Paletted().Scale(1, 0.7f, 1);
        // This bar belongs to the face, not the hat: with the hat group's offset it lands at y
        // -0.13 and z 0.44 from the head's centre, just below the eyes.
        hat.Box(0.42f, 0.1f, 0.1f, Bark).Move(0, -0.38f, 0.5f);
    });

    public static readonly Mesh Farmer = Figure(hair: Orange, hat =>
    {
        hat.Cylinder(0.62f, 0.06f, Gold, sides: 9);
        hat.Cylinder(0.36f, 0.32f, Gold, topRadius: 0.28f).WithoutBottom();
        hat.Cylinder(0.37f, 0.15f, Red).WithoutBottom();
    });

    public static readonly Mesh Baker = Figure(hair: Ink, hat =>
        hat.Lathe([new(0.36f, -0.05f), new(0.34f, 0.22f), new(0.48f, 0.36f), new(0.3f, 0.56f)], Color.White).WithoutBottom());

    public static readonly Mesh Child =
        Figure(hair: Timber, buns => buns.Ball(0.2f, Timber).Move(0.45f, -0.05f, 0).MirrorX(), scale: 0.8f);

    private static Mesh Figure(Color hair, Action<MeshBuilder> hat, float scale = 1) => MeshBuilder.Make(figure =>
    {
        figure.Box(0.24f, 0.36f, 0.34f, Ink).WithoutBottom().Move(0.17f, 0.18f, 0.04f).MirrorX();
        // The body ends at 1.2 and the head, centred at 1.55, reaches down to 1.09, so the two
        // overlap and need no neck.
        figure.Lathe([new(0.46f, 0.3f), new(0.38f, 0.9f), new(0.22f, 1.2f)], Color.White).Paletted().WithoutBottom();
        figure.Rod(new(0.32f, 1.05f, 0), new(0.52f, 0.66f, 0.16f), 0.12f, Color.White, sides: 4).Paletted().MirrorX();
        figure.Box(0.19f, 0.19f, 0.19f, Skin).Move(0.54f, 0.6f, 0.19f).MirrorX();

        // Tipped back, so that the camera sees the face under the hat.
        figure.Group(head =>
        {
            // Null leaves a face in skin colour. Hair goes on faces that look backward or nearly
            // straight up, judged before the head is tipped.
            head.Sphere(HeadRadius, Skin).PaintFaces(face => face.Normal.Z < -0.1f || face.Normal.Y > 0.8f ? hair : null);
            head.Box(0.09f, 0.14f, 0.06f, Ink).Move(0.16f, 0.03f, HeadRadius - 0.06f).MirrorX();
            head.Group(hat).Move(0, HeadRadius * 0.55f, -0.06f);
        }).Rotate(-24, 0, 0).Move(0, HeadHeight, 0);
        // Scaling comes last and about the ground, so a smaller figure keeps its feet at y 0; at
        // 0.8 the head's centre drops to 1.24.
        figure.All().Scale(scale);
    });
}

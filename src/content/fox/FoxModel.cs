/*
 * Makes the fox's meshes once, for FoxFigure to hang on its joints. Each is modelled with its
 * joint at the origin, so that it swings around the right point. Lengthwise lays a turned shape
 * along z, Coat colours the trunk, and AddLeg builds what all four legs share. Neighbouring parts
 * reach into each other, so that no gap opens when a joint bends.
 */
namespace Grovara.Content;

/// <summary>The fox's body parts, each around its own joint. It faces +z.</summary>
internal static class FoxModel
{
    /// <summary>
    /// FoxFigure also sets the height of the trunk by this, so longer legs lift the body with them.
    /// </summary>
    public const float LegLength = 0.45f;
    public const float TailSegment = 0.42f;

    /// <summary>
    /// Static fields are filled from top to bottom, so the colours stay above the meshes that are
    /// painted with them.
    /// </summary>
    private static readonly Color Fur = Color.Hex(0xFF7F1F);
    private static readonly Color Back = Color.Hex(0xF56A14);
    private static readonly Color Cream = Color.Hex(0xFFF8EC);
    private static readonly Color Sock = Color.Hex(0x472A22);
    private static readonly Color Ink = Color.Hex(0x24151A);
    private static readonly Color InnerEar = Color.Hex(0xFFD2BC);
    private static readonly Color Scarf = Color.Hex(0x2F86F0);

    public static readonly Mesh Hips = MeshBuilder.Make(model => Coat(Lengthwise(model,
        [new(0.12f, -0.28f), new(0.26f, -0.14f), new(0.29f, 0.06f), new(0.26f, 0.3f), new(0.16f, 0.44f)])));

    /// <summary>
    /// Its joint lies 0.4 ahead of the hips', so its back end is at 0.4 - 0.24 = 0.16, well inside
    /// the hips, which reach to 0.44. That leaves room for the spine to bend.
    /// </summary>
    public static readonly Mesh Chest = MeshBuilder.Make(model =>
    {
        Coat(Lengthwise(model, [new(0.17f, -0.24f), new(0.28f, -0.08f), new(0.29f, 0.1f), new(0.2f, 0.27f)]));
        model.Ball(0.22f, Cream).Scale(1, 1.1f, 0.8f).Move(0, -0.04f, 0.22f).Glow(0.2f);
        // The scarf leans around the neck, close below the head's joint, and covers the seam
        // there.
        model.Torus(0.235f, 0.065f, Scarf, sides: 8, tubeSides: 4).Rotate(42, 0, 0).Move(0, 0.14f, 0.16f);
    });

    public static readonly Mesh Head = MeshBuilder.Make(model =>
    {
        // The faces are painted before the whole head is moved up, so Y below 0 means the lower
        // half of the skull. A null leaves a face as it was.
        model.Sphere(0.36f, Fur, sides: 10, rings: 6).Scale(1.14f, 0.9f, 0.98f)
            .PaintFaces(face => face.Center is { Y: < 0, Z: > -0.1f } ? Cream : null);
        model.Rod(new(0.26f, -0.06f, 0.04f), new(0.58f, -0.14f, -0.04f), 0.15f, Cream, sides: 5, endRadius: 0).MirrorX();
        model.Rod(new(0, -0.07f, 0.22f), new(0, -0.1f, 0.55f), 0.17f, Cream, endRadius: 0.065f)
            .PaintFaces(face => face.Normal.Y > 0.8f ? Fur : null);
        model.Ball(0.07f, Ink).Move(0, -0.07f, 0.56f);
        // Puts the skull above and ahead of the joint, so that the head nods from the neck and not
        // around its own middle.
        model.All().Move(0, 0.18f, 0.1f).Glow(0.15f);
    });

    /// <summary>
    /// The eyes are a mesh apart, centred on y = 0, because the clips shut them by scaling their
    /// joint: at EyesShut = 1 the height shrinks to 0.2, towards the middle of the eye.
    /// </summary>
    public static readonly Mesh Eyes = MeshBuilder.Make(model => model.Group(eye =>
    {
        eye.Sphere(0.068f, Ink, sides: 6, rings: 4).Scale(1, 1.3f, 0.8f);
        eye.Box(0.035f, 0.035f, 0.035f, Color.White).Move(0.005f, 0.05f, 0.035f).Glow();
    }).Move(0.19f, 0, 0).MirrorX());

    public static readonly Mesh Ear = MeshBuilder.Make(model =>
    {
        // Four sides make a pyramid, which the scaling then widens and flattens. The dark tip is
        // painted first, so its limit of 0.25 is in the unscaled shape.
        model.Lathe([new(0.17f, -0.06f), new(0.165f, 0.1f), new(0.1f, 0.25f), new(0, 0.42f)], Fur, sides: 4)
            .PaintFaces(face => face.Center.Y > 0.25f ? Sock : null)
            .Scale(1.35f, 1, 0.7f);
        model.Triangle(new(-0.11f, 0.06f, 0.105f), new(0, 0.27f, 0.06f), new(0.11f, 0.06f, 0.105f), InnerEar).TwoSided();

        // Pricked forward, or they would point straight at the camera behind it.
        model.All().Scale(1.12f).Rotate(20, 0, 0);
    });

    public static readonly Mesh Foreleg = MeshBuilder.Make(model => AddLeg(model, topRadius: 0.105f));

    public static readonly Mesh HindLeg = MeshBuilder.Make(model =>
    {
        AddLeg(model, topRadius: 0.12f);
        model.Ball(0.19f, Fur).Scale(0.75f, 1.1f, 1.1f).Move(0, -0.02f, 0);
    });

    /// <summary>
    /// Runs 0.12 past the joint of the tip, to -0.54, while the tip's mesh starts 0.12 before that
    /// joint, at -0.3. The overlap of 0.24 hides the bend.
    /// </summary>
    public static readonly Mesh Tail = MeshBuilder.Make(model => Lengthwise(model,
        [new(0.15f, -TailSegment - 0.12f), new(0.24f, -TailSegment + 0.02f), new(0.18f, -0.18f), new(0.07f, 0.06f)]));

    /// <summary>
    /// The radius of 0 closes the far end to a point, and the faces beyond -0.22 become the pale
    /// brush.
    /// </summary>
    public static readonly Mesh TailTip = MeshBuilder.Make(model =>
        Lengthwise(model, [new(0, -0.62f), new(0.16f, -0.42f), new(0.245f, -0.22f), new(0.255f, -0.04f), new(0.16f, 0.12f)])
            .PaintFaces(face => face.Center.Z < -0.22f ? Cream : null).Glow(0.12f));

    /// <summary>A furry shape turned from (radius, z) points, from back to front.</summary>
    private static Piece Lengthwise(MeshBuilder model, ReadOnlySpan<Vector2> profile) =>
        model.Lathe(profile, Fur).Rotate(90, 0, 0);

    /// <summary>
    /// Must follow the turn in Lengthwise, since both rules ask which way a face looks: up for the
    /// darker back, down for the pale belly. The flanks between them stay as they are.
    /// </summary>
    private static void Coat(Piece body) =>
        body.PaintTop(Back, upness: 0.85f).PaintFaces(face => face.Normal.Y < -0.7f ? Cream : null);

    /// <summary>
    /// Hangs the leg down from its joint at the origin: thigh to -0.225, shin to -0.41, and a paw
    /// centred at -0.39. The paw is 0.1 * 0.7 = 0.07 high to either side, so its sole is at -0.46,
    /// just past LegLength.
    /// </summary>
    private static void AddLeg(MeshBuilder model, float topRadius)
    {
        const float knee = -LegLength / 2;
        model.Rod(Vector3.Zero, new(0, knee, 0), topRadius, Fur, sides: 5, endRadius: 0.08f);
        model.Rod(new(0, knee, 0), new(0, -LegLength + 0.04f, 0), 0.08f, Sock, sides: 5, endRadius: 0.07f);
        model.Ball(0.1f, Sock).Scale(0.95f, 0.7f, 1.25f).Move(0, -LegLength + 0.06f, 0.035f);
    }
}

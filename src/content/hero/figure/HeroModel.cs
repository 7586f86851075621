/*
 * Models the hero's body from simple solids, once for each part, as static meshes that HeroFigure
 * hangs on its joints. Each mesh has its origin at the joint it turns on, so HipHeight and
 * ArmSegment must agree with where the figure places the next joint. The head is put together by
 * AddFace, AddBeard and AddCap, and the crown shares the cap's tilt through OnCap. Segment finds
 * the side of a round shape that a point is on, for the cap's ribs and the shirt's checks.
 */
namespace Grovara.Content;

/// <summary>The hero's body parts, each around its own joint. He faces +z, and his arms are built pointing that way.</summary>
public static class HeroModel
{
    /// <summary>
    /// Also sets the hip joints and the depth of the soles, so a change moves the boots, the joints
    /// and the step triggers together.
    /// </summary>
    public const float HipHeight = 0.58f;
    public const float ArmSegment = 0.3f;

    /// <summary>
    /// Static fields are set in the order in which they are written, so the colours must stay above
    /// the meshes that use them.
    /// </summary>
    private static readonly Color Skin = Color.Hex(0xFFCFA4);
    private static readonly Color Nose = Color.Hex(0xF79E82);
    private static readonly Color Beard = Color.Hex(0xC9601F);
    private static readonly Color Eye = Color.Hex(0x2B1B17);
    private static readonly Color Shirt = Color.Hex(0xF03C32);
    private static readonly Color ShirtCheck = Color.Hex(0xC22426);
    private static readonly Color Denim = Color.Hex(0x2C4F94);
    private static readonly Color Leather = Color.Hex(0x5E3720);
    private static readonly Color Cap = Color.Hex(0x2F86F0);
    private static readonly Color CapRib = Color.Hex(0x2570D6);
    private static readonly Color Wool = Color.Hex(0xFFF6E0);
    private static readonly Color Gold = Color.Hex(0xFFC928);
    private static readonly Color Ruby = Color.Hex(0xF0285A);

    public static readonly Mesh Head = MeshBuilder.Make(model =>
    {
        // The faces behind z -0.1 become hair, and null leaves the others as skin. The test comes
        // before the move, while the head is still centred on the origin.
        model.Sphere(0.5f, Skin, sides: 10, rings: 6).Scale(1.04f, 0.92f, 0.98f)
            .PaintFaces(face => face.Center.Z < -0.1f ? Beard : null)
            .Move(0, 0.42f, 0);
        model.Ball(0.11f, Skin).Scale(0.7f, 1.1f, 1).Move(0.52f, 0.4f, 0.02f).MirrorX();
        AddFace(model);
        AddBeard(model);
        AddCap(model);
    });

    public static readonly Mesh Torso = MeshBuilder.Make(model =>
    {
        model.Lathe([new(0.36f, -0.1f), new(0.45f, 0.04f), new(0.46f, 0.14f)], Denim, sides: 10);
        model.Cylinder(0.475f, 0.09f, Leather, sides: 10).Move(0, 0.11f, 0);
        model.Lathe([new(0.46f, 0.2f), new(0.49f, 0.37f), new(0.48f, 0.54f), new(0.42f, 0.7f), new(0.2f, 0.8f)], Shirt, sides: 10)
            .PaintFaces(face => IsDarkCheck(face.Center) ? ShirtCheck : null);
        // Flattens the body from front to back. It comes before the buckle and the braces, so that
        // they keep their shape: the belt's front shrinks from 0.475 to 0.38, and the buckle at
        // 0.37, half of 0.05 thick, stands out to 0.395.
        model.All().Scale(1, 1, 0.8f);

        model.Box(0.18f, 0.14f, 0.05f, Gold).Move(0, 0.155f, 0.37f);
        // One brace is modelled at the front right, and the two mirrorings turn it into four,
        // front and back on either side.
        model.Group(brace =>
        {
            brace.Box(0.1f, 0.38f, 0.04f, Leather).Move(0, 0.37f, 0.37f);
            brace.Box(0.1f, 0.26f, 0.04f, Leather).Rotate(-24, 0, 0).Move(0, 0.66f, 0.32f);
        }).Move(0.2f, 0, 0).MirrorX().MirrorZ();
    });

    public static readonly Mesh UpperArm = MeshBuilder.Make(model =>
    {
        model.Ball(0.2f, Shirt);
        model.Rod(Vector3.Zero, new(0, 0, ArmSegment), 0.16f, Shirt, endRadius: 0.145f);
        // The cuff runs from 0.23 to 0.34, past the elbow at 0.3, and so covers the seam with the
        // forearm when the arm bends.
        model.Rod(new(0, 0, ArmSegment - 0.07f), new(0, 0, ArmSegment + 0.04f), 0.17f, Wool);
    });

    public static readonly Mesh Forearm = MeshBuilder.Make(model =>
    {
        model.Rod(Vector3.Zero, new(0, 0, ArmSegment), 0.12f, Skin);
        // The fist lies at the end of the segment, just where the figure puts the hand joint that
        // holds the weapon.
        model.Ball(0.18f, Skin).Move(0, 0, ArmSegment);
    });

    public static readonly Mesh Leg = MeshBuilder.Make(model =>
    {
        model.Cylinder(0.16f, 0.4f, Denim, sides: 6, topRadius: 0.19f).Move(0, -0.38f, 0);
        // The boot is 0.24 high, so a centre 0.12 above the ground puts its underside at
        // -HipHeight, which is ground level when the leg hangs straight.
        model.Box(0.33f, 0.24f, 0.5f, Leather, bevel: 0.07f).Move(0, 0.12f - HipHeight, 0.07f);
    });

    /// <summary>The VIP's crown, which sits over the cap.</summary>
    public static readonly Mesh Crown = MeshBuilder.Make(model =>
    {
        // The profile climbs the outside, crosses the rim and comes down the inside, which gives
        // the band a visible thickness.
        model.Lathe([new(0.5f, 0), new(0.54f, 0.2f), new(0.44f, 0.2f), new(0.4f, 0.05f)], Gold, sides: 12);
        model.Group(point =>
        {
            point.Extrude([new(-0.24f, 0), new(0.24f, 0), new(0, 0.34f)], 0.08f, Gold).Rotate(14, 0, 0).Move(0, 0.18f, 0.46f);
            point.Ball(0.075f, Wool).Move(0, 0.53f, 0.55f);
            point.Ball(0.07f, Ruby).Move(0, 0.12f, 0.52f);
        }).Around(6);
        // Raised by 0.2 to clear the cap's wool band, which is 0.17 high, and only then tilted, so
        // that it leans exactly as the cap does.
        model.All().Glow(0.25f).Move(0, 0.2f, 0).Transform(OnCap);
    });

    // The cap is pushed back, so that the camera above still sees his face.
    private static Matrix4x4 OnCap =>
        Matrix4x4.CreateRotationX(float.DegreesToRadians(-20)) * Matrix4x4.CreateTranslation(0, 0.55f, -0.05f);

    private static void AddFace(MeshBuilder model)
    {
        model.Ball(0.115f, Nose).Scale(1.1f, 0.9f, 1).Move(0, 0.41f, 0.5f);
        // The eye, its glint and the brow are built around the origin, so that they turn as one
        // before they are moved into place. Mirroring comes last and makes the other eye.
        model.Group(eye =>
        {
            eye.Sphere(0.07f, Eye, sides: 6, rings: 4).Scale(0.9f, 1.3f, 0.6f);
            eye.Box(0.035f, 0.035f, 0.02f, Color.White).Glow().Move(0, 0.04f, 0.036f);
            eye.Box(0.18f, 0.055f, 0.06f, Beard).Rotate(0, 0, -16).Move(0.01f, 0.135f, 0);
        }).Rotate(-14, 20, 0).Move(0.2f, 0.53f, 0.425f).MirrorX();
    }

    private static void AddBeard(MeshBuilder model)
    {
        // The deformation pushes the beard further forward the lower it gets: by 0.08 at its top,
        // y 0.33, and by 0.33 at its tip, y -0.17.
        model.Lathe([new(0.1f, -0.17f), new(0.34f, -0.03f), new(0.49f, 0.18f), new(0.5f, 0.33f)], Beard, sides: 10)
            .Scale(1.04f, 1, 0.9f)
            .Deform(point => point with { Z = point.Z + 0.08f + (0.33f - point.Y) * 0.5f })
            .Speckle(0.07f);
        model.Ball(0.1f, Beard).Scale(1.7f, 0.75f, 0.9f).Rotate(0, 20, -14).Move(0.15f, 0.32f, 0.52f).MirrorX();

        Vector2[] grin = [new(-0.16f, 0.05f), new(0, 0.015f), new(0.16f, 0.05f), new(0.08f, -0.045f), new(-0.08f, -0.045f)];
        model.Extrude(grin, 0.06f, Color.White).Glow(0.4f).Rotate(-15, 0, 0).Move(0, 0.21f, 0.555f);
    }

    private static void AddCap(MeshBuilder model) => model.Group(cap =>
    {
        cap.Cylinder(0.54f, 0.17f, Wool, sides: 12, bevel: 0.045f);
        // Every second side is a rib. The count must be even, or two neighbouring sides would get
        // the same colour where the circle closes.
        cap.Dome(0.49f, Cap, sides: 12).Scale(1, 0.9f, 1).Move(0, 0.15f, 0)
            .PaintFaces(face => Segment(face.Center, 12) % 2 == 0 ? CapRib : null);
        cap.Ball(0.15f, Wool).Move(0, 0.66f, 0);
    }).Transform(OnCap);

    /// <summary>
    /// Adds the side to the row, so that the colour changes both around and upward. The shirt's
    /// four bands have their middles near y 0.285, 0.455, 0.62 and 0.75, which gives rows 0 to 3.
    /// Straight ahead Segment returns 10, so the lowest check there is dark and the one above it
    /// light. At the back it can give 5 or 15 for the same side, but both are odd, so the pattern
    /// still closes.
    /// </summary>
    private static bool IsDarkCheck(Vector3 point) => (Segment(point, 10) + (int)((point.Y - 0.2f) / 0.17f)) % 2 == 0;

    /// <summary>Which side of a turned shape a point lies on.</summary>
    private static int Segment(Vector3 point, int sides) =>
        (int)MathF.Round((MathF.Atan2(point.X, point.Z) / MathF.Tau + 1) * sides);
}

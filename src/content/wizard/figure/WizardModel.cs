/*
 * Holds the meshes of the wizard's body and of his exclamation mark, each built once by a static
 * initialiser. A part's origin is the point about which its joint turns, so geometry shifted away
 * from it will swing differently in the clips. ArmLength and OrbHeight serve both the meshes here
 * and the joints in WizardFigure, which keeps hand, staff and orb together. Paired details are
 * modelled on one side and mirrored across x.
 */
using static Grovara.Content.WizardPalette;

namespace Grovara.Content;

/// <summary>The wizard's body parts, each around its own joint. He faces +z, and his arms are built pointing that way.</summary>
internal static class WizardModel
{
    public const float ArmLength = 0.72f;

    /// <summary>From his hand to the orb on his staff.</summary>
    public const float OrbHeight = 1.62f;

    public static readonly Mesh Robe = MeshBuilder.Make(model =>
    {
        // The gold hem ends at radius 0.76 and height 0.2, exactly where the violet robe begins;
        // move both points together or a gap opens.
        model.Lathe([new(0.8f, 0.04f), new(0.76f, 0.2f)], Gold, sides: 10).WithoutBottom();
        model.Lathe([new(0.76f, 0.2f), new(0.6f, 0.8f), new(0.54f, 1.2f), new(0.25f, 1.5f)], Violet, sides: 10)
            .Gradient(DeepViolet, Violet);
        model.Lathe([new(0.66f, 1.12f), new(0.55f, 1.4f), new(0.25f, 1.55f)], Teal, sides: 10);
        model.Cylinder(0.64f, 0.13f, Timber, sides: 10, topRadius: 0.62f).Move(0, 0.72f, 0);
        // The lean matches the cloth, which narrows by 0.16 over a height of 0.6, about 15
        // degrees. Turning by 36 after the move swings the star round the robe, and the five
        // copies then stand 72 apart with none straight ahead.
        model.SewnStar(0.14f, lean: 15).Move(0, 0.46f, 0.71f).Rotate(0, 36, 0).Around(5);
        model.Rod(new(0.26f, 0.1f, 0.6f), new(0.34f, 0.2f, 1.08f), 0.16f, Rose, endRadius: 0.02f).MirrorX();
    });

    public static readonly Mesh Head = MeshBuilder.Make(model =>
    {
        // Faces behind the middle become hair, and null leaves the others as skin. The move comes
        // later and only upward, so it doesn't affect the test on z.
        model.Sphere(0.5f, Skin, sides: 10, rings: 6).Scale(1.04f, 0.92f, 0.98f)
            .PaintFaces(face => face.Center.Z < 0 ? Whiskers : null)
            .Move(0, 0.38f, 0);
        model.Ball(0.17f, Whiskers).Scale(0.9f, 1.6f, 1.2f).Rotate(0, 0, 18).Move(0.53f, 0.3f, 0.02f).MirrorX();
        model.Ball(0.15f, Nose).Scale(1, 0.9f, 1.25f).Move(0, 0.35f, 0.54f);
        model.Rod(new(0.04f, 0.24f, 0.54f), new(0.5f, 0.2f, 0.52f), 0.11f, Whiskers, endRadius: 0.02f).Glow(0.35f).MirrorX();
        // Eye, glint and brow are built around one origin, so a single turn and move seats all
        // three on the face before they are mirrored.
        model.Group(eye =>
        {
            eye.Sphere(0.07f, Midnight, sides: 6, rings: 4).Scale(0.9f, 1.25f, 0.6f);
            eye.Box(0.035f, 0.035f, 0.02f, Whiskers).Glow().Move(0, 0.035f, 0.036f);
            eye.Ball(0.07f, Whiskers).Scale(2.1f, 0.85f, 1).Rotate(0, 0, 14).Glow(0.35f).Move(0.04f, 0.15f, 0);
        }).Rotate(-12, 22, 0).Move(0.2f, 0.49f, 0.435f).MirrorX();
    });

    /// <summary>It hangs from his cheeks and lies out over his belly.</summary>
    public static readonly Mesh Beard = MeshBuilder.Make(model => model
        .Lathe([new(0, -1), new(0.2f, -0.68f), new(0.42f, -0.28f), new(0.47f, 0)], Whiskers, sides: 8)
        .Deform(point => point with { Z = 0.7f * point.Z - 0.42f * point.Y })
        .Speckle(0.05f).Glow(0.3f));

    public static readonly Mesh Hat = MeshBuilder.Make(model =>
    {
        model.Lathe([new(0.84f, -0.06f), new(0.82f, 0), new(0.46f, 0.1f)], DeepViolet, sides: 12)
            .Jitter(new Vector3(0, 0.03f, 0));
        model.Cylinder(0.5f, 0.17f, Gold, sides: 10, topRadius: 0.46f).Move(0, 0.07f, 0);
        model.Cylinder(0.45f, 0.6f, Violet, sides: 10, topRadius: 0.25f).Move(0, 0.24f, 0);
        // The cone narrows from 0.45 to 0.25 over 0.6, about 18 degrees. At a height of 0.5 its
        // radius is about 0.36, so the star at 0.385 lies just outside the cloth.
        model.SewnStar(0.17f, lean: 18).Move(0, 0.5f, 0.385f);
    });

    /// <summary>
    /// The ball at the bend is slightly thicker than the rods that meet there, 0.16 against 0.14,
    /// and so covers the seam. The first rod starts 0.06 below the joint to stay sunk in the hat
    /// when the tip sways.
    /// </summary>
    public static readonly Mesh HatTip = MeshBuilder.Make(model =>
    {
        var (bend, tip) = (new Vector3(-0.1f, 0.42f, 0), new Vector3(-0.55f, 0.52f, 0));
        model.Rod(new(0, -0.06f, 0), bend, 0.255f, Violet, sides: 8, endRadius: 0.14f);
        model.Ball(0.16f, Violet).Move(bend);
        model.Rod(bend, tip, 0.14f, Violet, endRadius: 0.03f);
        model.Ball(0.1f, Gold).Glow(0.5f).Move(tip);
    });

    /// <summary>
    /// Sleeve, cuff and hand overlap: the sleeve ends at 0.52, the cuff spans 0.5 to 0.6, and the
    /// hand reaches back to 0.56. All follow ArmLength.
    /// </summary>
    public static readonly Mesh Arm = MeshBuilder.Make(model =>
    {
        model.Rod(Vector3.Zero, new(0, 0, ArmLength - 0.2f), 0.14f, Violet, endRadius: 0.25f);
        model.Rod(new(0, 0, ArmLength - 0.22f), new(0, 0, ArmLength - 0.12f), 0.265f, Gold);
        model.Ball(0.16f, Skin).Move(0, 0, ArmLength);
    });

    /// <summary>
    /// The origin is his grip, with 1.1 of the pole below it. The three prongs end at 1.52, beside
    /// the lower half of the orb, whose middle is at 1.62.
    /// </summary>
    public static readonly Mesh Staff = MeshBuilder.Make(model =>
    {
        model.Rod(new(0, -1.1f, 0), new(0, OrbHeight - 0.4f, 0), 0.055f, Timber, sides: 5, endRadius: 0.085f);
        model.Cylinder(0.12f, 0.1f, Gold, sides: 6).Move(0, OrbHeight - 0.5f, 0);
        model.Rod(new(0, OrbHeight - 0.42f, 0), new(0.27f, OrbHeight - 0.1f, 0), 0.06f, Timber, sides: 4, endRadius: 0.03f)
            .Around(3);
    });

    public static readonly Mesh Orb = MeshBuilder.Make(model =>
        model.Ball(0.26f, Crystal).Scale(1, 1.2f, 1).Speckle(0.16f).Glow(0.85f));

    /// <summary>The exclamation mark over his hat.</summary>
    public static readonly Mesh Mark = MeshBuilder.Make(model =>
    {
        Vector2[] stroke = [new(-0.13f, 0.42f), new(0.13f, 0.42f), new(0.24f, 1.2f), new(0, 1.3f), new(-0.24f, 1.2f)];
        // The same five corners, pushed outward and extruded less deep, 0.06 against 0.2, so that
        // the gold stands out from a dark outline. The dot gets its outline from the disc, which
        // is turned from facing up to facing -z.
        Vector2[] rim = [new(-0.21f, 0.34f), new(0.21f, 0.34f), new(0.34f, 1.26f), new(0, 1.4f), new(-0.34f, 1.26f)];
        model.Extrude(stroke, 0.2f, Gold, bevel: 0.05f).Glow(0.8f);
        model.Extrude(rim, 0.06f, HudTheme.Ink).Glow();
        model.Ball(0.17f, Gold, detail: 1).Glow(0.8f).Move(0, 0.1f, 0);
        model.Disc(0.26f, HudTheme.Ink, sides: 10).Rotate(-90, 0, 0).Glow().Move(0, 0.1f, 0);
    });
}

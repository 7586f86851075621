/*
 * Holds the meshes of the wizard's pitch and the measures by which WizardStandRecipe sets things
 * on them. The recipe merges tent, cauldron and wares into one mesh, and keeps star, rug, bubble
 * and sign apart. TentRadius also sizes the tent's obstacle, BrewHeight is where the bubbles rise,
 * and SignFace with SignTilt seats the sign's text. Changing a mesh through these constants keeps
 * the recipe in step.
 */
using static Grovara.Content.WizardPalette;

namespace Grovara.Content;

/// <summary>The wizard's pitch: a starry tent, a rug, a cauldron, his wares, and the sign that he leaves out.</summary>
internal static class WizardStandModels
{
    public const float TentRadius = 1.45f;
    public const float BrewHeight = 0.98f;
    public const float SignTilt = 30;

    private const int TentSides = 10;
    private const float WallHeight = 1.5f;

    /// <summary>
    /// Has to stay above SignFace and Sign: static fields are set in the order of the text, and
    /// both would otherwise read a zero vector.
    /// </summary>
    private static readonly Vector3 SignCentre = new(0, 1.55f, 0);

    /// <summary>The middle of the sign's front.</summary>
    public static readonly Vector3 SignFace = SignCentre + Quaternion.Euler(SignTilt, 0, 0) * new Vector3(0, 0, -0.14f);

    /// <summary>Its door faces +z.</summary>
    public static readonly Mesh Tent = MeshBuilder.Make(tent =>
    {
        tent.Cylinder(TentRadius, WallHeight, Linen, TentSides, topRadius: TentRadius - 0.15f).WithoutBottom().Shade(0.2f);
        // The roof starts at radius 1.55, wider than the wall's 1.3 at the top, and so forms an
        // eave. Null leaves a panel in linen.
        tent.Lathe([new(TentRadius + 0.1f, WallHeight), new(0.7f, 2.35f), new(0.25f, 3.05f), new(0, 3.7f)], Linen, TentSides)
            .PaintFaces(face => IsOddPanel(face.Center) ? Teal : null);
        tent.Cylinder(TentRadius + 0.13f, 0.14f, Gold, TentSides).Move(0, WallHeight - 0.1f, 0);
        // Leans back 5 degrees to follow the wall, which draws in by 0.15 over its height of 1.5.
        tent.Extrude([new(-0.6f, 0), new(0.6f, 0), new(0, 1.42f)], 0.3f, Midnight).Rotate(-5, 0, 0).Move(0, 0, TentRadius - 0.1f);
        tent.Rod(new(0.66f, 0, TentRadius), new(0.04f, 1.42f, TentRadius - 0.04f), 0.16f, Teal, endRadius: 0.06f).MirrorX();
    });

    public static readonly Mesh TentStar = MeshBuilder.Make(star =>
        star.Extrude(WizardShapes.StarOutline(0.4f), 0.16f, Gold, bevel: 0.04f).Glow(0.6f));

    /// <summary>
    /// Disc and rings meet edge to edge at 1.1 and 1.55. The stars lie 0.02 higher so that they
    /// don't share a plane with them, and the ten small ones run along the middle of the dark ring.
    /// </summary>
    public static readonly Mesh Rug = MeshBuilder.Make(rug =>
    {
        rug.Disc(1.1f, Teal, sides: 20).Move(0, 0.06f, 0);
        rug.Ring(1.1f, 1.55f, DeepTeal, sides: 20).Move(0, 0.06f, 0);
        rug.Ring(1.55f, 1.68f, Gold, sides: 20).Move(0, 0.06f, 0);
        rug.Star(0.8f).Move(0, 0.08f, 0);
        rug.Star(0.16f).Move(0, 0.08f, 1.32f).Around(10);
    });

    public static readonly Mesh Cauldron = MeshBuilder.Make(pot =>
    {
        pot.Rod(new(0.15f, 0.1f, 0), new(0.85f, 0.08f, 0), 0.1f, Timber, sides: 5).Around(5);
        pot.Cone(0.17f, 0.5f, Flame, sides: 4).Gradient(Gold, Flame).Glow().Move(0, 0.08f, 0.56f).Around(7);
        pot.Lathe([new(0.3f, 0.22f), new(0.6f, 0.45f), new(0.64f, 0.7f), new(0.52f, BrewHeight - 0.03f)], Iron, sides: 10);
        pot.Torus(0.54f, 0.085f, Iron.Shaded(1.4f), sides: 10, tubeSides: 4).Move(0, BrewHeight, 0);
        // At 0.5 the brew reaches under the rim, whose inner edge is at about 0.455, so no gap
        // shows around it.
        pot.Disc(0.5f, Brew, sides: 10).Glow().Move(0, BrewHeight, 0);
    });

    /// <summary>
    /// One unit across and white, which leaves size and colour to the particle system.
    /// </summary>
    public static readonly Mesh Bubble = MeshBuilder.Make(bubble => bubble.Ball(0.5f, Color.White).Glow(0.8f));

    public static readonly Mesh Wares = MeshBuilder.Make(wares =>
    {
        wares.Box(1.15f, 0.6f, 0.7f, Plank, bevel: 0.05f).Move(0, 0.3f, 0).WithoutBottom();
        // Slightly deeper and higher than the crate, 0.74 against 0.7 and 0.62 against 0.6, so
        // that it shows as a cloth laid over it.
        wares.Box(0.7f, 0.5f, 0.74f, Violet).Move(0, 0.37f, 0).WithoutBottom();
        Potion(wares, Rose).Move(-0.34f, 0.6f, -0.05f);
        Potion(wares, Crystal).Scale(0.9f, 1.35f, 0.9f).Move(0.02f, 0.6f, 0.12f);
        Potion(wares, Gold).Scale(0.85f).Move(0.36f, 0.6f, -0.08f);
    });

    public static readonly Mesh Sign = MeshBuilder.Make(sign =>
    {
        sign.Cylinder(0.09f, SignCentre.Y, Timber, sides: 5).Move(0, 0, 0.12f);
        // Turned first and moved second, just as SignFace is worked out. The dark panel's front is
        // 0.11 before the centre, and SignFace at 0.14 keeps the text clear of it.
        sign.Group(board =>
        {
            board.Box(2.3f, 0.9f, 0.16f, Plank, bevel: 0.06f);
            board.Box(2.06f, 0.66f, 0.16f, DeepViolet).Move(0, 0, -0.03f);
        }).Rotate(SignTilt, 0, 0).Move(SignCentre);
    });

    /// <summary>
    /// The flask's foot is at its origin, so callers scale it first and then move it, and it still
    /// stands on the crate.
    /// </summary>
    private static Piece Potion(MeshBuilder model, Color color) => model.Group(flask =>
    {
        flask.Lathe([new(0.1f, 0), new(0.19f, 0.14f), new(0.07f, 0.32f), new(0.07f, 0.42f)], color, sides: 6).Glow(0.55f);
        flask.Cylinder(0.06f, 0.08f, Timber, sides: 4).Move(0, 0.42f, 0);
    });

    /// <summary>
    /// Numbers the panel by its angle from +z: 0 degrees gives 10, even, and 36 degrees gives 11,
    /// odd. Adding 1 keeps the number between 5 and 15, since a negative odd number would leave -1
    /// and fail the test. Straight back comes out as 5 or 15, both odd.
    /// </summary>
    private static bool IsOddPanel(Vector3 point) =>
        (int)MathF.Round((MathF.Atan2(point.X, point.Z) / MathF.Tau + 1) * TentSides) % 2 == 1;
}

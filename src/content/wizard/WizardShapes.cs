namespace Grovara.Content;

/// <summary>The stars that the wizard puts on everything.</summary>
internal static class WizardShapes
{
    private const int Corners = 10;

    /// <summary>A flat, golden star that faces up and points to +z.</summary>
    public static Piece Star(this MeshBuilder model, float radius) =>
        model.Polygon(StarOutline(radius), WizardPalette.Gold).Glow(0.55f);

    /// <summary>A star sewn on the +z side of a cloth that leans back by this many degrees.</summary>
    public static Piece SewnStar(this MeshBuilder model, float radius, float lean) =>
        model.Star(radius).Rotate(0, 180, 0).Rotate(90 - lean, 0, 0);

    public static Vector2[] StarOutline(float radius) => [.. Enumerable.Range(0, Corners).Select(corner =>
    {
        var (sin, cos) = MathF.SinCos(corner * MathF.Tau / Corners);
        return new Vector2(sin, cos) * radius * (corner % 2 == 0 ? 1 : 0.46f);
    })];
}

namespace Grovara.Content;

/// <summary>The pieces that weapons are made of. A weapon is held at the origin, points along +y and cuts toward +x.</summary>
internal static class WeaponShapes
{
    public static readonly Color Ash = Color.Hex(0xC98A4B);
    public static readonly Color Walnut = Color.Hex(0x7A4726);
    public static readonly Color Leather = Color.Hex(0x4F2E1C);
    public static readonly Color Iron = Color.Hex(0x56627A);
    public static readonly Color Steel = Color.Hex(0xA9BAD0);
    public static readonly Color Honed = Color.Hex(0xF4FAFF);
    public static readonly Color Gold = Color.Hex(0xFFBE1E);
    public static readonly Color PaleGold = Color.Hex(0xFFF0A0);
    public static readonly Color Ruby = Color.Hex(0xF0285A);

    extension(MeshBuilder model)
    {
        /// <summary>A handle up to <paramref name="top"/>, with a wrapped grip and a knob below the hand.</summary>
        public void Haft(float top, Color wood, Color grip, Color knob)
        {
            model.Cylinder(0.07f, top, wood, sides: 6);
            model.Cylinder(0.088f, 0.5f, grip, sides: 6).Move(0, -0.22f, 0);
            model.Ball(0.125f, knob).Move(0, -0.27f, 0);
        }

        /// <summary>A plate whose sloping rim is ground to another colour.</summary>
        public Piece Blade(ReadOnlySpan<Vector2> outline, Color flat, Color rim, float depth = 0.13f, float bevel = 0.055f) =>
            model.Extrude(outline, depth, flat, bevel).PaintFaces(face => Math.Abs(face.Normal.Z) < 0.99f ? rim : null);

        /// <summary>The block in which a head sits on its handle.</summary>
        public Piece Socket(float y, float height, Color color) =>
            model.Box(0.24f, height, 0.21f, color, bevel: 0.04f).Move(0, y, 0);

        public Piece Gem(float x, float y, float radius, Color color) =>
            model.Ball(radius, color).Scale(1, 1, 0.15f / radius).Glow(0.5f).Move(x, y, 0);
    }

    /// <summary>Points on a circle, in degrees from +x toward +y.</summary>
    public static IEnumerable<Vector2> Arc(Vector2 center, float radius, float from, float to, int steps) =>
        Enumerable.Range(0, steps + 1).Select(i => center + radius * Heading(float.Lerp(from, to, (float)i / steps)));

    /// <summary>A closed outline of points that alternate between two radii: teeth, petals or rays.</summary>
    public static Vector2[] Star(int points, float inner, float outer, float skew = 0) =>
    [
        .. Enumerable.Range(0, points).SelectMany(i => new[]
        {
            inner * Heading(360f * i / points),
            outer * Heading(360f * (i + 0.5f + skew) / points),
        }),
    ];

    private static Vector2 Heading(float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new Vector2(cos, sin);
    }
}

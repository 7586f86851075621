namespace Grovara.Content;

/// <summary>
/// A tree being drawn, standing on the origin. Each call begins one closed, roughly convex lump and says how it will break:
/// <c>tree.Crown(shards: 3).Cone(1.2f, 1.5f, …)</c>. A tree should break into 8 to 14 parts.
/// </summary>
public sealed class TreeSketch(TreeColors colors, bool isCoarse = false)
{
    private const int CoarseSides = 5;

    private static readonly Color Snow = Color.Hex(0xF7FCFF);

    public TreeColors Colors => colors;

    internal List<(MeshBuilder Shape, TreePartType Type, int Pieces)> Limbs { get; } = [];

    internal List<MeshBuilder> Ornaments { get; } = [];

    public MeshBuilder Crown(int shards = 1) => Begin(TreePartType.Crown, shards);

    public MeshBuilder Trunk(int logs = 1) => Begin(TreePartType.Trunk, logs);

    /// <summary>Something small that stays on the nearest part.</summary>
    public MeshBuilder Ornament()
    {
        Ornaments.Add(new MeshBuilder());
        return Ornaments[^1];
    }

    /// <summary>The usual trunk: straight, and a little narrower at the top.</summary>
    public Piece Stem(float height, float radius = 0.3f, int logs = 3) => Trunk(logs)
        .Cylinder(radius, height, colors.BarkColor, sides: Sides(6), topRadius: radius * 0.72f).PaintFaces(SawnEnd);

    public Piece Branch(Vector3 from, Vector3 to, float radius = 0.14f) =>
        Trunk().Rod(from, to, radius, colors.BarkColor, sides: Sides(4), endRadius: radius * 0.7f);

    /// <summary>A round tuft of leaves, each turned and dented in its own way.</summary>
    public Piece Puff(Vector3 center, float radius, int shards = 1, float height = 0.9f) => Leafy(Crown(shards)
        .Ball(radius, Color.White).Rotate(18, 47 * Limbs.Count, 0).Jitter(radius * 0.07f, Limbs.Count)
        .Scale(1, height, 1).Move(center));

    /// <summary>Foliage turned from a profile of (radius, height) points.</summary>
    public Piece Tier(ReadOnlySpan<Vector2> profile, int shards = 1, int sides = 7) =>
        Leafy(Crown(shards).Lathe(profile, Color.White, Sides(sides)).Rotate(0, 26 * Limbs.Count, 0).Jitter(0.045f, Limbs.Count));

    public Piece Berry(Vector3 center, float radius) => Accented(Ornament()
        .Lathe([new(0, -radius), new(radius * 1.1f, 0), new(0, radius * 0.9f)], Color.White, sides: 5).Move(center));

    public Piece Leafy(Piece foliage)
    {
        foliage.Gradient(colors.DeepColor, colors.LightColor).Speckle(0.045f, Limbs.Count).Glow(colors.Glow);
        return colors.IsSnowy ? foliage.PaintTop(Snow, upness: 0.56f) : foliage;
    }

    public Piece Accented(Piece ornament) => ornament.Paint(colors.AccentColor).Glow(colors.Glow > 0 ? 1 : 0.2f);

    /// <summary>The point at a bearing in degrees, a distance from the trunk and a height.</summary>
    public static Vector3 At(float degrees, float distance, float height) =>
        Quaternion.Euler(0, degrees, 0) * new Vector3(0, height, distance);

    // Seen from afar, a round limb keeps its outline with a side or two fewer; one of few sides keeps them all.
    private int Sides(int sides) => isCoarse && sides > CoarseSides ? Math.Max(sides - 2, CoarseSides) : sides;

    private Color? SawnEnd(Face face) => MathF.Abs(face.Normal.Y) > 0.95f ? colors.HeartColor : null;

    private MeshBuilder Begin(TreePartType type, int pieces)
    {
        Limbs.Add((new MeshBuilder(), type, pieces));
        return Limbs[^1].Shape;
    }
}

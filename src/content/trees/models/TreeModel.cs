namespace Grovara.Content;

/// <summary>A sketch in two forms: whole, without the faces that are never seen, and in closed parts that fit together.</summary>
public sealed class TreeModel
{
    // In a crowd little sky reaches a tree's foot. Trees take no shadows, so this is painted on.
    private const float FootBrightness = 0.63f;
    private const float FullLightHeight = 2.9f;

    private const float LowestVisibleNormal = -0.62f;
    private const float GoldenAngle = 137.5f;

    private readonly (Solid Solid, TreePartType Type, int Pieces)[] limbs;
    private readonly Solid[] ornaments;
    private readonly Action<TreeSketch> draw;
    private readonly Vector3 middle;

    public TreeModel(Action<TreeSketch> draw, TreeColors colors)
        : this(draw, colors, isCoarse: false, middle: null)
    {
    }

    private TreeModel(Action<TreeSketch> draw, TreeColors colors, bool isCoarse, Vector3? middle)
    {
        var sketch = new TreeSketch(Colors = colors, isCoarse);
        draw(sketch);
        var solids = sketch.Limbs.Select(limb => limb.Shape).Concat(sketch.Ornaments)
            .Select(shape => Solid.Of(shape.Build())).ToArray();

        // Slots place a tree by the middle of its bounds, and that must be where its collider is.
        this.draw = draw;
        this.middle = middle ?? BoundsUtils.JoinBounds(solids.Select(solid => solid.Bounds)).Center with { Y = 0 };
        solids = Array.ConvertAll(solids, solid => solid.Moved(-this.middle).Changed(Shaded));

        limbs = [.. sketch.Limbs.Select((limb, i) => (solids[i], limb.Type, limb.Pieces))];
        ornaments = solids[limbs.Length..];
    }

    public TreeColors Colors { get; }

    public Mesh Whole => field ??= Solid.ToMesh(Solids.SelectMany(VisibleFaces));

    /// <summary>The whole tree with fewer sides to its round limbs, in the same place: for a tree seen small.</summary>
    public Mesh Coarse => field ??= new TreeModel(draw, Colors, isCoarse: true, middle).Whole;

    /// <summary>With every face, to be seen from the side.</summary>
    public Mesh Portrait => field ??= Solid.ToMesh(Solids.SelectMany(solid => solid.Faces));

    public IReadOnlyList<TreePartModel> Parts => field ??= Break();

    private IEnumerable<Solid> Solids => limbs.Select(limb => limb.Solid).Concat(ornaments);

    private static Vertex Shaded(Vertex corner)
    {
        var daylight = Scalar.Lerp(FootBrightness, 1, corner.Position.Y / FullLightHeight);
        return corner.Glow >= 1 ? corner : corner with { Color = corner.Color.Shaded(daylight) };
    }

    private IEnumerable<Face> VisibleFaces(Solid solid) => solid.Faces.Where(face =>
        face.Normal.Y > LowestVisibleNormal && !limbs.Any(other => other.Solid != solid && other.Solid.Hides(face)));

    private TreePartModel[] Break()
    {
        var pieces = limbs.SelectMany((limb, i) => (limb.Type == TreePartType.Crown
            ? limb.Solid.Wedges(limb.Pieces, GoldenAngle * i, Colors.PithColor)
            : limb.Solid.Logs(limb.Pieces, Colors.HeartColor)).Select(solid => (Solid: solid, limb.Type))).ToArray();
        var carried = ornaments.ToLookup(ornament =>
            pieces.MinBy(piece => Vector3.Distance(piece.Solid.Bounds.Center, ornament.Bounds.Center)).Solid);
        return Array.ConvertAll(pieces, piece => TreePartModel.Of(piece.Type, piece.Solid, carried[piece.Solid]));
    }
}

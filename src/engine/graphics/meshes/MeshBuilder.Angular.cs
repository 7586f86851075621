namespace Grovara.Engine;

public sealed partial class MeshBuilder
{
    /// <summary>A box around the origin: 12 triangles, or 44 with its edges cut off by <paramref name="bevel"/>.</summary>
    public Piece Box(float width, float height, float depth, Color color, float bevel = 0) =>
        Box(new Vector3(width, height, depth), color, bevel);

    public Piece Box(Vector3 size, Color color, float bevel = 0)
    {
        var half = size / 2;
        bevel = MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        return Loft(color, Cap(-half.Y), Belt(bevel - half.Y), Belt(half.Y - bevel), Cap(half.Y));

        Vector3[] Cap(float y) => CutRectangle(half.X - bevel, half.Z - bevel, 0, y);
        Vector3[] Belt(float y) => CutRectangle(half.X, half.Z, bevel, y);
    }

    /// <summary>A box standing on y = 0, with top and bottom as (width, depth). A top without depth makes a roof.</summary>
    public Piece TaperedBox(Vector2 bottom, Vector2 top, float height, Color color, float bevel = 0)
    {
        var widest = Vector2.Max(bottom, top);
        return Box(widest.X, height, widest.Y, color, bevel).Move(0, height / 2, 0).Deform(point =>
        {
            var scale = Vector2.Lerp(bottom, top, point.Y / height) / widest;
            return new Vector3(point.X * scale.X, point.Y, point.Z * scale.Y);
        });
    }

    /// <summary>
    /// An outline drawn in x and y, given a thickness along z around the origin. It may be concave and run either way
    /// round. <paramref name="bevel"/> slopes the rim of both sides; half the depth or more makes it a cutting edge.
    /// </summary>
    public Piece Extrude(ReadOnlySpan<Vector2> outline, float depth, Color color, float bevel = 0)
    {
        var rim = Outline.Clockwise(outline);
        var side = Outline.Inset(rim, bevel);
        var (half, slope) = (depth / 2, MathF.Min(bevel, depth / 2));
        var (back, front) = (At(side, half), At(side, -half));

        var piece = AddWalls(NewPiece(), color, [back, At(rim, half - slope), At(rim, slope - half), front]);
        foreach (var (a, b, c) in Outline.Triangulate(side))
            piece.AddPolygon(color, front[a], front[b], front[c]).AddPolygon(color, back[a], back[c], back[b]);
        return piece;

        static Vector3[] At(Vector2[] points, float z) => Array.ConvertAll(points, point => new Vector3(point, z));
    }

    /// <summary>An outline drawn in x and z, lying flat and facing up. It may be concave and run either way round.</summary>
    public Piece Polygon(ReadOnlySpan<Vector2> outline, Color color)
    {
        var points = Outline.Clockwise(outline);
        var piece = NewPiece();
        foreach (var (a, b, c) in Outline.Triangulate(points))
            piece.AddPolygon(color, OnGround(points[a]), OnGround(points[b]), OnGround(points[c]));
        return piece;

        static Vector3 OnGround(Vector2 point) => new(point.X, 0, point.Y);
    }

    /// <summary>A rectangle around the origin, facing up, as a grid of cells. A texture covers it once.</summary>
    public Piece Plane(float width, float depth, Color color, int columns = 1, int rows = 1)
    {
        var (x, z) = (width / columns, depth / rows);
        return Quad(Vector3.Zero, new(0, 0, z), new(x, 0, z), new(x, 0, 0), color)
            .Repeat(columns, new(x, 0, 0))
            .Repeat(rows, new(0, 0, z))
            .Map(point => new Vector2(point.X / width, 1 - point.Z / depth))
            .Move(-width / 2, 0, -depth / 2);
    }

    /// <summary>Four corners, clockwise as seen from the front.</summary>
    public Piece Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color) => NewPiece().AddPolygon(color, a, b, c, d);

    /// <summary>Three corners, clockwise as seen from the front.</summary>
    public Piece Triangle(Vector3 a, Vector3 b, Vector3 c, Color color) => NewPiece().AddPolygon(color, a, b, c);

    /// <summary>A closed skin over convex rings of equally many points, from the bottom up, clockwise from above.</summary>
    public Piece Loft(Color color, params ReadOnlySpan<Vector3[]> rings) =>
        AddWalls(NewPiece(), color, rings).AddPolygon(color, rings[^1]).AddPolygon(color, [.. Enumerable.Reverse(rings[0])]);

    private static Piece AddWalls(Piece piece, Color color, ReadOnlySpan<Vector3[]> rings)
    {
        for (var ring = 1; ring < rings.Length; ring++)
        {
            var (lower, upper) = (rings[ring - 1], rings[ring]);
            for (var i = 0; i < lower.Length; i++)
            {
                var next = (i + 1) % lower.Length;
                piece.AddPolygon(color, lower[i], lower[next], upper[next], upper[i]);
            }
        }

        return piece;
    }

    private static Vector3[] CutRectangle(float x, float z, float cut, float y) =>
    [
        new(x - cut, y, z), new(x, y, z - cut), new(x, y, cut - z), new(x - cut, y, -z),
        new(cut - x, y, -z), new(-x, y, cut - z), new(-x, y, z - cut), new(cut - x, y, z),
    ];
}

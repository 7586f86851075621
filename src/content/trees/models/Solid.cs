/*
 * Cuts a lump of triangles into wedges or logs that are closed again at each cut. Both go through
 * Behind, which clips the faces one by one against a plane, collects the edges left along the cut,
 * and covers the hole with new faces. Solids are not changed in place: each operation returns new
 * ones, so several pieces can be cut from the same source.
 */
namespace Grovara.Content;

/// <summary>A closed, roughly convex lump of a model, which can be sawn into smaller ones.</summary>
internal sealed class Solid(Face[] faces)
{
    /// <summary>
    /// In model units. It decides when a point counts as on a plane, when two points count as one,
    /// and when a corner counts as lying on a straight line.
    /// </summary>
    private const float Tolerance = 1e-3f;

    // A fresh cut stays bright in the shade, so that a loose part stands out from the trees behind it.
    private const float CutGlow = 0.4f;

    public IReadOnlyList<Face> Faces => faces;

    public IEnumerable<Vector3> Corners => CornersOf(faces).Select(corner => corner.Position).Distinct();

    public Bounds Bounds { get; } = Bounds.Around([.. CornersOf(faces).Select(corner => corner.Position)]);

    public static Solid Of(Mesh mesh) => new([.. Enumerable.Range(0, mesh.TriangleCount).Select(i => new Face(
        mesh.Vertices[mesh.Indices[3 * i]], mesh.Vertices[mesh.Indices[3 * i + 1]], mesh.Vertices[mesh.Indices[3 * i + 2]]))]);

    /// <summary>
    /// Gives each face three corners of its own, so the indices simply count up.
    /// </summary>
    public static Mesh ToMesh(IEnumerable<Face> faces)
    {
        var corners = CornersOf(faces).ToArray();
        var loose = new Mesh();
        loose.Set(corners, [.. Enumerable.Range(0, corners.Length)]);
        return MeshBuilder.Make(model => model.Append(loose));
    }

    public Solid Changed(Func<Vertex, Vertex> change) =>
        new(Array.ConvertAll(faces, face => new Face(change(face.A), change(face.B), change(face.C))));

    public Solid Moved(Vector3 offset) => Changed(corner => corner with { Position = corner.Position + offset });

    /// <summary>
    /// Testing the corners is enough in a convex solid, where a triangle with its corners inside is
    /// wholly inside. Faces lying on the surface count as hidden too.
    /// </summary>
    public bool Hides(Face face) => Contains(face.A.Position) && Contains(face.B.Position) && Contains(face.C.Position);

    /// <summary>Cuts it like a cake, whose inside has the given colour.</summary>
    public IEnumerable<Solid> Wedges(int count, float startDegrees, Color inside) => Enumerable.Range(0, count).Select(i =>
    {
        // The headings are the normals of two upright planes, so the wedge itself lies a quarter
        // turn from them.
        var (from, to) = (Heading(startDegrees + 360f * i / count), Heading(startDegrees + 360f * (i + 1) / count));
        // One wedge is the whole solid, and for two the planes coincide, so a single cut does.
        // From three up, the second cut narrows the half: with three wedges, from 180 to 120
        // degrees. Both use the centre of the uncut solid, so the wedges share one axis.
        var half = count == 1 ? this : Behind(Bounds.Center, -from, inside);
        return count <= 2 ? half : half.Behind(Bounds.Center, to, inside);
    });

    /// <summary>Saws it into logs of equal height, whose ends show the given colour.</summary>
    public IEnumerable<Solid> Logs(int count, Color ends) => Enumerable.Range(0, count).Select(i =>
    {
        // The step runs along the box's diagonal, but the planes are level, so only its height
        // matters: a trunk 3 high in 3 logs is cut at 1 and 2.
        var step = Bounds.Size / count;
        return Behind(Bounds.Min + step * i, Vector3.Down, ends).Behind(Bounds.Min + step * (i + 1), Vector3.Up, ends);
    });

    private static IEnumerable<Vertex> CornersOf(IEnumerable<Face> faces) =>
        faces.SelectMany(face => new[] { face.A, face.B, face.C });

    private static Vector3 Heading(float degrees) => Quaternion.Euler(0, degrees, 0) * Vector3.Forward;

    /// <summary>
    /// The new corner keeps the normal and the other properties of the first one; only position and
    /// colour are blended.
    /// </summary>
    private static Vertex Between(Vertex a, Vertex b, float t) =>
        a with { Position = Vector3.Lerp(a.Position, b.Position, t), Color = Color.Lerp(a.Color, b.Color, t) };

    /// <summary>
    /// Relies on normals that point outward and on a convex shape: the point must be behind the
    /// plane of every face.
    /// </summary>
    private bool Contains(Vector3 point) => faces.All(face => Vector3.Dot(face.Normal, point - face.Center) < Tolerance);

    /// <summary>What lies behind a plane, closed where it was cut.</summary>
    private Solid Behind(Vector3 point, Vector3 normal, Color cutColor)
    {
        var kept = new List<Face>();
        var rim = new List<(Vertex From, Vertex To)>();
        // Subtracting the tolerance keeps faces that lie in the plane itself, so the outer ends of
        // the first and last log are not cut and leave an empty rim, which adds no faces below.
        foreach (var face in faces)
            Clip(face, corner => Vector3.Dot(corner.Position - point, normal) - Tolerance, kept, rim);

        // A few hundred parts may be loose at once, so the cut is closed with as few triangles as its corners allow.
        if (Loop(rim) is { } loop)
        {
            // A fan from the first corner needs two triangles fewer than the loop has corners, so
            // 6 corners take 4.
            for (var i = 2; i < loop.Count; i++)
                kept.Add(new Face(OnCut(loop[0]), OnCut(loop[i - 1]), OnCut(loop[i])));
        }
        else
        {
            // Without a single loop, each edge is joined to the average of the rim's starting
            // points, which needs no order among the edges.
            var middle = rim.Aggregate(Vector3.Zero, (sum, edge) => sum + edge.From.Position / rim.Count);
            foreach (var (from, to) in rim)
                kept.Add(new Face(OnCut(from), OnCut(to), OnCut(from) with { Position = middle }));
        }

        return new Solid([.. kept]);

        Vertex OnCut(Vertex corner) => corner with { Normal = normal, Color = cutColor, Glow = CutGlow };
    }

    /// <summary>The corners of a rim in order, without those on a straight stretch; null when its edges make no one loop.</summary>
    private static List<Vertex>? Loop(List<(Vertex From, Vertex To)> rim)
    {
        if (rim.Count < 3)
            return null;

        var loop = new List<Vertex> { rim[0].From };
        var left = rim[1..];
        var end = rim[0].To;
        // Neighbouring faces work out their shared point from opposite ends, so the edges are
        // matched by distance, not equality.
        while (left.FindIndex(edge => Vector3.Distance(edge.From.Position, end.Position) < Tolerance) is var next and >= 0)
        {
            loop.Add(end);
            end = left[next].To;
            left.RemoveAt(next);
        }

        if (left.Count > 0 || Vector3.Distance(end.Position, loop[0].Position) >= Tolerance)
            return null;

        for (var i = 0; i < loop.Count && loop.Count > 3;)
        {
            var (before, after) = (loop[(i + loop.Count - 1) % loop.Count].Position, loop[(i + 1) % loop.Count].Position);
            // The cross product's length over the base gives the corner's distance from the line
            // between its neighbours. The lower limit avoids dividing by zero when those coincide.
            var offLine = Vector3.Cross(loop[i].Position - before, after - before).Length() / Math.Max(Vector3.Distance(before, after), Tolerance);
            if (offLine < Tolerance)
                loop.RemoveAt(i);
            else
                i++;
        }

        return loop.Count >= 3 ? loop : null;
    }

    /// <summary>
    /// Keeps the part of a face at height zero or below: one triangle, two when a single corner is
    /// cut off, or none. The cut edge is stored from entry to exit, against the kept polygon's
    /// direction, so that the closing faces wind consistently with their neighbours.
    /// </summary>
    private static void Clip(Face face, Func<Vertex, float> heightOf, List<Face> kept, List<(Vertex From, Vertex To)> rim)
    {
        var polygon = new List<Vertex>();
        Vertex? entry = null, exit = null;
        foreach (var (from, to) in new[] { (face.A, face.B), (face.B, face.C), (face.C, face.A) })
        {
            var (start, end) = (heightOf(from), heightOf(to));
            if (start <= 0)
                polygon.Add(from);
            if (start <= 0 == end <= 0)
                continue;

            // The heights lie on different sides of zero, so the divisor cannot be zero: from -1
            // to 3 the crossing is at 0.25.
            polygon.Add(Between(from, to, start / (start - end)));
            if (start <= 0)
                exit = polygon[^1];
            else
                entry = polygon[^1];
        }

        for (var i = 2; i < polygon.Count; i++)
            kept.Add(new Face(polygon[0], polygon[i - 1], polygon[i]));
        if (entry.HasValue && exit.HasValue)
            rim.Add((entry.Value, exit.Value));
    }
}

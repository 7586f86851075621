using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Grovara.Engine;

/// <summary>
/// A rough closed stand-in for a lump of points: the convex hull of the points that reach farthest in twelve directions
/// spread evenly around, at most twenty triangles, or in eight for a rougher one of at most twelve. It lies within the
/// points' own hull and touches it at those points.
/// </summary>
public static class CoarseHull
{
    // Relative to the lump's size: a point this little beyond a face does not reshape the hull.
    private const float Flatness = 1e-5f;

    private static readonly Vector3[] Directions = IcosahedronCorners();
    private static readonly Vector3[] RoughDirections = CubeCorners();

    // Pieces lie together where one hull around them all is at most this much larger than their own hulls together.
    private const float MostSwell = 1.3f;

    // Figures share their parts' meshes, and so their hulls.
    private static readonly ConditionalWeakTable<Mesh, Mesh> HullsOfMeshes = [];
    private static readonly ConditionalWeakTable<Mesh, Mesh> HullsOfPieces = [];

    /// <summary>The hull around a mesh's corners, made once for each mesh; the mesh must then stay as it is.</summary>
    public static Mesh Of(Mesh mesh) => HullsOfMeshes.GetValue(mesh, shown => Around(shown.GetPositions()));

    /// <summary>
    /// Hulls around the pieces of a mesh that do not touch, where pieces that lie together share one: an axe's haft gets
    /// a hull of its own, and its head another, so that the shadow does not fill the corner between them. Made once for
    /// each mesh; the mesh must then stay as it is.
    /// </summary>
    public static Mesh OfPieces(Mesh mesh) => HullsOfPieces.GetValue(mesh, shown =>
    {
        // Each piece in turn joins the group that swells least by it, or starts one.
        var groups = new List<(Vector3[] Corners, float Volume)>();
        foreach (var lump in Lumps(shown).ConvertAll(Farthest))
        {
            var volume = Volume(lump);
            var (best, into, joined) = (MostSwell, -1, (lump, volume));
            for (var i = 0; i < groups.Count; i++)
            {
                var both = Farthest([.. groups[i].Corners, .. lump]);
                var bothVolume = Volume(both);
                if (bothVolume / (groups[i].Volume + volume) <= best)
                    (best, into, joined) = (bothVolume / (groups[i].Volume + volume), i, (both, bothVolume));
            }

            if (into < 0)
                groups.Add(joined);
            else
                groups[into] = joined;
        }

        var vertices = new List<Vertex>();
        var indices = new List<int>();
        foreach (var hull in groups.Select(group => Around(group.Corners)))
        {
            indices.AddRange(hull.Indices.ToArray().Select(index => index + vertices.Count));
            vertices.AddRange(hull.Vertices);
        }

        return new Mesh(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices));

        // A flat lump still has a little room, so that two flat pieces side by side lie together.
        float Volume(Vector3[] corners) => MathF.Abs(Enclosed(Around(corners))) + 1e-4f * MathF.Pow(shown.Bounds.Size.Length(), 3);
    });

    /// <summary>Each face has corners of its own, with its normal. A flat lump has both its sides.</summary>
    public static Mesh Around(IReadOnlyList<Vector3> points) => Around(points, Directions);

    /// <summary>
    /// As <see cref="Around(IReadOnlyList{Vector3})"/>, from eight directions: for the hundreds of parts that may fly at
    /// once, whose shadows are drawn anew every frame and cost by their triangles far more than by their size. A lump
    /// that those directions see as a line or a point gets the finer hull.
    /// </summary>
    public static Mesh Rough(IReadOnlyList<Vector3> points) =>
        Around(points, RoughDirections) is { TriangleCount: > 0 } rough ? rough : Around(points);

    private static Mesh Around(IReadOnlyList<Vector3> points, Vector3[] directions)
    {
        var farthest = Farthest(points, directions);
        var tolerance = Flatness * Bounds.Around(farthest).Size.Length();

        // Where a lump was cut, one corner may be there twice, a rounding error apart.
        var corners = farthest.Where((corner, i) => !farthest[..i].Any(earlier => Vector3.Distance(earlier, corner) <= tolerance)).ToArray();
        var faces = Grow(corners, tolerance);

        var vertices = new List<Vertex>();
        var indices = new List<int>();
        foreach (var (a, b, c) in faces)
        {
            var normal = Vector3.Normalize(Vector3.Cross(corners[b] - corners[a], corners[c] - corners[a]));
            indices.AddRange([vertices.Count, vertices.Count + 1, vertices.Count + 2]);
            vertices.AddRange([new(corners[a], normal, Color.White), new(corners[b], normal, Color.White), new(corners[c], normal, Color.White)]);
        }

        return new Mesh(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices));
    }

    /// <summary>
    /// Starts from a tetrahedron of corners far apart and takes in the others one by one: the faces that a corner sees
    /// give way to a fan from it to their rim, so that the surface stays closed.
    /// </summary>
    private static List<(int A, int B, int C)> Grow(Vector3[] corners, float tolerance)
    {
        if (corners.Length < 3)
            return [];

        var first = Enumerable.Range(1, corners.Length - 1).MaxBy(i => Vector3.Distance(corners[i], corners[0]));
        var second = Enumerable.Range(0, corners.Length).MaxBy(i =>
            Vector3.Cross(corners[first] - corners[0], corners[i] - corners[0]).Length());
        var across = Vector3.Cross(corners[first] - corners[0], corners[second] - corners[0]);
        if (across.Length() <= tolerance * tolerance)
            return [];

        var normal = Vector3.Normalize(across);
        var third = Enumerable.Range(0, corners.Length).MaxBy(i => MathF.Abs(Vector3.Dot(corners[i] - corners[0], normal)));
        var height = Vector3.Dot(corners[third] - corners[0], normal);
        if (MathF.Abs(height) <= tolerance)
            return Flat(corners, normal, tolerance);

        var faces = height < 0
            ? new List<(int A, int B, int C)> { (0, first, second), (0, third, first), (first, third, second), (second, third, 0) }
            : [(0, second, first), (0, first, third), (first, second, third), (second, 0, third)];
        for (var corner = 0; corner < corners.Length; corner++)
        {
            if (corner == 0 || corner == first || corner == second || corner == third)
                continue;

            var seen = faces.FindAll(face => Beyond(face, corners[corner]) > tolerance);
            if (seen.Count == 0)
                continue;

            var rim = seen.SelectMany(Edges).Where(edge => !seen.SelectMany(Edges).Contains((edge.To, edge.From))).ToList();
            faces.RemoveAll(seen.Contains);
            faces.AddRange(rim.Select(edge => (edge.From, edge.To, corner)));
        }

        return faces;

        float Beyond((int A, int B, int C) face, Vector3 point) => Vector3.Dot(
            Vector3.Normalize(Vector3.Cross(corners[face.B] - corners[face.A], corners[face.C] - corners[face.A])),
            point - corners[face.A]);
    }

    /// <summary>Both sides of a fan round the middle of corners that lie in one plane.</summary>
    private static List<(int A, int B, int C)> Flat(Vector3[] corners, Vector3 normal, float tolerance)
    {
        var middle = corners.Aggregate(Vector3.Add) / corners.Length;
        var across = Vector3.Normalize(corners.MaxBy(corner => Vector3.Distance(corner, middle)) - middle);
        var up = Vector3.Cross(normal, across);
        var rim = Enumerable.Range(0, corners.Length).Where(i => Vector3.Distance(corners[i], middle) > tolerance)
            .OrderBy(i => MathF.Atan2(Vector3.Dot(corners[i] - middle, up), Vector3.Dot(corners[i] - middle, across))).ToArray();
        return [.. Enumerable.Range(1, Math.Max(rim.Length - 2, 0)).SelectMany(i => new[]
        {
            (rim[0], rim[i], rim[i + 1]), (rim[0], rim[i + 1], rim[i]),
        })];
    }

    private static Vector3[] Farthest(IReadOnlyList<Vector3> points) => Farthest(points, Directions);

    private static Vector3[] Farthest(IReadOnlyList<Vector3> points, Vector3[] directions) =>
        Array.ConvertAll(directions, direction => points.MaxBy(point => Vector3.Dot(point, direction)));

    /// <summary>The points of each set of triangles that hang together by their corners.</summary>
    private static List<Vector3[]> Lumps(Mesh mesh)
    {
        var positions = mesh.GetPositions();
        var firstAt = new Dictionary<Vector3, int>();
        var parent = new int[positions.Length];
        for (var i = 0; i < positions.Length; i++)
            parent[i] = firstAt.TryAdd(positions[i], i) ? i : firstAt[positions[i]];

        var indices = mesh.Indices;
        for (var i = 0; i < indices.Length; i += 3)
        {
            Join(indices[i], indices[i + 1]);
            Join(indices[i], indices[i + 2]);
        }

        return [.. Enumerable.Range(0, positions.Length).GroupBy(Root).Select(lump => lump.Select(i => positions[i]).ToArray())];

        int Root(int i) => parent[i] == i ? i : parent[i] = Root(parent[i]);
        void Join(int a, int b) => parent[Root(a)] = Root(b);
    }

    // Six times what a closed surface encloses.
    private static float Enclosed(Mesh hull)
    {
        var corners = hull.Vertices;
        var indices = hull.Indices;
        var sum = 0f;
        for (var i = 0; i < indices.Length; i += 3)
            sum += Vector3.Dot(corners[indices[i]].Position, Vector3.Cross(corners[indices[i + 1]].Position, corners[indices[i + 2]].Position));
        return sum;
    }

    private static IEnumerable<(int From, int To)> Edges((int A, int B, int C) face) =>
        [(face.A, face.B), (face.B, face.C), (face.C, face.A)];

    private static Vector3[] CubeCorners() => [.. Enumerable.Range(0, 8).Select(i =>
        Vector3.Normalize(new Vector3(i & 1, (i >> 1) & 1, (i >> 2) & 1) * 2 - Vector3.One))];

    private static Vector3[] IcosahedronCorners()
    {
        var golden = (1 + MathF.Sqrt(5)) / 2;
        return [.. new[] { -1f, 1f }.SelectMany(s => new[] { -golden, golden }.SelectMany(t => new[]
        {
            Vector3.Normalize(new Vector3(0, s, t)), Vector3.Normalize(new Vector3(s, t, 0)), Vector3.Normalize(new Vector3(t, 0, s)),
        }))];
    }
}

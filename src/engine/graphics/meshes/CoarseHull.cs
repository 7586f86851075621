using System.Runtime.InteropServices;

namespace Grovara.Engine;

/// <summary>
/// A rough closed stand-in for a lump of points: the convex hull of the points that reach farthest in twelve directions
/// spread evenly around, at most twenty triangles. It lies within the points' own hull and touches it at those points.
/// </summary>
public static class CoarseHull
{
    // Relative to the lump's size: points this near a face's plane lie on it.
    private const float Flatness = 1e-4f;

    private static readonly Vector3[] Directions = IcosahedronCorners();

    /// <summary>Each face has corners of its own, with its normal.</summary>
    public static Mesh Around(IReadOnlyList<Vector3> points)
    {
        var corners = Directions.Select(direction => points.MaxBy(point => Vector3.Dot(point, direction))).Distinct().ToArray();
        var tolerance = Flatness * Bounds.Around(corners).Size.Length();
        var faces = new List<(ulong Corners, Vector3 Normal)>();
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        for (var a = 0; a < corners.Length; a++)
        {
            for (var b = a + 1; b < corners.Length; b++)
            {
                for (var c = b + 1; c < corners.Length; c++)
                {
                    var cross = Vector3.Cross(corners[b] - corners[a], corners[c] - corners[a]);
                    if (cross.LengthSquared() <= tolerance * tolerance * tolerance * tolerance)
                        continue;

                    // A flat lump has both sides of its one plane.
                    var normal = Vector3.Normalize(cross);
                    TryFace(normal, corners[a]);
                    TryFace(-normal, corners[a]);
                }
            }
        }

        return new Mesh(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices));

        // A plane through three corners is a face when no corner lies beyond it; all that lie on it are fanned at once.
        void TryFace(Vector3 normal, Vector3 onPlane)
        {
            var on = 0ul;
            for (var i = 0; i < corners.Length; i++)
            {
                var height = Vector3.Dot(normal, corners[i] - onPlane);
                if (height > tolerance)
                    return;
                if (height >= -tolerance)
                    on |= 1ul << i;
            }

            if (faces.Any(face => face.Corners == on && Vector3.Dot(face.Normal, normal) > 0))
                return;
            faces.Add((on, normal));
            Fan(normal, [.. Enumerable.Range(0, corners.Length).Where(i => (on & 1ul << i) != 0).Select(i => corners[i])]);
        }

        void Fan(Vector3 normal, Vector3[] rim)
        {
            var middle = rim.Aggregate(Vector3.Add) / rim.Length;
            var across = Vector3.Normalize(rim[0] - middle);
            var up = Vector3.Cross(normal, across);
            var first = vertices.Count;
            foreach (var corner in rim.OrderBy(corner => MathF.Atan2(Vector3.Dot(corner - middle, up), Vector3.Dot(corner - middle, across))))
                vertices.Add(new Vertex(corner, normal, Color.White));
            for (var i = 1; i + 1 < rim.Length; i++)
                indices.AddRange([first, first + i, first + i + 1]);
        }
    }

    private static Vector3[] IcosahedronCorners()
    {
        var golden = (1 + MathF.Sqrt(5)) / 2;
        return [.. new[] { -1f, 1f }.SelectMany(s => new[] { -golden, golden }.SelectMany(t => new[]
        {
            Vector3.Normalize(new Vector3(0, s, t)), Vector3.Normalize(new Vector3(s, t, 0)), Vector3.Normalize(new Vector3(t, 0, s)),
        }))];
    }
}

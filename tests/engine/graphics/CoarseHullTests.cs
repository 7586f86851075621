/*
 * Checks the simplified hulls that stand in for detailed meshes. One test takes point clouds from
 * PointsOf and holds each hull to a triangle limit, to corners from the cloud itself, to convexity
 * and to being closed. The other projects the hulls of an axe onto a plane and asks whether chosen
 * points are covered, which shows that separate pieces are not wrapped as one.
 */
namespace Grovara.Tests;

public sealed class CoarseHullTests
{
    /// <summary>
    /// The flag chooses the way the hull is made: true for Rough, with at most 12 triangles, false
    /// for Around, with at most 20.
    /// </summary>
    public static TheoryData<string, bool> Lumps => new()
    {
        { "ball", false }, { "slab", false }, { "square", false }, { "loose parts", false },
        { "ball", true }, { "slab", true }, { "square", true }, { "loose parts", true },
    };

    [Theory]
    [MemberData(nameof(Lumps))]
    public void A_coarse_hull_is_closed_convex_and_made_of_the_lumps_own_corners(string lump, bool isRough)
    {
        foreach (var points in PointsOf(lump))
        {
            var hull = isRough ? CoarseHull.Rough(points) : CoarseHull.Around(points);
            var corners = hull.GetPositions();
            var size = Bounds.Around(points).Size.Length();

            Assert.InRange(hull.TriangleCount, 2, isRough ? 12 : 20);
            // The comparison is exact: a hull may leave points out but may not make up a corner of
            // its own.
            Assert.All(corners, corner => Assert.Contains(corner, points));
            var sum = Vector3.Zero;
            for (var i = 0; i < hull.Indices.Length; i += 3)
            {
                var (a, b, c) = (corners[hull.Indices[i]], corners[hull.Indices[i + 1]], corners[hull.Indices[i + 2]]);
                // The cross product points out of the face and is twice its area long. Below,
                // slivers are left out of the convexity test, since their direction is mostly
                // rounding error, but they still count in the sum.
                var cross = Vector3.Cross(b - a, c - a);
                sum += cross;
                // Where a lump was cut, its flat faces are flat to a millimetre or so, and so is the hull.
                if (cross.Length() > 0.01f * size * size)
                    Assert.All(corners, corner => Assert.True(Vector3.Dot(Vector3.Normalize(cross), corner - a) <= 0.02f * size, $"A {lump} folds in."));
            }

            // The faces of a closed surface, each weighed by its area, cancel out.
            Assert.InRange(sum.Length(), 0, 1e-3f);
        }
    }

    // Seen along the blade's flat, as the sun sees an axe that lies flat: one hull around haft and head would fill the
    // corner between them.
    [Theory]
    [InlineData(0, 0.5f, true)]
    [InlineData(0.3f, 1.4f, true)]
    [InlineData(0.25f, 0.9f, false)]
    public void An_axe_s_haft_and_head_have_hulls_of_their_own(float x, float y, bool isCovered)
    {
        // The haft covers X from -0.05 to 0.05 up to Y = 1.6, the head X from 0 to 0.5 between Y =
        // 1.2 and 1.6. The point (0.25, 0.9) lies in neither, but one hull around both would reach
        // to about X = 0.39 at that height.
        var axe = MeshBuilder.Make(model =>
        {
            model.Box(0.1f, 1.6f, 0.1f, Color.White).Move(0, 0.8f, 0);
            model.Box(0.5f, 0.4f, 0.08f, Color.White).Move(0.25f, 1.4f, 0);
        });
        var hulls = CoarseHull.OfPieces(axe);
        var corners = hulls.GetPositions();
        var point = new Vector2(x, y);

        var covers = Enumerable.Range(0, hulls.TriangleCount).Any(triangle =>
        {
            var (a, b, c) = (Flat(3 * triangle), Flat(3 * triangle + 1), Flat(3 * triangle + 2));
            var sides = new[] { Side(a, b), Side(b, c), Side(c, a) };
            // The point is inside when it is on the same side of all three edges. Both signs are
            // accepted because faces on the far side wind the other way once Z is dropped.
            return sides.All(side => side >= 0) || sides.All(side => side <= 0);
        });
        Assert.Equal(isCovered, covers);

        Vector2 Flat(int index) => new(corners[hulls.Indices[index]].X, corners[hulls.Indices[index]].Y);
        // Positive where the point lies to the left of the line between the two corners, negative
        // to the right, zero on it.
        float Side(Vector2 from, Vector2 to) => (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);
    }

    /// <summary>
    /// The slab is turned so that none of its faces lies along an axis. The square is entirely
    /// flat, with a fifth point in its middle that no hull needs. Any other name gives the hulls of
    /// the parts of all wood designs.
    /// </summary>
    private static IEnumerable<Vector3[]> PointsOf(string lump) => lump switch
    {
        "ball" => [MeshBuilder.Make(model => model.Ball(1, Color.White, detail: 2)).GetPositions()],
        "slab" => [MeshBuilder.Make(model => model.Box(3, 0.05f, 1, Color.White).Rotate(10, 20, 30)).GetPositions()],
        "square" => [[new(0, 0, 0), new(1, 0, 0), new(1, 0, 1), new(0, 0, 1), new(0.5f, 0, 0.5f)]],
        _ => WoodDesigns.All.SelectMany(wood => wood.Model.Parts).Select(part => part.Hull),
    };
}

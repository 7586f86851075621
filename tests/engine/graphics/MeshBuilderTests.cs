/*
 * Checks the geometry that MeshBuilder produces and the icons drawn from it. Each recipe in the
 * table is built, turned and moved off the origin, then judged by sums over its triangles, so no
 * vertex list has to be stored. Flat shapes enclose nothing and are judged by normals and index
 * ranges instead. Icons are read back as pixels, from their own picture and from the texture they
 * share.
 */
namespace Grovara.Tests;

public sealed class MeshBuilderTests
{
    private static readonly Color White = Color.White;
    private static readonly Vector2[] Ell = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];

    /// <summary>
    /// Volumes are those of the faceted shape, not of the ideal one. The four-sided cone has a
    /// square base of area 2, so 2 * 3 / 3 = 2, and the sphere of 48 by 24 facets holds 4.16
    /// instead of 4.19. Mirroring reverses winding, so copies that were not rewound would count as
    /// -1 and cancel the first box.
    /// </summary>
    private static readonly Dictionary<string, (Func<MeshBuilder, Piece> Build, float Volume)> Solids = new()
    {
        ["box"] = (model => model.Box(1, 2, 3, White), 6),
        ["bevelled box"] = (model => model.Box(1, 2, 3, White, bevel: 0.05f), 5.97f),
        ["roof"] = (model => model.TaperedBox(new(2, 3), new(2, 0), 1, White), 3),
        ["cone"] = (model => model.Cone(1, 3, White, sides: 4), 2),
        ["rod pointing down"] = (model => model.Rod(Vector3.Zero, new(0, -3, 0), 1, White, sides: 4), 6),
        ["sphere"] = (model => model.Sphere(1, White, 48, 24), 4.16f),
        ["dome"] = (model => model.Dome(1, White, 48, 12), 2.08f),
        ["jittered ball"] = (model => model.Ball(1, White, detail: 2).Jitter(0.02f, seed: 3), 4.05f),
        ["torus"] = (model => model.Torus(2, 0.5f, White, 48, 4), 6.27f),
        ["concave outline"] = (model => model.Extrude(Ell, 1, White), 3),
        ["outline drawn the other way"] = (model => model.Extrude([.. Enumerable.Reverse(Ell)], 1, White, bevel: 0.02f), 3),
        ["mirrored copies"] = (model => model.Append(MeshBuilder.Make(b => b.Box(1, 1, 1, White))).Move(2, 0, 0).MirrorX(), 2),
    };

    /// <summary>
    /// Only the key goes to xUnit, which can list a string as a case of its own; the test looks the
    /// delegate up again.
    /// </summary>
    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_and_faces_outward(string name)
    {
        var mesh = MeshBuilder.Make(model => Solids[name].Build(model).Rotate(10, 20, 30).Move(3, 4, 5));

        var (volume, openings) = (0f, Vector3.Zero);
        foreach (var triangle in mesh.Indices.ToArray().Chunk(3))
        {
            var (a, b, c) = (mesh.Vertices[triangle[0]], mesh.Vertices[triangle[1]], mesh.Vertices[triangle[2]]);
            var outward = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            // 0.99 allows about 8 degrees between the face and the smooth normal of its first
            // corner.
            Assert.True(Vector3.Dot(outward.Normalized, a.Normal) > 0.99f);
            // Signed volume of the tetrahedron between the triangle and the world origin. Over a
            // closed surface the parts outside the solid cancel, and a solid turned inside out
            // gives a negative sum.
            volume += Vector3.Dot(a.Position, outward) / 6;
            // The area vectors of a closed surface add up to zero, so a missing triangle leaves
            // its own area here.
            openings += outward;
        }

        Assert.Equal(Solids[name].Volume, volume, tolerance: 0.05f);
        Assert.Equal(0, openings.Length(), tolerance: 0.001f);
    }

    [Fact]
    public void Flat_shapes_face_up_and_keep_to_their_slots()
    {
        var mesh = MeshBuilder.Make(model =>
        {
            model.Polygon(Ell, White).Slot(1);
            model.Plane(4, 4, White, columns: 2, rows: 3);
            model.Disc(1, White, sides: 6);
            model.Ring(1, 2, White, sides: 5, degrees: 90);
        });

        Assert.All(mesh.Vertices.ToArray(), vertex => Assert.Equal(Vector3.Up, vertex.Normal));
        // Slot 0 holds 12 triangles of the plane, 4 of the disc and 10 of the ring, 26 in all; the
        // six-cornered outline gives 4. Indices are grouped by slot, so slot 1 comes last although
        // it was built first.
        Assert.Equal([new Submesh(0, 26 * 3), new Submesh(26 * 3, 4 * 3)], [mesh.GetSubmesh(0), mesh.GetSubmesh(1)]);
    }

    [Fact]
    public void Icons_are_fitted_outlined_and_share_a_page()
    {
        using var run = new ManualRun();
        var view = IconView.Front with { Size = 64 };
        var red = Sprite.FromModel(MeshBuilder.Make(model => model.Box(8, 4, 1, Color.Red).Glow().Move(9, 9, 9)), view);
        var blue = Sprite.FromPixels(8, 8, _ => Color.Blue);

        Assert.Equal(Color.Red, red.Picture[32, 32]);
        Assert.Equal(view.OutlineColor.Packed, red.Picture[2, 32].Packed);
        // The box is twice as wide as it is high, so once its width fills the picture, rows near
        // the top stay empty.
        Assert.Equal(0, red.Picture[32, 8].A);
        Assert.Same(red.Texture, blue.Texture);
        Assert.Equal([Color.Red, Color.Blue], [CenterOnPage(red), CenterOnPage(blue)]);

        static Color CenterOnPage(Sprite sprite) =>
            sprite.Texture[(int)(sprite.Uv.Center.X * sprite.Texture.Width), (int)(sprite.Uv.Center.Y * sprite.Texture.Height)];
    }
}

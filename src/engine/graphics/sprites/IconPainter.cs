/*
 * Rasterises on the CPU, in an order that Paint fixes and runs once per painter. Project turns the
 * vertices into lit corners on the oversize grid, Fill keeps the nearest surface at each sample
 * and gathers the rim, Outline spreads each rim edge into a cover map at icon size, and Shrink
 * merges samples and cover into the texture. Outlining has to wait until all triangles are filled,
 * because a later triangle can still take an edge out of the rim.
 */
namespace Grovara.Engine;

/// <summary>Draws a model into an outlined icon. It needs no graphics card, and smooths edges by drawing oversize.</summary>
internal sealed class IconPainter
{
    private const int Oversize = 2;
    private const float Margin = 0.015f;
    /// <summary>
    /// Marks a sample that no triangle has reached. Being the largest float, it also lets the first
    /// triangle there pass the depth test.
    /// </summary>
    private const float Nothing = float.MaxValue;
    private static readonly Vector3 ToLight = Vector3.Normalize(new Vector3(-0.45f, 0.65f, -0.6f));

    // The edges that belong to one front face only. The silhouette is among them.
    private readonly HashSet<(Vector2 From, Vector2 To)> rim = [];
    private readonly IconView view;
    private readonly int side;
    private readonly Vector3[] colors;
    private readonly float[] depths;
    /// <summary>
    /// Holds one value from 0 to 1 per icon pixel, whereas colors and depths hold one entry per
    /// oversize sample.
    /// </summary>
    private readonly float[] outlineCover;

    private IconPainter(IconView view)
    {
        this.view = view;
        side = view.Size * Oversize;
        colors = new Vector3[side * side];
        depths = new float[side * side];
        outlineCover = new float[view.Size * view.Size];
        Array.Fill(depths, Nothing);
    }

    public static Texture Paint(Mesh model, IconView view)
    {
        var painter = new IconPainter(view);
        var corners = painter.Project(model);
        var indices = model.Indices;
        for (var i = 0; i < indices.Length; i += 3)
            painter.Fill(corners[indices[i]], corners[indices[i + 1]], corners[indices[i + 2]]);
        foreach (var (from, to) in painter.rim)
            painter.Outline(from / Oversize, to / Oversize);
        return painter.Shrink();
    }

    private Corner[] Project(Mesh model)
    {
        var pose = view.Pose;
        // Negating y makes rows count downward, as the sample arrays do. Depth still grows away
        // from the viewer, who looks from -z.
        var points = Array.ConvertAll(model.GetPositions(), point => Vector3.Transform(point, pose) * new Vector3(1, -1, 1));
        var min = points.Aggregate(new Vector3(float.MaxValue), Vector3.Min);
        var max = points.Aggregate(new Vector3(float.MinValue), Vector3.Max);
        // The longer extent fills what outline and margin leave free on both sides: with the
        // default view, 320 * (1 - 2 * 0.055) = 284.8 samples. One scale for all axes keeps the
        // proportions.
        var scale = side * (1 - 2 * (view.OutlineWidth + Margin)) / MathF.Max(max.X - min.X, max.Y - min.Y);

        var shift = new Vector3(side / 2f) - (min + max) / 2 * scale;
        var corners = new Corner[points.Length];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = new Corner(points[i] * scale + shift, Light(model.Vertices[i], pose));
        return corners;
    }

    /// <summary>
    /// Blends from shade to light as facing rises from -0.15 to 0.85, then glow pulls the result
    /// back to the plain colour. The normal is turned by the pose but not flipped in y as the
    /// points are, so ToLight counts y upward. Lit colours can reach 1.13, hence the cap at one.
    /// </summary>
    private Vector3 Light(Vertex vertex, Matrix4x4 pose)
    {
        var palette = Vector4.Lerp(Vector4.One, view.PaletteColor.AsVector4(), vertex.Paletted);
        var color = (vertex.Color.AsVector4() * palette * view.Tint.AsVector4()).AsVector3();
        var facing = Vector3.Dot(Vector3.TransformNormal(vertex.Normal, pose), ToLight);
        var shade = Vector3.Lerp(color, color * color, 0.35f) * new Vector3(0.66f, 0.66f, 0.74f);
        var lit = Vector3.Lerp(shade, color * 1.08f + new Vector3(0.05f), Math.Clamp(0.15f + facing, 0, 1));
        return Vector3.Min(Vector3.Lerp(lit, color, vertex.Glow), Vector3.One);
    }

    private void Fill(Corner a, Corner b, Corner c)
    {
        // Twice the signed area, positive when the corners run clockwise in the picture. Back
        // faces and slivers without area stop here, before they can touch the rim or be divided
        // by.
        var area = Edge(a, b, c.Point);
        if (area <= 0)
            return;

        NoteEdge(a, b);
        NoteEdge(b, c);
        NoteEdge(c, a);
        var min = Vector3.Max(Vector3.Min(a.Point, Vector3.Min(b.Point, c.Point)), Vector3.Zero);
        var max = Vector3.Min(Vector3.Max(a.Point, Vector3.Max(b.Point, c.Point)), new Vector3(side - 1));
        for (var y = (int)min.Y; y <= (int)max.Y; y++)
        {
            for (var x = (int)min.X; x <= (int)max.X; x++)
            {
                var point = new Vector3(x + 0.5f, y + 0.5f, 0);
                // Each corner's weight is the area of the triangle opposite it over the whole, so
                // the three add up to 1.
                var share = new Vector3(Edge(b, c, point), Edge(c, a, point), Edge(a, b, point)) / area;
                var depth = Vector3.Dot(share, new Vector3(a.Point.Z, b.Point.Z, c.Point.Z));
                // The small tolerance keeps rounding from opening gaps along shared edges. At
                // equal depth the later triangle wins.
                if (Vector3.LessThanAny(share, new Vector3(-1e-4f)) || depth > depths[y * side + x])
                    continue;

                depths[y * side + x] = depth;
                colors[y * side + x] = a.Color * share.X + b.Color * share.Y + c.Color * share.Z;
            }
        }
    }

    private static float Edge(in Corner from, in Corner to, Vector3 point) =>
        (to.Point.X - from.Point.X) * (point.Y - from.Point.Y) - (to.Point.Y - from.Point.Y) * (point.X - from.Point.X);

    /// <summary>
    /// Neighbouring front faces run along a shared edge in opposite directions, so the second one
    /// removes what the first one added. This relies on exactly equal x and y, which corners at the
    /// same position get from the same arithmetic.
    /// </summary>
    private void NoteEdge(Corner from, Corner to)
    {
        if (!rim.Remove((to.Point.AsVector2(), from.Point.AsVector2())))
            rim.Add((from.Point.AsVector2(), to.Point.AsVector2()));
    }

    private void Outline(Vector2 from, Vector2 to)
    {
        // The extra half pixel centres a one-pixel fade on the outline's border: at 160 pixels and
        // a width of 0.04, cover is full up to 5.9 pixels away and gone at 6.9.
        var reach = view.OutlineWidth * view.Size + 0.5f;
        var min = Vector2.Max(Vector2.Min(from, to) - new Vector2(reach), Vector2.Zero);
        var max = Vector2.Min(Vector2.Max(from, to) + new Vector2(reach), new Vector2(view.Size - 1));
        var along = to - from;
        for (var y = (int)min.Y; y <= (int)max.Y; y++)
        {
            for (var x = (int)min.X; x <= (int)max.X; x++)
            {
                var offset = new Vector2(x + 0.5f, y + 0.5f) - from;
                var nearest = along * Scalar.Clamp01(Vector2.Dot(offset, along) / along.LengthSquared());
                ref var cover = ref outlineCover[y * view.Size + x];
                // Taking the maximum keeps the cover from building up where edges meet or overlap.
                cover = MathF.Max(cover, Scalar.Clamp01(reach - Vector2.Distance(offset, nearest)));
            }
        }
    }

    private Texture Shrink()
    {
        const int Samples = Oversize * Oversize;
        var icon = new Texture(view.Size, view.Size);
        var outline = new Vector4(view.OutlineColor.Rgb, 1);
        for (var pixel = 0; pixel < outlineCover.Length; pixel++)
        {
            var (y, x) = Math.DivRem(pixel, view.Size);
            var behind = view.OutlineWidth > 0 ? outline * outlineCover[pixel] * view.OutlineColor.A : Vector4.Zero;
            // Colours are summed weighted by their alpha and divided by the total at the end. Two
            // model samples and two with an opaque outline at half cover give a weight of 3, so an
            // alpha of 0.75. The outline only fills empty samples, so rim edges inside the model
            // stay hidden.
            var sum = Vector4.Zero;
            for (var sample = 0; sample < Samples; sample++)
            {
                var i = (y * Oversize + sample / Oversize) * side + x * Oversize + sample % Oversize;
                sum += depths[i] == Nothing ? behind : new Vector4(colors[i], 1);
            }

            // Clear pixels keep the outline's colour, which filtering mixes into the edge.
            icon[x, y] = Color.From(sum.W > 0 ? sum / sum.W : outline).WithAlpha(sum.W / Samples);
        }

        return icon;
    }

    private readonly record struct Corner(Vector3 Point, Vector3 Color);
}

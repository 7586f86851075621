namespace Grovara.Engine;

/// <summary>Draws a model into an outlined icon. It needs no graphics card, and smooths edges by drawing oversize.</summary>
internal sealed class IconPainter
{
    private const int Oversize = 3;
    private const float Margin = 0.015f;
    private const float Nothing = float.MaxValue;
    private static readonly Vector3 ToLight = Vector3.Normalize(new Vector3(-0.45f, 0.65f, -0.6f));

    private readonly IconView view;
    private readonly int side;
    private readonly Vector3[] colors;
    private readonly float[] depths;

    private IconPainter(IconView view)
    {
        this.view = view;
        side = view.Size * Oversize;
        colors = new Vector3[side * side];
        depths = new float[side * side];
        Array.Fill(depths, Nothing);
    }

    public static Texture Paint(Mesh model, IconView view)
    {
        var painter = new IconPainter(view);
        var corners = painter.Project(model);
        var indices = model.Indices;
        for (var i = 0; i < indices.Length; i += 3)
            painter.Fill(corners[indices[i]], corners[indices[i + 1]], corners[indices[i + 2]]);
        return painter.Shrink(painter.MeasureDistances());
    }

    private Corner[] Project(Mesh model)
    {
        var pose = view.Pose;
        var points = Array.ConvertAll(model.GetPositions(), point => Vector3.Transform(point, pose) * new Vector3(1, -1, 1));
        var min = points.Aggregate(new Vector3(float.MaxValue), Vector3.Min);
        var max = points.Aggregate(new Vector3(float.MinValue), Vector3.Max);
        var scale = side * (1 - 2 * (view.OutlineWidth + Margin)) / MathF.Max(max.X - min.X, max.Y - min.Y);

        var corners = new Corner[points.Length];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = new Corner((points[i] - (min + max) / 2) * scale + new Vector3(side / 2f), Light(model.Vertices[i], pose));
        return corners;
    }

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
        var area = Edge(a.Point, b.Point, c.Point);
        if (area <= 0)
            return;

        var min = Vector3.Max(Vector3.Min(a.Point, Vector3.Min(b.Point, c.Point)), Vector3.Zero);
        var max = Vector3.Min(Vector3.Max(a.Point, Vector3.Max(b.Point, c.Point)), new Vector3(side - 1));
        for (var y = (int)min.Y; y <= (int)max.Y; y++)
        {
            for (var x = (int)min.X; x <= (int)max.X; x++)
            {
                var point = new Vector3(x + 0.5f, y + 0.5f, 0);
                var share = new Vector3(Edge(b.Point, c.Point, point), Edge(c.Point, a.Point, point), Edge(a.Point, b.Point, point)) / area;
                var depth = Vector3.Dot(share, new Vector3(a.Point.Z, b.Point.Z, c.Point.Z));
                if (Vector3.LessThanAny(share, new Vector3(-1e-4f)) || depth > depths[y * side + x])
                    continue;

                depths[y * side + x] = depth;
                colors[y * side + x] = a.Color * share.X + b.Color * share.Y + c.Color * share.Z;
            }
        }
    }

    private static float Edge(Vector3 from, Vector3 to, Vector3 point) =>
        (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);

    /// <summary>How far each sample is from the model, found by one sweep down and one back up.</summary>
    private float[] MeasureDistances()
    {
        var distances = Array.ConvertAll(depths, depth => depth == Nothing ? (float)side : 0);
        var (straight, diagonal, leap) = (1, MathF.Sqrt(2), MathF.Sqrt(5));
        (int Back, float Length)[] steps =
        [
            (1, straight), (side, straight), (side - 1, diagonal), (side + 1, diagonal),
            (side - 2, leap), (side + 2, leap), (2 * side - 1, leap), (2 * side + 1, leap),
        ];

        // A step that wraps round a row's end does no harm: the margins keep the outline away from both.
        for (var sweep = 0; sweep < 2; sweep++)
        {
            for (var i = steps[^1].Back; i < distances.Length; i++)
            {
                foreach (var (back, length) in steps)
                    distances[i] = float.MinNative(distances[i], distances[i - back] + length);
            }

            Array.Reverse(distances);
        }

        return distances;
    }

    private Texture Shrink(float[] distances)
    {
        var icon = new Texture(view.Size, view.Size);
        var outline = view.OutlineColor.Rgb;
        for (var pixel = 0; pixel < view.Size * view.Size; pixel++)
        {
            var (y, x) = Math.DivRem(pixel, view.Size);
            var sum = Vector4.Zero;
            for (var sample = 0; sample < Oversize * Oversize; sample++)
            {
                var i = (y * Oversize + sample / Oversize) * side + x * Oversize + sample % Oversize;
                if (distances[i] <= view.OutlineWidth * side)
                    sum += new Vector4(depths[i] == Nothing ? outline : colors[i], 1);
            }

            // Clear pixels keep the outline's colour, which filtering mixes into the edge.
            icon[x, y] = Color.From(new Vector4(sum.W > 0 ? sum.AsVector3() / sum.W : outline, sum.W / (Oversize * Oversize)));
        }

        return icon;
    }

    private readonly record struct Corner(Vector3 Point, Vector3 Color);
}

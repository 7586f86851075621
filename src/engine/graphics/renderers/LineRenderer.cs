/*
 * Keeps a list of world points and weaves them into a strip of triangles whenever it is drawn.
 * Draw measures the whole length first, since Weave needs it to place each point between the start
 * and end values of width and colour. The mesh and its buffers are made on the first draw and
 * refilled after that, so each weave overwrites the one before.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Grovara.Engine;

/// <summary>A ribbon through points in the world, turned to the camera. Width and colour change along its length.</summary>
public sealed class LineRenderer() : Renderer(Material.Unlit)
{
    private readonly List<Vector3> points = [];
    private Ribbon? ribbon;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    public float StartWidth { get; set; } = 0.1f;

    public float EndWidth { get; set; } = 0.1f;

    public ReadOnlySpan<Vector3> Points => CollectionsMarshal.AsSpan(points);

    /// <summary>Raising it adds points at the origin.</summary>
    public int PointCount
    {
        get => points.Count;
        set
        {
            while (points.Count < value)
                points.Add(Vector3.Zero);
            points.RemoveRange(value, points.Count - value);
        }
    }

    public override Bounds Bounds
    {
        get
        {
            var box = Bounds.Around(points.Count > 0 ? Points : [Transform.Position]);
            // Grows the box by half the greater width on every axis, as the ribbon may turn any
            // way: widths 0.1 and 0.3 add 0.15.
            return box with { Extents = box.Extents + new Vector3(MathF.Max(StartWidth, EndWidth) / 2) };
        }
    }

    [OverloadResolutionPriority(1)]
    public void SetPoints(params ReadOnlySpan<Vector3> newPoints)
    {
        points.Clear();
        points.AddRange(newPoints);
    }

    public void SetPoints(List<Vector3> newPoints) => SetPoints(CollectionsMarshal.AsSpan(newPoints));

    // Its ribbon is woven anew each frame, turned to the camera.
    protected override bool HoldsStill => false;

    protected override void Draw(DrawList list)
    {
        var length = 0f;
        for (var i = 1; i < points.Count; i++)
            length += Vector3.Distance(points[i - 1], points[i]);
        // Without length there is nothing to show, and Weave would divide by zero. The points are
        // already in world space, hence the identity matrix.
        if (length > 0)
            list.Add(Weave(list.View, length), SurfaceOf(SharedMaterial), Matrix4x4.Identity);
    }

    private Mesh Weave(in CameraView view, float length)
    {
        var (mesh, vertices, indices) = ribbon ??= new Ribbon(new(), new(), new());
        vertices.Clear();
        indices.Clear();

        var (travelled, across) = (0f, view.Right);
        for (var i = 0; i < points.Count; i++)
        {
            var (before, point, after) = (points[Math.Max(i - 1, 0)], points[i], points[Math.Min(i + 1, points.Count - 1)]);
            var toCamera = -view.DirectionTo(point);
            // The side is square to both the line and the view. Where the line heads straight for
            // the camera or the neighbours coincide, the cross product vanishes and the previous
            // point's side carries on, or the camera's right at the start.
            if (Vector3.Cross(after - before, toCamera) is var side && side.LengthSquared() > 1e-12f)
                across = Vector3.Normalize(side);

            travelled += Vector3.Distance(before, point);
            // Goes by distance, not by point number: points at 0, 1 and 4 along a line get 0, 0.25
            // and 1.
            var along = travelled / length;
            var reach = across * float.Lerp(StartWidth, EndWidth, along) / 2;
            var color = Color.Lerp(StartColor, EndColor, along);
            vertices.Add(new Vertex(point - reach, toCamera, color, new Vector2(along, 0)));
            vertices.Add(new Vertex(point + reach, toCamera, color, new Vector2(along, 1)));
            // Each point after the first closes a quad with the pair before it: i = 1 gives 0, 1,
            // 2 and 2, 1, 3.
            if (i > 0)
                ((ReadOnlySpan<int>)[2 * i - 2, 2 * i - 1, 2 * i, 2 * i, 2 * i - 1, 2 * i + 1]).CopyTo(indices.Grow(6));
        }

        mesh.Set(vertices.Span, indices.Span);
        return mesh;
    }

    private sealed record Ribbon(Mesh Mesh, ScratchList<Vertex> Vertices, ScratchList<int> Indices);
}

namespace Grovara.Engine;

/// <summary>Thin lines drawn over the 3D view, to see what the code sees.</summary>
public static class DebugLines
{
    private const float WidthInPixels = 2;
    private const int CircleSegments = 32;

    private static readonly Material Ink = new() { Blend = Blend.Alpha, Glow = 1, TwoSided = true, OnTop = true };
    private static readonly RunLocal<Store> Current = new(() => new Store());

    /// <summary>The lines that this frame shows.</summary>
    public static IReadOnlyList<DebugLine> Shown => Current.Value.Shown;

    /// <summary>Shows a line in this frame, and for <paramref name="seconds"/> of game time after it.</summary>
    public static void Draw(Vector3 from, Vector3 to, Color color, float seconds = 0) =>
        Current.Value.Shown.Add(new DebugLine(from, to, color, Time.PreciseNow + seconds));

    /// <summary>Shows the edges of a box in this frame.</summary>
    public static void DrawBox(Bounds box, Color color)
    {
        for (var corner = 0; corner < 8; corner++)
        {
            for (var axis = 1; axis < 8; axis *= 2)
            {
                if ((corner & axis) == 0)
                    Draw(Corner(corner), Corner(corner | axis), color);
            }
        }

        Vector3 Corner(int bits) => box.Min + box.Size * new Vector3(bits & 1, bits >> 1 & 1, bits >> 2);
    }

    /// <summary>Shows a sphere in this frame, as a circle about each axis.</summary>
    public static void DrawSphere(Vector3 center, float radius, Color color)
    {
        DrawCircle(center, Vector3.Right, Vector3.Up * radius, color);
        DrawCircle(center, Vector3.Up, Vector3.Forward * radius, color);
        DrawCircle(center, Vector3.Forward, Vector3.Right * radius, color);
    }

    internal static void DrawAll(DrawList list)
    {
        var ink = new Surface(Ink);
        foreach (var (from, to, color, _) in Current.Value.Shown)
        {
            if (!list.Begin(Bounds.Around([from, to]), castsShadow: false))
                continue;

            var middle = (from + to) / 2;
            var facing = list.View.DirectionTo(middle);
            var across = Vector3.Cross(facing, to - from);
            if (across == Vector3.Zero)
                continue;

            var width = WidthInPixels * 2 * list.View.HalfSizeAt(list.View.DepthOf(middle)).Y / Screen.Height;
            var place = Matrix4x4.Create(new(to - from, 0), new(across.Normalized * width, 0), new(facing, 0), new(middle, 1));
            list.Add(Mesh.Quad, ink.Tinted(color), place);
        }
    }

    private static void DrawCircle(Vector3 center, Vector3 axis, Vector3 spoke, Color color)
    {
        var step = Quaternion.AngleAxis(360f / CircleSegments, axis);
        for (var i = 0; i < CircleSegments; i++, spoke = step * spoke)
            Draw(center + spoke, center + step * spoke, color);
    }

    private sealed class Store
    {
        private readonly List<DebugLine> lines = [];
        private long frame;

        public List<DebugLine> Shown
        {
            get
            {
                if (frame != Time.Frame)
                    lines.RemoveAll(static line => line.Until <= Time.PreciseNow);
                frame = Time.Frame;
                return lines;
            }
        }
    }
}

/// <param name="Until">The game time at which it disappears.</param>
public readonly record struct DebugLine(Vector3 From, Vector3 To, Color Color, double Until);

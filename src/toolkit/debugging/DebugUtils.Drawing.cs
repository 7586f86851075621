using System.Diagnostics;

namespace Utilities;

// Calls to all of these are compiled into debug builds only. Durations are seconds of game time; a gizmo lasts one frame.
public static partial class DebugUtils
{
    private const string DebugBuild = "DEBUG";
    private const int CirclePoints = 25;

    [Conditional(DebugBuild)]
    public static void DrawShape(IReadOnlyList<Vector3> points, Color color, float duration = 0) =>
        new WirePen(color, duration).Ring(points);

    [Conditional(DebugBuild)]
    public static void DrawShapeGizmos(IReadOnlyList<Vector3> points, Color color) => new WirePen(color).Ring(points);

    [Conditional(DebugBuild)]
    public static void DrawLine(IReadOnlyList<Vector3> points, Color color, float duration = 0) =>
        new WirePen(color, duration).Path(points);

    /// <summary>The points are not marked, whatever their size.</summary>
    [Conditional(DebugBuild)]
    public static void DrawLineWithSignedPoints(
        IReadOnlyList<Vector3> points, Color color, float pointSize, float duration = 0) =>
        new WirePen(color, duration).Path(points);

    /// <summary>A level circle.</summary>
    [Conditional(DebugBuild)]
    public static void DrawCircle(Vector3 center, float radius, Color color, float duration = 0) =>
        new WirePen(color, duration).Arc(center, Vector3.Up, Vector3.Forward * radius, 360, CirclePoints);

    /// <inheritdoc cref="DrawCircle"/>
    [Conditional(DebugBuild)]
    public static void DrawCircleGizmos(Vector3 center, float radius, Color color, float duration = 0) =>
        new WirePen(color, duration).Arc(center, Vector3.Up, Vector3.Forward * radius, 360, CirclePoints);

    /// <summary>The name is for whoever reads the call; it is not shown.</summary>
    [Conditional(DebugBuild)]
    public static void DrawVector(Vector3 origin, Vector3 vector, Color color, float duration, string name) =>
        new WirePen(color, duration).Line(origin, origin + vector);

    // The shorter forms of a vector and of a cube, and the poses, are left empty.

    [Conditional(DebugBuild)]
    public static void DrawVector(Vector3 origin, Vector3 vector)
    {
    }

    [Conditional(DebugBuild)]
    public static void DrawVector(Vector3 origin, Vector3 vector, Color color)
    {
    }

    [Conditional(DebugBuild)]
    public static void DrawVector(Vector3 origin, Vector3 vector, Color color, float duration)
    {
    }

    [Conditional(DebugBuild)]
    public static void DrawCube(Vector3 center, Vector3 extents, Quaternion rotation, Color color, float duration = 0) =>
        new WirePen(color, duration).Box(center, extents, rotation);

    [Conditional(DebugBuild)]
    public static void DrawCube(Vector3 center, Vector3 size, Color color, float duration = 0)
    {
    }

    [Conditional(DebugBuild)]
    public static void DrawCube(Vector3 center, float size, Color color, float duration = 0)
    {
    }

    [Conditional(DebugBuild)]
    public static void DrawCube(Bounds bounds, Quaternion rotation, Color color, float duration = 0)
    {
    }

    [Conditional(DebugBuild)]
    public static void DrawCubeGizmos(Vector3 center, Vector3 extents, Quaternion rotation, Color color) =>
        new WirePen(color).Box(center, extents, rotation);

    [Conditional(DebugBuild)]
    public static void Log(Vector3 position, Quaternion rotation, float scale = 1)
    {
    }

    [Conditional(DebugBuild)]
    public static void Log(Transform transform, float scale)
    {
    }

    [Conditional(DebugBuild)]
    public static void Log(Vector3 position, Quaternion rotation, object message)
    {
    }

    /// <summary>Only makes sure that the drawer exists.</summary>
    [Conditional(DebugBuild)]
    public static void Log(object message, Vector3 position, float time = 0) => DebugDrawer.Log(message, position, time);
}

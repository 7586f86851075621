// The drawing calls are compiled only where this is defined.
#define DEBUG

namespace Grovara.Tests;

/// <summary>
/// Exercises log filtering, debug shapes and collider outlines through what they leave in the run's
/// log lines and in DebugLines.Shown. The run is disposed after each test.
/// </summary>
public sealed class DebuggingTests : IDisposable
{
    private readonly ManualRun run = new();

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(DebugUtils.LogType.None, "")]
    [InlineData(DebugUtils.LogType.Warnings, "Warning:careful")]
    [InlineData(DebugUtils.LogType.All, "Info:{hello} Warning:careful Error:broken")]
    public void Only_the_chosen_kinds_of_message_reach_the_log(DebugUtils.LogType kinds, string logged)
    {
        run.ExpectError("broken");
        // The kinds are added to those already on, so the None case also shows that nothing is on
        // at the start. The braces in the first message must not be read as a format.
        DebugUtils.LogingType |= kinds;

        DebugUtils.Log("{hello}");
        DebugUtils.LogWarning("careful");
        DebugUtils.LogError("broken");

        Assert.Equal(logged, string.Join(' ', run.LogLines.Select(line => $"{line.Level}:{line.Text}")));
    }

    [Fact]
    public void Shapes_have_their_edges_and_last_as_long_as_asked()
    {
        Vector3[] corners = [Vector3.Zero, Vector3.Up, Vector3.Right];
        DebugUtils.DrawLine(corners, Color.Red);
        DebugUtils.DrawShape(corners, Color.Green, duration: 1);
        DebugUtils.DrawCircle(Vector3.Zero, 2, Color.Blue);
        DebugUtils.DrawCube(Vector3.Zero, Vector3.One, Quaternion.Identity, Color.White);

        // Each shape has its own colour to be counted by. Three corners give two segments as an
        // open line but three as a closed shape; the circle has 25 and the cube 12.
        Assert.Equal([2, 3, 25, 12], DebugLines.Shown.CountBy(line => line.Color).Select(count => count.Value));
        run.Frame();
        // Only the shape drawn for a second outlives the frame.
        Assert.Equal(3, DebugLines.Shown.Count);
    }

    [Fact]
    public void The_drawer_keeps_its_objects_and_is_made_anew_in_the_next_scene()
    {
        var drawer = DebugUtils.DebugDrawer;
        var (kept, removed) = (drawer.CreateGM(), drawer.CreateGM());
        drawer.RemoveGM(removed);
        run.Frame(0.25);

        Assert.Equal([kept], drawer.LoggedObjects);
        Assert.Equal((false, 0.25f, Time.PhysicsStep), (removed.IsAlive, drawer.deltaTime, drawer.fixedDeltaTime));
        run.Runtime.LoadScene("Next", () => { });
        // The scene load took the old drawer with it, so this positioned message has to make a new
        // one.
        DebugUtils.Log("here", Vector3.Zero);
        Assert.NotNull(Scene.Find("Debug Drawer"));
    }

    [Fact]
    public void An_outline_is_as_large_as_its_collider()
    {
        Scene.ShowsDebugDrawing = true;
        var outlines = new SceneObject("Prop").Add(new DrawColliders());
        // Uneven scale, a quarter turn and an offset centre together reveal an outline that leaves
        // out part of the transform.
        outlines.SetLocalScale(new Vector3(2, 3, 1));
        outlines.SetRotation(new Vector3(0, 90, 0));
        var part = outlines.SceneObject.Child("Part", Vector3.One);

        Collider[] shapes = [new BoxCollider(), new SphereCollider(), new CapsuleCollider { Axis = Vector3.UnitX, Height = 5 }];
        foreach (var shape in shapes)
        {
            part.Add(shape).Center = Vector3.Right;
            run.Frame();
            var drawn = BoundsUtils.GetAABB(DebugLines.Shown.Select(line => line.From));
            VectorAssert.Near(shape.Bounds.Min, drawn.Min);
            VectorAssert.Near(shape.Bounds.Max, drawn.Max);
            // Switched off only after its bounds were compared, so that the next frame draws one
            // shape alone.
            shape.Enabled = false;
        }

        // The box is enabled but sits on a child, so leaving children out must draw nothing.
        shapes[0].Enabled = true;
        outlines.IncludeCollidersInChildren = false;
        run.Frame();
        Assert.Empty(DebugLines.Shown);
    }
}

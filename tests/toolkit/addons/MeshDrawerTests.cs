/*
 * Checks how a MeshData component gets its mesh onto the screen, by running frames on a Stage and
 * reading back the captured geometry. The tests make their meshes through NewData and judge the
 * outcome through CubesDrawn, DrawnX or the transform itself. xunit creates an instance of the
 * class for each test case, so each one starts with a fresh stage, which Dispose takes down again.
 */
using Addons.Modules;

namespace Grovara.Tests;

public sealed class MeshDrawerTests : IDisposable
{
    private readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_mesh_is_drawn_while_it_is_enabled_and_alive_also_in_the_next_scene()
    {
        var data = NewData();
        var changes = 0;
        data.ActiveStateChanged += (_, _) => changes++;
        // Enabling what is already enabled must not raise the event, hence the expected 0 changes.
        data.Enabled = true;
        Assert.Equal((1, 0), (CubesDrawn(), changes));
        data.Enabled = false;
        Assert.Equal(0, CubesDrawn());
        data.Enabled = true;
        data.SceneObject.Destroy();
        stage.Frame();
        Assert.Equal(0, CubesDrawn());

        // This mesh stays behind in the old scene while the camera survives. A count of 1 and not
        // 2 shows that the old mesh went and the new one was picked up.
        NewData();
        stage.Camera.SceneObject.SurvivesSceneLoads = true;
        stage.Runtime.LoadScene("Next", () => NewData());
        Assert.Equal(1, CubesDrawn());
    }

    [Fact]
    public void An_overridden_pose_reaches_the_transform_only_when_the_override_ends()
    {
        var data = NewData();
        data.LocalScale = new Vector3(2);
        data.OverrideTransform = true;
        data.Position = Vector3.Right;

        Assert.Equal(Vector3.Zero, data.Transform.Position);
        // The matrix already has the overriding pose: up, scaled by 2, is (0, 2, 0), and the
        // position adds 1 to X.
        VectorAssert.Near(new Vector3(1, 2, 0), Vector3.Transform(Vector3.Up, data.LocalToWorldMatrix));
        data.OverrideTransform = false;
        Assert.Equal(Vector3.Right, data.Transform.Position);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(144)]
    public void A_mesh_that_moves_in_physics_steps_is_drawn_at_an_even_pace(int framesPerSecond)
    {
        stage.FramesPerSecond = framesPerSecond;
        var data = NewData();
        data.Interpolate = true;
        FrameEvents.EveryPhysicsStep += () => data.Position += Vector3.Right * Time.Delta;
        stage.Play(0.1);

        for (var frame = 0; frame < 12; frame++)
        {
            // DrawnX runs no frame of its own, so exactly one frame lies between the two readings.
            // At 60 frames a second a speed of 1 must show as 0.0167 in each of them.
            var before = DrawnX();
            stage.Frame();
            Assert.Equal(1f / framesPerSecond, DrawnX() - before, 0.0005f);
        }
    }

    private static MeshData NewData() => new SceneObject("Cube").Add(new MeshData { mesh = Stage.Cube });

    private int CubesDrawn()
    {
        stage.Frame();
        return stage.Capture().TriangleCount / Stage.Cube.TriangleCount;
    }

    private float DrawnX() => stage.Capture().Geometry.MergedVertices[0].Position.X;
}

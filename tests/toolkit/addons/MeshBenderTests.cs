/*
 * Checks a bender that curves meshes along an arc and straightens them again. BentPole builds a
 * pole of two vertices, a foot at the origin and a tip two units up, so the expected tip can be
 * calculated by hand. The tests set a bend, play frames and read the vertices back from the mesh.
 */
using Addons.Modules;

namespace Grovara.Tests;

public sealed class MeshBenderTests : IDisposable
{
    private const float QuarterTurn = MathF.PI * MathF.PI / 2;
    /// <summary>
    /// An arc of length 2 over a quarter turn has the radius 2 / (π / 2) = 4 / π, about 1.27.
    /// </summary>
    private const float Radius = 4 / MathF.PI;

    private readonly ManualRun run = new();

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(QuarterTurn, 1, -Radius, Radius + 0.5f)]
    [InlineData(-QuarterTurn, 1, Radius, Radius - 0.5f)]
    [InlineData(QuarterTurn, 0.5f, (0.5f - Radius) / 2, (Radius + 2.5f) / 2)]
    [InlineData(0, 1, 0.5f, 2)]
    public void The_tip_follows_the_arc_and_the_foot_stays(float curvature, float percent, float x, float y)
    {
        var (bender, pole) = BentPole(curvature);
        bender.SetBendPercent(percent);
        // Moving or turning the bender must leave the vertices alone, as they are measured in the
        // mesh's own space.
        bender.SetPosition(new Vector3(5, 1, 3));
        bender.SetRotation(new Vector3(20, 70, 0));

        run.Frames(2);

        VectorAssert.Near(Vector3.Zero, pole.Mesh!.Vertices[0].Position);
        VectorAssert.Near(new Vector3(x, y, 0.3f), pole.Mesh.Vertices[1].Position);
    }

    [Fact]
    public void Straightening_from_half_way_takes_half_the_time_and_gives_back_the_rest_shape()
    {
        var (bender, pole) = BentPole(QuarterTurn);
        var ends = 0;
        bender.SetBendPercent(2);
        Assert.Equal(1, bender.BendPercent);
        run.Frame();
        bender.AttachObject(Stage.Put(Stage.Cube, Vector3.Zero));

        bender.StartAutoStraightening(() => ends += 100);
        bender.SetBendPercent(0.5f);
        // This start replaces the first one, whose callback must not run, or ends would reach 100.
        // From half a bend the way back takes half a second, between the checks at 0.45 and 0.55.
        bender.StartAutoStraightening(() => ends++);
        run.Play(0.45);
        Assert.Equal(0, ends);
        run.Play(0.1);

        Assert.Equal(1, ends);
        VectorAssert.Near(new Vector3(0.5f, 2, 0.3f), pole.Mesh!.Vertices[1].Position);
        VectorAssert.Near(Vector3.Up, bender.NormalToBendedEnd);
    }

    private static (MeshBender Bender, MeshRenderer Pole) BentPole(float curvature)
    {
        var root = new SceneObject("Bender");
        var mesh = new Mesh([default, new Vertex { Position = new(0.5f, 2, 0.3f) }], []);
        var pole = root.Child("Pole").AddModel(mesh);
        // The bend length equals the tip's height, so the tip lies at the very end of the arc.
        var settings = new MeshBenderSettings { maxCurvature = curvature, bendLength = 2 };
        return (root.Add(new MeshBender { settings = settings, meshesToBend = [pole] }), pole);
    }
}

/*
 * Moves a blade by hand and checks the line that its trail draws. A ManualRun steps the frames,
 * and the trail takes one position per frame and writes a smoothed curve into the LineRenderer
 * beside it. The masks are constant curves of 1, so they do not bend the result.
 */
namespace Grovara.Tests;

public sealed class SmoothTrailTests
{
    [Fact]
    public void The_trail_rounds_the_path_stays_finite_while_the_blade_rests_and_goes_when_disabled()
    {
        using var run = new ManualRun();
        var blade = new SceneObject("Blade");
        var line = blade.Add(new LineRenderer());
        var exact = Curve.Constant(1);
        var trail = blade.Add(new SmoothTrail
        {
            prevPointsAmount = 5,
            splineInterpolationValue = 4,
            trailSimplifyValue = 0.001f,
            trailRenderer = line,
            lerpMaskX = exact,
            lerpMaskY = exact,
            lerpMaskZ = exact,
        });

        // The repeated 0 is a blade at rest, two equal points that must not put NaN into the
        // curve.
        foreach (var degrees in (float[])[-40, 0, 0, 40, 80, 120])
        {
            blade.Transform.Position = Quaternion.Euler(0, degrees, 0) * Vector3.Forward;
            run.Frame();
        }

        Assert.True(line.PointCount > 8);
        // The newest position comes first. Five are kept of the six, so the one at -40 has dropped
        // out and the line ends at 0 degrees, which is Forward.
        Assert.Equal((blade.Transform.Position, Vector3.Forward), (line.Points[0], line.Points[^1]));
        // The blade moves on a circle of radius 1. Straight lines between positions 40 degrees
        // apart would dip to cos 20, about 0.94, so 0.95 demands real rounding; NaN fails as well.
        Assert.All(line.Points.ToArray(), point => Assert.InRange(point.Length(), 0.95f, 1.01f));

        trail.Enabled = false;
        Assert.Equal(0, line.PointCount);
    }

    [Fact]
    public void A_trail_that_keeps_no_positions_draws_nothing()
    {
        using var run = new ManualRun();
        var blade = new SceneObject("Blade");
        var (line, exact) = (blade.Add(new LineRenderer()), Curve.Constant(1));
        // With no positions to keep there is no first or last point, and the trail must cope with
        // the empty list in each frame.
        blade.Add(new SmoothTrail { prevPointsAmount = 0, trailRenderer = line, lerpMaskX = exact, lerpMaskY = exact, lerpMaskZ = exact });

        run.Frames(3);
        Assert.Equal(0, line.PointCount);
    }
}

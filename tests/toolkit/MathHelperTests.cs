/*
 * Compares the maths helpers with numbers that can be checked by hand: rounding, hashing, vectors,
 * boxes, intersections and curves. The tests are independent and hold no shared state; only the
 * visibility test needs a run, because it depends on the camera of the loaded scene. Many cases
 * sit on a boundary, such as a tie, a tangent, an empty input or an end point, since that is where
 * a rewritten formula would differ first.
 */
using static Grovara.Tests.VectorAssert;

namespace Grovara.Tests;

public sealed class MathHelperTests
{
    [Fact]
    public void Money_rounds_halves_to_even_and_saturates()
    {
        // A half goes to the even neighbour, so 1.5 and 2.5 both become 2, and -3.5 becomes -4.
        double[] halves = [0.5, 1.5, 2.5, -2.5, -3.5];
        Assert.Equal([0, 2, 2, -2, -4], halves.Select(half => half.Round()));
        // Values beyond the type's range stop at its limit instead of wrapping.
        Assert.Equal(int.MaxValue, 3e9.RoundToInt());
        Assert.Equal(long.MinValue, (-1e30).FloorToInt64());
    }

    [Fact]
    public void Every_form_of_the_hash_folds_alike()
    {
        Assert.Equal(7, HashCodeUtils.GenerateHashCode(7));
        // 1 × 397 with 2 folded in is 399, and true counts as 1. A single value is its own hash.
        Assert.Equal(399, HashCodeUtils.GenerateHashCode(1, 2));
        Assert.Equal(399, HashCodeUtils.GenerateHashCode(Enumerable.Range(1, 2)));
        Assert.Equal(399, HashCodeUtils.GenerateHashCode(true, 2));
        Assert.Throws<ArgumentException>(() => HashCodeUtils.GenerateHashCode(Array.Empty<int>()));
    }

    [Fact]
    public void Vectors_turn_and_snap_in_the_left_handed_world()
    {
        // Positive angles turn clockwise, taking right to down.
        Near(new Vector2(0, -1), Vector2.UnitX.Rotate(90));
        // Snapping keeps the length: (1, 1, 0) is a tie at 45 degrees and goes up with √2, while
        // (4, 3, 0) is nearer to the x axis and becomes 5 long.
        Near(new Vector3(0, MathF.Sqrt(2), 0), new Vector3(1, 1, 0).SnapTo(90));
        Near(new Vector3(5, 0, 0), new Vector3(4, 3, 0).SnapTo(90));
        // Only the direction of the second vector matters, not its length of 5; pointing against
        // it gives a negative result.
        Assert.Equal(-3, new Vector3(1, 2, 3).GetMagnitudeProjected(new Vector3(0, 0, -5)));
        // The magnitude passed in decides, not the vector's own √3: one this small gives zero.
        Assert.Equal(Vector3.Zero, Vector3Utils.Normalize(Vector3.One, 0.00001f));
        Assert.True(Vector2.One.IsLinePoint(Vector2.Zero, new Vector2(3, 3)));
        // The end point of a line does not count as lying on it.
        Assert.False(Vector2.Zero.IsLinePoint(Vector2.Zero, Vector2.One));
    }

    [Fact]
    public void A_position_with_one_bad_component_is_invalid()
    {
        Assert.False(new[] { 1f, 2 }.ToVector3().IsInvalid());
        Assert.True(Vector3.One.SetZ(float.NaN).IsInvalid());
        Assert.True(Vector3.One.SetX(float.NegativeInfinity).IsInvalid());
    }

    [Fact]
    public void Boxes_are_joined_and_turned()
    {
        // The first box runs from 0 to 2 on each axis; the second is a single point, which still
        // stretches the result to 9.
        var joined = BoundsUtils.JoinBounds(new Bounds(Vector3.One, Vector3.One * 2), new Bounds(new Vector3(9, 1, 1), default));
        Assert.Equal(Bounds.FromMinMax(Vector3.Zero, new Vector3(9, 2, 2)), joined);
        Assert.Equal(joined, BoundsUtils.GetAABB(joined.GetCorners()));
        Assert.Throws<ArgumentOutOfRangeException>(() => BoundsUtils.JoinBounds());

        // No points give an inverted box, so the first point included becomes both its minimum and
        // its maximum.
        var nothing = BoundsUtils.GetAABB([]);
        Assert.Equal((new Vector3(float.MaxValue), new Vector3(-float.MaxValue)), (nothing.Min, nothing.Max));
        Assert.Equal(new Bounds(Vector3.One, default), nothing.Including(Vector3.One));

        // The second argument is half the size. A quarter turn swaps x and z, so the maximum is 1
        // + (3, 2, 1).
        Near(new Vector3(4, 3, 2), BoundsUtils.GetAABB(Vector3.One, new Vector3(1, 2, 3), Quaternion.Euler(0, 90, 0)).Max);
    }

    [Fact]
    public void Lines_meet_circles_spheres_and_each_other()
    {
        Assert.Equal(2, MathUtils.FindLineCircleIntersections(default, 1, new(-2, 0), new(2, 0), out var first, out var second));
        // The hit farther along the line comes first. A tangent has one hit, and the second is
        // filled with NaN.
        Assert.Equal((Vector2.UnitX, -Vector2.UnitX), (first, second));
        Assert.Equal(1, MathUtils.FindLineCircleIntersections(default, 1, new(-2, 1), new(2, 1), out first, out second));
        Assert.Equal((Vector2.UnitY, true), (first, second.IsNaN()));

        var hits = MathUtils.FindLineSphereIntersections(new(-2, 0, 0), new(4, 0, 0), default, 1);
        Assert.Equal([Vector3.Right, Vector3.Left], hits);
        Assert.Empty(MathUtils.FindLineSphereIntersections(new(-2, 2, 0), new(4, 0, 0), default, 1));

        Assert.True(MathUtils.LinesIntersection(new(0, 0), new(4, 4), new(0, 2), new(2, 0), out var crossing));
        Assert.Equal(Vector2.One, crossing);
        // The second segment stops at (0.5, 1.5), short of the diagonal; only an endless line
        // would cross it.
        Assert.False(MathUtils.LinesIntersection(new(0, 0), new(4, 4), new(0, 2), new(0.5f, 1.5f), out _));
        Assert.False(MathUtils.LinesIntersection(new(0, 0), new(1, 0), new(0, 1), new(1, 1), out _));

        Assert.Equal(1, MathUtils.DistanceToLine(new Vector2(0, 1), new(-1, 0), new(1, 0)));
        // The nearest point is the end at (1, 0), so the distance is 2; an endless line would give
        // 0.
        Assert.Equal(2, MathUtils.DistanceToLine(new Vector2(3, 0), new(-1, 0), new(1, 0)));
    }

    [Fact]
    public void Curves_are_stretched_joined_sampled_and_searched()
    {
        var line = Curve.Linear;
        // Time 2.5 of 10 is a quarter of the way, and 0.25 × 0.5 = 0.125. The source curve must
        // keep its keys.
        Assert.Equal(0.125f, line.Scaled(10, 0.5f).Evaluate(2.5f), 1e-5f);
        Assert.Equal(Curve.Linear.Keys, line.Keys);

        // The second curve is lifted by the first one's last value, and both keys at the joint
        // stay.
        Assert.Equal([0, 1, 1, 2], AnimationCurveUtils.JoinCurves(line, line).Keys.Select(key => key.Value));
        // The end is appended after the steps, so a step that lands on it, as with 0.5, yields it
        // twice.
        Assert.Equal([0, 0.4f, 0.8f, 1], line.SampleCurve(0.4f).Select(point => point.X));
        Assert.Equal([0, 0.5f, 1, 1], line.SampleCurve(0.5f).Select(point => point.X));
        // The search is approximate and stops a little below 0.5. A value the curve never reaches
        // gives 0.
        Assert.InRange(line.EvaluateTime(0.5f), 0.489f, 0.496f);
        Assert.Equal(0, line.EvaluateTime(2));
    }

    [Fact]
    public void Visibility_follows_the_main_camera_of_the_current_scene()
    {
        using var run = new ManualRun();
        var behind = new Bounds(Vector3.Back * 5, Vector3.One);
        var camera = new SceneObject("Camera").Add(new Camera());
        var canvas = new SceneObject("Canvas").Add(new Canvas());
        // The centre lies on the near plane, so half of the box is in view and that is enough.
        Assert.True(new Bounds(Vector3.Forward * camera.Near, Vector3.One).IsVisibleByMainCamera());
        Assert.False(behind.IsVisibleByMainCamera());
        Assert.False(new Vector3(50, 0, 5).IsInMainCameraViewport());
        Near(Screen.Size / 2, Vector3.Forward.PositionInCanvas(canvas));

        // From ten units back the new camera has the box in front of it; a camera remembered from
        // the first scene would not.
        run.Runtime.LoadScene("Next", () => new SceneObject("Camera").Add(new Camera()).SetPosition(Vector3.Back * 10));
        Assert.True(behind.IsVisibleByMainCamera());
    }
}

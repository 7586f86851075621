/*
 * Checks the aiming aid that shows a throw as dots or a line, marks the landing point and works
 * out the spin in flight. The constructor sets gravity to 10, so that expected positions come out
 * as round numbers, and builds a Trajectory whose templates make plain objects that the tests can
 * find by type or name. The throws start at Hand, 2 above the ground.
 */
using Addons.Modules;

namespace Grovara.Tests;

public sealed class TrajectoryTests : IDisposable
{
    private static readonly Vector3 Hand = new(0, 2, 0);

    private readonly ManualRun run = new();
    private readonly TrajectorySettings settings;
    private readonly Trajectory trajectory;

    public TrajectoryTests()
    {
        Physics.Gravity = Vector3.Down * 10;
        settings = new TrajectorySettings
        {
            dotTemplate = Template.Of(() => new SceneObject("Dot").WithModel(Stage.Cube).Add(new AlphaAnimatedMesh()).Transform),
            lineRendererTemplate = Template.Of(() => new SceneObject("Line").Add(new LineRenderer())),
            landingPointCursorTemplate = Template.Of(() => new SceneObject("Cursor").Transform),
            landingPointCursorOffset = Vector3.Up / 10,
            showLandingPoint = true,
            lerpDotsMaterialAlpha = true,
            rawDesiredRotationPerSecInAir = 300,
        };
        trajectory = new SceneObject("Aim").Add(new Trajectory { settings = settings });
    }

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(3)]
    [InlineData(0)]
    public void Dots_and_line_follow_the_throw_also_straight_up(float sideways)
    {
        // After one second a throw upwards at 4 has risen 4 and fallen 5, so it is 1 below the
        // hand. Dot 50 stands there, which puts the dots 0.02 seconds apart.
        var (velocity, afterOneSecond) = (new Vector3(sideways, 4, 0), Hand + new Vector3(sideways, -1, 0));
        trajectory.UpdateTrajectory(Hand, velocity);
        var dots = trajectory.SceneObject.FindAll<AlphaAnimatedMesh>();
        VectorAssert.Near(afterOneSecond, dots[50].Transform.Position);
        Assert.Equal((150, 1f, 0f), (dots.Count, dots[0].Color.A, dots[^1].Color.A));

        settings.useLineRendererInsteadOfDots = true;
        // The changed setting has to be applied before the next throw, so that the line takes over
        // from the dots.
        trajectory.UpdateBySettings();
        trajectory.UpdateTrajectory(Hand, velocity);
        run.Frame();
        VectorAssert.Near(afterOneSecond, Scene.Find<LineRenderer>()!.Points[50]);
        Assert.Null(Scene.Find("Dot"));
    }

    [Fact]
    public void The_cursor_marks_the_landing_and_stays_when_there_is_none()
    {
        PhysicsScene.Ground();
        trajectory.UpdateTrajectory(Hand, new Vector3(3, 3, 0));
        // The first throw comes down after 1 second at X = 3. This one is still about 107 up after
        // 3 seconds, finds no landing, and must leave the cursor where it was.
        trajectory.UpdateTrajectory(Hand, new Vector3(3, 50, 0));

        Assert.Null(trajectory.CalculateLandingPoint());
        PhysicsScene.AssertNear(new Vector3(3, 0.1f, 0), Scene.Find("Cursor")!.Transform.Position, 0.01f);
    }

    [Theory]
    [InlineData(3, 3.3f, 0, 1.1f, 360)]
    [InlineData(3, 3.3f, 90, 1.1f, 720)]
    [InlineData(0, 0, 0, 1, 360)]
    public void A_flight_spins_by_whole_turns(float sideways, float landingX, float initial, float seconds, float degrees)
    {
        // A distance of 3.3 at speed 3 takes 1.1 seconds, in which 300 degrees a second make 330,
        // rounded up to 360. An initial 90 brings that to 420 and so to 720. Straight up, the time
        // of 1 second has to come from the height.
        var spin = trajectory.CalculateRotationAmountPerFlight(
            Hand, new Vector3(landingX, 0, 0), new Vector3(sideways, 3, 0), initial, out var flightTime);

        Assert.Equal(seconds, flightTime, 3);
        Assert.Equal(degrees, spin);
    }
}

/*
 * Checks the two ways of turning an object by touch: RotateByInput, which follows a drag, and
 * RotateByStepsOnTap, which swings a body about one leg and changes legs on a tap. The drag tests
 * build their rotator through NewRotator, with a crate without gravity as target, so that the same
 * setup serves for turning the transform or the body. PointerRun supplies the touches and the
 * frames.
 */
using Addons.Modules;

namespace Grovara.Tests;

public sealed class RotationAddonTests : IDisposable
{
    private readonly PointerRun run = new();

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(false, false, 45)]
    [InlineData(false, true, 1)]
    [InlineData(true, false, 45)]
    [InlineData(true, true, 1.2f)]
    public void A_drag_turns_the_target_but_a_new_touch_elsewhere_does_not(bool isBody, bool isCapped, float degrees)
    {
        var rotator = NewRotator(new RotateByInputSettings
        {
            degreesPerFingerHorizontalInch = 90,
            limitMaxAngleDeltaPerSec = isCapped,
            maxDegreesDeltaPerSec = 60,
            rotateRBInsteadOfTransform = isBody,
        });

        run.Press();
        // Half an inch sideways at 90 degrees an inch makes 45, and the inch upwards adds nothing.
        // Capped at 60 degrees a second, the turn is 1 degree, as in 1/60 second, or 1.2 for a
        // body, as in 0.02 seconds. The frames that follow must not make up for what was cut off.
        run.Drag(0.5f, 1);
        run.Frames(2);
        run.Release();
        run.Press(new Vector2(500));
        run.Frames(3);

        VectorAssert.Near(new Vector3(0, degrees, 0), rotator.Rotation);
    }

    [Theory]
    [InlineData(350, 20, 100, 10)]
    [InlineData(350, 20, 300, 330)]
    [InlineData(350, 20, -5, 355)]
    [InlineData(90, 30, 10, 60)]
    [InlineData(90, 0, 10, 10)]
    [InlineData(33.3f, 180, 100, 100)]
    public void An_angle_is_kept_within_its_limit(float start, float deviation, float wanted, float reached)
    {
        var rotator = NewRotator(new RotateByInputSettings { limitMaxYRotation = true, yRotationMaxAbsValue = deviation });
        // The range lies around this angle, so it is set before the first frame. With 350 and 20
        // it runs from 330 through 0 to 10: a wanted 100 ends at 10, the nearer edge, and 300 at
        // 330. A deviation of 0 sets no limit.
        rotator.targetTransform!.SetRotation(new Vector3(0, start, 0));
        run.Frame();

        rotator.Rotation = new Vector3(0, wanted, 0);

        Assert.Equal(reached, rotator.Rotation.Y, 0.01f);
    }

    [Fact]
    public void Switching_off_one_way_of_tracking_switches_the_other_on()
    {
        var settings = new RotateByInputSettings();

        // A plain assignment would run no change handler, and it is the handler that switches the
        // other field on.
        ReflectionUtils.GetField(settings, nameof(settings.trackHorizontalDrag)).SetValue(false, callHandler: true);

        Assert.True(settings.trackVerticalDrag);
    }

    [Fact]
    public void A_walker_turns_about_the_leg_that_it_stands_on_and_two_quick_taps_are_one()
    {
        var body = PhysicsScene.Crate(Vector3.Zero, gravity: false);
        var settings = new RotateByStepsOnTapSettings
        {
            distanceBetweenLegs = 2,
            torquePerSec = 50,
            maxAngularVelocity = 3,
            forceMode = ForceMode.VelocityChange,
        };
        var legs = new List<Vector3>();
        body.SceneObject.Add(new RotateByStepsOnTap { settings = settings }).CenterOfMassChanged += legs.Add;

        run.Play(0.5);
        PhysicsScene.AssertNear(Vector3.Right, body.Transform.TransformPoint(Vector3.Right), 0.02f);
        Assert.InRange(body.Transform.EulerAngles.Y, 60, 90);

        // A frame now lasts 2 milliseconds, which puts the two clicks close enough to count as one
        // tap. Taken as two, they would add a third entry to the list of legs.
        run.FramesPerSecond = 500;
        run.Frame();
        run.Click(Vector2.One);
        run.Click(Vector2.One);
        run.Play(0.1);
        // Noted once the body turns about its left leg, to show that this point then stays in
        // place.
        var otherLeg = body.Transform.TransformPoint(Vector3.Left);
        run.Play(0.2);

        Assert.Equal([Vector3.Right, Vector3.Left], legs);
        Assert.Equal(-3, body.AngularVelocity.Y, 0.05f);
        PhysicsScene.AssertNear(otherLeg, body.Transform.TransformPoint(Vector3.Left), 0.02f);
    }

    private static RotateByInput NewRotator(RotateByInputSettings settings)
    {
        var target = PhysicsScene.Crate(Vector3.Zero, gravity: false).Transform;
        return new SceneObject("Rotator").Add(new RotateByInput { settings = settings, targetTransform = target });
    }
}

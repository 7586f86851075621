/*
 * Checks the tweens that move, turn, scale and orbit transforms and bodies, and the registry that
 * tracks them. Time runs at four frames a second, and the constructor plays one frame so that a
 * tween's immediate first step has a length of 0.25 seconds. The tests share one transform, log,
 * and count callbacks in calls. Starting a tween registers it for its transform by kind, which
 * decides what a later tween replaces and what can be stopped.
 */
using static Grovara.Tests.VectorAssert;

namespace Grovara.Tests;

public sealed class TweenTests : IDisposable
{
    private static readonly Vector3 Target = new(4, 0, 8);
    private static readonly Quaternion QuarterTurn = Quaternion.Euler(0, 90, 0);

    private readonly ManualRun run = new() { FramesPerSecond = 4 };
    private readonly Transform log = new SceneObject("Log").Transform;
    private int calls;

    public TweenTests() => run.Frame();

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_move_takes_its_first_step_at_once_and_calls_back_a_frame_after_arriving()
    {
        log.MovePosition(Target, 1, Count);
        Near(Target / 4, log.Position);
        run.Frames(3);
        // The first step ran inside the call, so three frames complete the second. The callback
        // waits for the next frame.
        Assert.Equal((Target, 0), (log.Position, calls));
        run.Frame();
        Assert.Equal(1, calls);
    }

    /// <summary>
    /// The curve ends at 0.5 or 1.5 instead of 1. Scaling follows it freely, 1 + 2 × 1.5 = 4, while
    /// the one-axis move is held at its target: 4 × 1.5 would be 6 but stays 4. Whole moves and
    /// turns land on the target in both cases.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 2, 2)]
    [InlineData(1.5f, 4, 4)]
    public void Only_whole_moves_and_turns_end_on_their_target_whatever_the_curve(float curveEnd, float height, float scale)
    {
        var curve = Curve.Lines((0, 0), (1, curveEnd));
        var lifted = new SceneObject("Lifted").Transform;
        log.MovePosition(Target, 1, curve);
        log.MoveRotation(QuarterTurn, 1, curve);
        log.MoveScale(3, 1, curve);
        lifted.MovePositionY(4, 1, curve);
        run.Play(2);

        Near(Target, log.Position);
        Near(Vector3.Right, log.Forward);
        Near(new Vector3(scale), log.LocalScale);
        Near(new Vector3(0, height, 0), lifted.Position);
    }

    [Fact]
    public void A_shrinking_object_plays_a_rising_curve_from_its_end()
    {
        log.MoveScale(0, 1, Curve.EaseIn);
        // At a quarter of the time the falling scale is read from the curve at 0.75 instead of
        // 0.25, and EaseIn squares it.
        Near(new Vector3(0.75f * 0.75f), log.LocalScale);
    }

    [Fact]
    public void A_tween_replaces_only_the_running_one_of_its_kind()
    {
        var replaced = log.MovePositionX(100, 1, Count);
        log.MovePositionY(2, 1);
        log.MovePositionX(1, 0.5f);
        run.Play(2);

        Near(new Vector3(1, 2, 0), log.Position);
        Assert.Equal(0, calls);
        // The replaced tween has left the registry without its callback, and stopping a routine
        // that is not registered for the transform throws.
        Assert.Throws<InvalidOperationException>(() => TransformUtils.StopRoutine(log, replaced));
    }

    [Fact]
    public void A_tween_started_by_an_instant_callback_can_still_be_stopped()
    {
        // With no duration the callback runs inside the outer call and starts the second move
        // there. The outer call must not displace that newer entry, or the stop below would miss
        // it and log would move past its first quarter.
        log.MovePosition(Vector3.Zero, 0, () => log.MovePosition(Target, 1, Count));
        var growth = log.MoveScale(2, 1);
        log.StopAllPositionRoutines();
        run.Frame();

        Near(Target / 4, log.Position);
        Assert.True(growth.IsRunning);
        TransformUtils.StopRoutine(log, growth);
        Assert.False(growth.IsRunning);
    }

    [Fact]
    public void Tweens_of_a_destroyed_object_end_quietly_and_leave_the_registry()
    {
        var body = log.SceneObject.Add(new Body { IsKinematic = true });
        Routine[] tweens =
        [
            log.MovePosition(Target, 1, Count), log.MovePositionX(1, 1, Count), body.MovePositionY(1, 1, Count),
            log.MoveRotation(QuarterTurn, 1, null, Count), log.MoveScale(2, 1, Count),
        ];
        log.SceneObject.Destroy();
        run.Frames(2);
        Assert.DoesNotContain(tweens, tween => tween.IsRunning);
        Assert.Equal(0, calls);

        for (var i = 0; i < 300; i++)
            TransformUtils.MovePosition(new SceneObject("Chip").Transform, Target);
        // Each chip adds one running move, so exactly 300 proves that no entry of the destroyed
        // object is left.
        Assert.Equal(300, TransformUtils.CurrentActiveRoutines.Count);
    }

    [Fact]
    public void A_body_is_moved_in_physics_steps()
    {
        var body = log.SceneObject.Add(new Body { IsKinematic = true });
        body.MovePositionY(2, 0.5f, Count);
        // Unlike a transform, a body does not move inside the call; it waits for a physics step.
        Near(Vector3.Zero, body.Position);
        run.Play(1);

        Near(new Vector3(0, 2, 0), body.Position);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void A_spherical_move_keeps_its_distance_from_the_origin()
    {
        log.Position = Vector3.Right;
        TransformUtils.MovePositionIEnumerator(log, false, Vector3.Up, 0.5f, null, LerpType.Spherical, null, false, null).Start();
        // Halfway along the arc the length is still 1. A straight blend would pass through (0.5,
        // 0.5, 0), closer to the origin.
        Near(new Vector3(1, 1, 0).Normalized, log.Position);
    }

    [Fact]
    public void An_orbit_does_not_shorten_its_last_turn()
    {
        // Sets the frame length that the orbit's first step uses. Each step turns 0.3 × 90 = 27
        // degrees; three steps reach 81 and the fourth goes on to 108 instead of being trimmed to
        // 90.
        run.Frame(0.3);
        log.Position = Vector3.Forward;
        log.RotateAround(Vector3.Zero, Vector3.Up, 90, 1);
        for (var i = 0; i < 6; i++)
            run.Frame(0.3);

        Near(Vector3.Forward.RotateY(108), log.Position);
        // The object turns along with its orbit, so it keeps facing away from the centre.
        Near(log.Position, log.Forward);
    }

    private void Count() => calls++;
}

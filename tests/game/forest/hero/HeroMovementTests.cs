/*
 * Checks how the hero runs, stops, turns on trees and is followed by the camera. Input goes in as
 * key and pointer events or through helpers that hold a key, then simulated time passes and speed,
 * position or facing is compared with the tuning values of the running game. Trees are planted at
 * offsets from the hero, so distances are known exactly.
 */
namespace Grovara.Tests;

public sealed class HeroMovementTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_full_push_ramps_him_up_to_top_speed_and_letting_go_stops_him(bool withBonus)
    {
        var save = Saves.PastTheHints();
        using var game = new Playthrough(withBonus ? save.WithBonus(CollectableType.AttackSpeedBonus, 1.6f) : save);
        var (hero, tuning) = (game.Hero, game.Hero.settings);
        // The bonus swaps all three tuning values, so the expectations below must come from the
        // same set that the hero uses.
        var (min, max, ramp) = withBonus
            ? (tuning.bonusMinRunSpeed, tuning.bonusMaxRunSpeed, tuning.bonusTimeOfAccelerationToMaxSpeed)
            : (tuning.minRunSpeed, tuning.maxRunSpeed, tuning.timeOfAccelerationToMaxSpeed);
        game.Play(0.1);

        game.Send(InputEvent.KeyDown(Key.W));
        // Halfway through the ramp the speed must be the mean of both ends, which holds only if it
        // rises evenly.
        game.Play(ramp / 2);
        Assert.Equal((min + max) / 2, hero.CurrentRunSpeed, tolerance: 0.1f);
        // Another full ramp brings the push to one and a half ramps, so the exact match shows that
        // the speed is capped at the maximum.
        game.Play(ramp);
        Assert.Equal(max, hero.CurrentRunSpeed);

        game.Send(InputEvent.KeyUp(Key.W));
        // He may slide for this tenth of a second; only after it is his position taken as the
        // resting place. The speed falls back to the minimum and not to zero, ready for the next
        // push.
        game.Play(0.1);
        var stoppedAt = hero.Position;
        game.Play(0.3);
        Assert.Equal((min, 0), (hero.CurrentRunSpeed, hero.Position.Y));
        Assert.Equal(0, Vector3.Distance(stoppedAt, hero.Position), tolerance: 0.01f);
    }

    [Fact]
    public void Half_a_push_moves_him_at_half_his_slowest_speed_for_good()
    {
        using var game = Playthrough.PastTheHints();
        var (hero, middle) = (game.Hero, new Vector2(Screen.Width, Screen.Height) / 2);

        game.Send(InputEvent.PointerDown(middle));
        // A quarter of the ring's width is half its radius, hence half a push.
        game.Send(InputEvent.PointerMoved(middle + new Vector2(0, hero.Joystick.Ring.SizeDelta.X / 4)));
        game.Play(1);
        var from = hero.Position;
        // Over exactly one second the distance covered equals the speed. The second before it
        // would have shown any ramp.
        game.Play(1);

        Assert.Equal(hero.settings.minRunSpeed / 2, hero.Position.Z - from.Z, tolerance: 0.05f);
        Assert.True(hero.Forward.Z > 0.99f);
    }

    [Fact]
    public void At_rest_he_turns_on_the_nearest_tree_then_on_the_next_and_leaves_those_out_of_reach()
    {
        using var game = Playthrough.PastTheHints();
        // The farther tree is planted first, so the order of planting cannot explain why the one
        // at 1.6 falls before the one at 2.
        var farther = game.Plant(new(-2, 0, 0), type: 2);
        var nearer = game.Plant(new(1.6f, 0, 0));
        var tooFar = game.Plant(new(0, 0, 4));

        game.WaitUntil(() => nearer.IsFelled, seconds: 4);
        Assert.True(game.Hero.Forward.X > 0.99f);

        game.WaitUntil(() => farther.IsFelled, seconds: 6);
        Assert.True(game.Hero.Forward.X < -0.99f);
        game.Play(1);
        Assert.False(game.Hero.IsAttacking || tooFar.ReceivedFirstHit);
    }

    [Fact]
    public void Running_off_in_the_middle_of_a_swing_makes_the_blade_harmless()
    {
        using var game = Playthrough.PastTheHints();
        var weapon = game.Weapons[0];
        // The tree stands behind him, so running forward takes him away from it and gives him no
        // new reason to swing.
        game.Plant(new(0, 0, -2));
        game.WaitUntil(() => weapon.CollidersEnabled, seconds: 1);

        game.Send(InputEvent.KeyDown(Key.W));
        game.Frames(2);

        // The blade must stay off for longer than the frames just played, otherwise the rest of
        // the broken-off swing could still cut.
        Assert.False(game.PlayUntil(() => weapon.CollidersEnabled, seconds: 0.6));
        Assert.Equal("run", game.Driver.Animator.State.Name);
    }

    [Fact]
    public void The_camera_rests_on_the_home_and_follows_him_in_the_forest()
    {
        using var game = Playthrough.PastTheHints();
        var camera = Scene.Find<GameCamera>()!;
        game.Play(1.5);
        var atHome = camera.Position;

        // A short step sideways within the home must not shift the camera at all, hence the exact
        // comparison.
        game.Hold(Key.D, 0.15);
        game.Play(0.5);
        Assert.Equal(atHome, camera.Position);

        game.Hold(Key.W, 3);
        game.Play(1.5);
        // X is the share of the screen's width, so 0.5 is the middle; Z is the depth in front of
        // the camera, comparable with its set distance.
        var heroInView = camera.gameCamera.WorldToViewport(game.Hero.Position);
        Assert.Equal(0.5f, heroInView.X, tolerance: 0.01f);
        Assert.Equal(camera.forestCamera.Distance, heroInView.Z, tolerance: 1.5f);

        game.Hero.TeleportToBase();
        game.Play(1.5);
        Assert.Equal(atHome, camera.Position);
    }
}

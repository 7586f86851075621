/*
 * Runs scene components inside a simulated run whose frames and clock the test moves by hand. A
 * test puts a component on the shared host or on an object of its own, advances frames or seconds,
 * and then reads transforms, logs or preferences. The run is created before the host and disposed
 * after each test; xUnit builds a new instance per test, so nothing carries over between them.
 * Restart begins a second run within one test, which is how behaviour across a close and reopen is
 * reached.
 */
using static Grovara.Tests.VectorAssert;

namespace Grovara.Tests;

public sealed class ComponentHelperTests : IDisposable
{
    /// <summary>
    /// Must match the key under which OfflineTimeTracker stores its time, since tests read and
    /// write it directly.
    /// </summary>
    private const string CloseTimeKey = "ApplicationCloseTime";

    private readonly ManualRun run = new();
    private readonly SceneObject host = new("Host");

    public void Dispose() => run.Dispose();

    [Fact]
    public void An_unknown_layer_name_leaves_a_collider_on_its_layer()
    {
        run.ExpectError("Nowhere");
        var zone = new SceneObject("Zone") { Layer = 9 }.Add(new SphereCollider { IsTrigger = true });

        zone.SetLayer("Nowhere");
        run.Frames(3);
        Assert.Equal(9, zone.GetLayer());
    }

    [Fact]
    public void A_settings_asset_initialises_once_per_scene_load_while_it_is_loaded()
    {
        var asset = new CountingAsset();
        // Enabling twice must not subscribe twice: two loads while the asset is loaded give 2
        // rather than 4, and the load after Unload adds none.
        asset.EnableAgain();
        run.Runtime.LoadScene("First", () => { });
        run.Runtime.LoadScene("Second", () => { });
        asset.Unload();
        run.Runtime.LoadScene("Third", () => { });

        Assert.Equal(2, asset.Initialisations);
    }

    [Fact]
    public void A_singleton_is_made_once_per_run_and_not_again_after_its_end()
    {
        var first = Lighthouse.Instance!;
        run.Runtime.LoadScene("Next", () => { });
        Assert.Same(first, Lighthouse.Instance);
        Assert.Equal($"(singleton) {typeof(Lighthouse).FullName}", first.Name);

        // After its end the instance stays null instead of being made again; only a restart lifts
        // that.
        first.SceneObject.Destroy();
        run.Frame();
        Assert.Null(Lighthouse.Instance);

        run.Restart();
        // The placed component is added before Instance is read, so the lookup must find it rather
        // than make another.
        Assert.Same(new SceneObject("Placed").Add(new Lighthouse()), Lighthouse.Instance);
    }

    [Fact]
    public void A_zone_relays_entries_and_exits()
    {
        List<string> heard = [];
        host.Add(new SphereCollider { Radius = 1, IsTrigger = true });
        var zone = host.Add(new CollisionEvent());
        zone.TriggerEnter += other => heard.Add($"{other.Name} came");
        zone.TriggerExit += other => heard.Add($"{other.Name} left");

        var visitor = AddBall(Vector3.Zero);
        run.Play(0.1);
        // The radii add up to 1 + 0.5, so a distance of 5 is well outside. Playing a moment after
        // each move lets physics steps notice it.
        visitor.SetPosition(Vector3.Right * 5);
        run.Play(0.1);

        Assert.Equal(["Ball came", "Ball left"], heard);
    }

    [Fact]
    public void A_sphere_tracker_scales_with_its_object_and_looks_once_per_physics_step()
    {
        var tracker = new ObjectsInSphereTracker { maxCollidersTriggerCount = 2, scaleAffectsRadius = true };
        host.Child("Reach").Add(tracker);
        host.Transform.LocalScale = new Vector3(2);
        // Scale is measured in the world: were the parent's 2 multiplied in again, the local
        // radius below would be 6 / 6 = 1. The largest component counts, so it is 6 / 3 = 2.
        tracker.Scale = new Vector3(2, 3, 1);
        tracker.SphereRadius = 6;
        Assert.Equal(2, tracker.sphereRadius);

        // With a reach of 6, the ball at 5 is inside, while the one at 8 comes no nearer than 7.5.
        var near = AddBall(Vector3.Right * 5);
        AddBall(Vector3.Right * 8);
        Assert.Equal([near], tracker.CollidersInSphere);

        AddBall(Vector3.Up);
        AddBall(Vector3.Down);
        // No physics step has passed, so the earlier result still stands. The next look could find
        // three balls but stops at the maximum of 2.
        Assert.Equal(1, tracker.CollidersInSphereCount);
        run.Play(0.05);
        Assert.Equal(2, tracker.CollidersInSphereCount);
    }

    [Fact]
    public void A_still_object_has_no_direction_even_in_its_first_frame()
    {
        // The host is moved before the tracker is added; a tracker that started from the origin
        // would report this as movement.
        host.SetPosition(Vector3.Forward * 9);
        var tracker = host.Add(new MovementDirectionTracker());
        run.Frame();
        Assert.Equal((Vector3.Zero, Vector3.Zero), (tracker.MovementDirection, tracker.NormalizedMovementDirection));

        ComponentUtils.MovePositionX(tracker, 2);
        // The normalised direction is worked out when read, while the plain one waits for the next
        // frame.
        Assert.Equal((Vector3.Zero, Vector3.Right), (tracker.MovementDirection, tracker.NormalizedMovementDirection));
        run.Frame();
        Assert.Equal(Vector3.Right * 2, tracker.MovementDirection);
    }

    /// <summary>
    /// Local takes the vector as degrees per second and disregards cycleTime. LocalCurve spreads it
    /// over the cycle, so one second of two gives half of 90.
    /// </summary>
    [Theory]
    [InlineData(RotateType.Local, 90)]
    [InlineData(RotateType.LocalCurve, 45)]
    public void A_rotator_turns_at_its_pace(RotateType type, float yaw)
    {
        host.Add(new RotateWithTime { rotateType = type, rotateVector = new Vector3(0, 90, 0), cycleTime = 2 });
        run.Play(1);
        Near(Vector3.Forward.RotateY(yaw), host.Transform.Forward);
    }

    [Fact]
    public void A_swing_changes_pace_where_it_is_and_stops_even_after_a_change_at_its_very_end()
    {
        run.FramesPerSecond = 8;
        var rotator = host.Add(new RotateWithTime { rotateType = RotateType.LocalCurve, rotateVector = new Vector3(0, 80, 0) });
        run.Frame();
        rotator.StartCurveRotate();
        run.Frame();
        rotator.SetSpeedMultiplier(2);
        Assert.Equal(40, host.Transform.EulerAngles.Y, 0.01f);
        // Two frames of an eighth of a second at double pace cover the remaining 40 degrees.
        run.Frames(2);
        Assert.Equal(80, host.Transform.EulerAngles.Y, 0.01f);

        // The pace is changed exactly at the end of the swing, and the stop must still take hold
        // after that.
        rotator.SetSpeedMultiplier(1);
        rotator.StopCurveRotate();
        run.Frames(3);
        Assert.Equal(10, host.Transform.EulerAngles.Y, 0.01f);
    }

    [Fact]
    public void A_button_is_back_at_its_size_after_two_quick_pops()
    {
        var button = host.Add(new Button());
        host.Add(new ButtonPopupOnClick());
        // The second click lands while the first pop may still be running. If the popped size were
        // taken as the normal one, the button would not return to one.
        for (var click = 0; click < 2; click++)
        {
            run.Frames(2);
            button.OnPointerClick(default);
            Assert.InRange(host.Transform.LocalScale.X, 1.01f, 1.25f);
        }

        run.Play(0.2);
        Near(Vector3.One, host.Transform.LocalScale);
    }

    [Fact]
    public void A_triggered_animation_is_waited_for_until_it_has_played()
    {
        var graph = new AnimatorGraph();
        graph.Add(new AnimationClip("Idle", 5)).To(graph.Add(new AnimationClip("Grow", 1))).OnTrigger("Grow");
        var animator = host.Add(new Animator(graph));
        // A clip that the graph lacks has length 0 instead of failing.
        Assert.Equal((1f, 0f), (animator.GetAnimationLength("Grow"), animator.GetAnimationLength("Wilt")));

        var growing = animator.AnimateTrigger("Grow");
        run.WaitUntil(() => !growing.KeepWaiting, seconds: 2);
        // The tolerance allows for the wait ending on a frame rather than exactly at one second.
        Assert.Equal(1, Time.Now, 0.04f);
    }

    [Theory]
    [MemberData(nameof(CultureScope.Names), MemberType = typeof(CultureScope))]
    public void The_time_away_is_stored_and_read_alike_in_every_culture(string culture)
    {
        using var scope = new CultureScope(culture);
        host.Add(new OfflineTimeTracker());
        run.Frame();
        run.Restart(away: TimeSpan.FromHours(1));

        // The text keeps slashes and month before day under de-DE and tr-TR too; the current
        // culture would write it differently there.
        Assert.Equal("03/04/2030 10:00:00", Preferences.GetString(CloseTimeKey));
        Assert.Equal(1, new SceneObject("Tracker").Add(new OfflineTimeTracker()).ApplicationOfflineTimeHours, 0.001f);
        Assert.Equal(1, run.CountLogged("close time (sec) = 03/04/2030 10:00:00"));
    }

    /// <summary>
    /// A time later than the clock counts as zero silently, while text that cannot be parsed also
    /// costs one warning.
    /// </summary>
    [Theory]
    [InlineData("03/04/2031 10:00:00", 0)]
    [InlineData("yesterday", 1)]
    [InlineData("", 1)]
    public void A_close_time_in_the_future_or_unreadable_is_no_time_away(string stored, int warnings)
    {
        Preferences.SetString(CloseTimeKey, stored);

        Assert.Equal(0, host.Add(new OfflineTimeTracker()).ApplicationOfflineTimeSeconds);
        Assert.Equal(warnings, run.LogLines.Count(line => line.Level == LogLevel.Warning));
    }

    /// <summary>
    /// The position is set before the collider is added, so the collider begins at its place and
    /// not at the origin.
    /// </summary>
    private static Collider AddBall(Vector3 position) =>
        new SceneObject("Ball") { Transform = { Position = position } }.Add(new SphereCollider { Radius = 0.5f });

    private sealed class Lighthouse : ComponentSingleton<Lighthouse>;

    /// <summary>
    /// Opens the protected OnEnable to the test and counts how often initialisation is reached.
    /// </summary>
    private sealed class CountingAsset : ExtendedSettingsAsset
    {
        public int Initialisations { get; private set; }

        public void EnableAgain() => OnEnable();

        protected override void InitInternal() => Initialisations++;
    }
}

/*
 * Steps animated objects through time on a manual clock and checks where they stand. The
 * constructor builds a figure whose animator has an idle state and a reach that moves the arm;
 * tests steer it by parameters and triggers, run frames, then read the arm. The journal notes the
 * arm's X as an event fires, which shows order and pose together. The shake and camera tests build
 * their own objects and share just the clock.
 */
namespace Grovara.Tests;

public sealed class AnimatorTests : IDisposable
{
    private readonly ManualRun run = new() { FramesPerSecond = 10 };
    private readonly EventJournal events;
    private readonly Animator animator;
    private readonly Transform arm;

    public AnimatorTests()
    {
        var graph = new AnimatorGraph();
        var idle = graph.Add(new AnimationClip("Idle", 1, loops: true));
        // The arm's X equals the clip's time. The later event is added first, so the firing order
        // cannot come from the order of adding.
        var reach = graph.Add(
            new AnimationClip("Reach", 1)
                .Move("Arm", time => Vector3.Right * time)
                .At<EventJournal>(0.6f, journal => journal.Add("end"))
                .At<EventJournal>(0.4f, journal => journal.Add("start")),
            speedParameter: "Pace");
        graph.FromAnywhereTo(reach).OnTrigger("Go");
        reach.To(idle, fadeSeconds: 0.4f).After().When("Rest");

        var figure = new SceneObject("Figure");
        var model = figure.Child("Model");
        arm = model.Child("Arm", Vector3.Up).Transform;
        events = figure.Add(new EventJournal(arm));
        animator = model.Add(new Animator(graph));
    }

    public void Dispose() => run.Dispose();

    /// <summary>
    /// A frame of 0.3 s at pace 5 covers 1.5 s of a 1 s clip: it passes both events and stops at
    /// the end, X = 1. At pace -5 it runs from the end back to 0.
    /// </summary>
    [Theory]
    [InlineData(5, "start at 0.4, end at 0.6", 1)]
    [InlineData(-5, "end at 0.6, start at 0.4", 0)]
    public void One_long_frame_fires_every_event_in_order_and_in_its_own_pose(float pace, string expected, float finalReach)
    {
        animator.SetFloat("Pace", pace);
        animator.SetTrigger("Go");

        run.Frame(0.3);

        Assert.Equal(expected, string.Join(", ", events.Lines));
        Assert.Equal(new Vector3(finalReach, 1, 0), arm.LocalPosition);
    }

    [Fact]
    public void Playing_the_current_state_goes_on_and_reactivation_resets_it()
    {
        animator.Play("Reach");
        run.Frames(3);
        // Three frames of 0.1 s have brought the clip to 0.3; a restart would put it back to 0.
        animator.Play("Reach");
        Assert.Equal(0.3, animator.NormalizedTime, 3);

        animator.Enabled = false;
        events.SceneObject.Active = false;
        events.SceneObject.Active = true;
        animator.Advance(0);

        Assert.Equal(("Idle", Vector3.Up), (animator.State.Name, arm.LocalPosition));
    }

    [Fact]
    public void A_cross_fade_eases_back_to_the_built_pose()
    {
        animator.Play("Reach");
        // 1.1 s takes the clip past its end, with the arm at 1. Two frames are then half of the
        // 0.4 s fade, and four are the whole of it.
        run.Frames(11);
        animator.SetBool("Rest", true);

        run.Frames(2);
        Assert.Equal(0.5, arm.LocalPosition.X, 3);
        run.Frames(2);
        Assert.Equal(0, arm.LocalPosition.X, 3);
    }

    [Fact]
    public void A_shake_ends_where_it_began_however_it_is_interrupted()
    {
        var trunk = new SceneObject("Trunk") { Transform = { LocalPosition = Vector3.One } };
        for (var hit = 0; hit < 3; hit++)
        {
            // Each hit lands while the trunk is still displaced by the last, so a shake must not
            // take the present position for the place to return to.
            PositionShake.Start(trunk.Transform, 1, 0.5f, 50, 90);
            run.Frame(0.03);
            Assert.NotEqual(Vector3.One, trunk.Transform.LocalPosition);
        }

        trunk.Active = false;
        trunk.Active = true;
        run.Frame();

        Assert.Equal(Vector3.One, trunk.Transform.LocalPosition);
    }

    [Fact]
    public void The_camera_damps_while_it_follows_and_snaps_after_a_jump_or_a_reactivation()
    {
        var target = new SceneObject("Target").Transform;
        VirtualCamera View(Transform? follow) =>
            new SceneObject("View").Add(new VirtualCamera { Follow = follow, Distance = 10 });
        var camera = new SceneObject("Camera").Add(new CameraRig { main = View(target), alternate = View(null) }).Transform;

        target.Position = new Vector3(2, 0, 0);
        run.Frame();
        Assert.InRange(camera.Position.X, 0.1, 1.9);

        camera.SceneObject.Active = false;
        camera.SceneObject.Active = true;
        // No frame has run since the reactivation, so the camera must be exactly in place at once,
        // 10 before its target.
        Assert.Equal(new Vector3(2, 0, -10), camera.Position);

        target.Position = new Vector3(0, 0, 500);
        run.Frame();
        Assert.Equal(new Vector3(0, 0, 490), camera.Position);
    }

    private sealed class EventJournal(Transform arm) : Component
    {
        public List<string> Lines { get; } = [];

        public void Add(string name) => Lines.Add(FormattableString.Invariant($"{name} at {arm.LocalPosition.X:0.0}"));
    }
}

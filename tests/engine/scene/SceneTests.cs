/*
 * Checks the order in which components receive their hooks through loading, frames, activation,
 * destruction, copying and quitting, and how transforms keep their world pose. HookProbe
 * components write "name hook" into one shared journal, and AssertJournal compares it and then
 * empties it, so each check covers only what happened since the last one or since an explicit
 * Clear.
 */
namespace Grovara.Tests;

public sealed class SceneTests : IDisposable
{
    private readonly ManualRun run = new() { FramesPerSecond = 50 };
    private readonly List<string> journal = [];

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_scene_is_created_then_announced_then_started_and_quits_through_a_pause()
    {
        Scene.Loaded += _ => journal.Add("loaded");
        // The argument is evaluated first, so "a" exists before its child "b", and the hooks
        // follow that order.
        run.Runtime.LoadScene("Test", () => Probe("b", Probe("a").Transform));
        AssertJournal("a create, a enable, b create, b enable, loaded, a start, b start");

        run.Frame();
        AssertJournal("a step, b step, a frame, b frame, a after, b after");

        run.Runtime.Dispose();
        AssertJournal("a pause, b pause, a disable, b disable, a destroy, b destroy");
    }

    [Fact]
    public void Creation_waits_for_the_first_activation_and_a_hidden_object_does_not_start()
    {
        var parent = new SceneObject("parent") { Active = false };
        Probe("child", parent.Transform);
        AssertJournal("");

        parent.Active = true;
        // Switched off again before a frame runs, so the child has been created and enabled but
        // gets no start until it is active in a frame.
        parent.Active = false;
        run.Frame();
        AssertJournal("child create, child enable, child disable");

        parent.Active = true;
        run.Frame();
        AssertJournal("child enable, child start, child step, child frame, child after");
    }

    [Fact]
    public void Hooks_may_switch_and_reparent_objects_while_they_are_being_called()
    {
        var (tree, other) = (Probe("tree"), Probe("other"));
        var part = Probe("part", tree.Transform);
        run.Frame();
        tree.During = hook =>
        {
            // The assignment runs from right to left, so "tree" is disabled before "other". The
            // probe notes a hook before it acts, which puts "tree frame" ahead of both.
            if (hook == "frame")
                other.SceneObject.Active = tree.SceneObject.Active = false;
            // Moving "part" to the root while its parent is being disabled takes it out of that
            // deactivation, so it still gets its frame and after hooks.
            if (hook == "disable")
                part.Transform.SetParent(null);
        };

        journal.Clear();
        run.Frame();

        AssertJournal("tree step, other step, part step, tree frame, tree disable, other disable, part frame, part after");
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_an_exception_stops_only_its_hook()
    {
        var (first, second) = (Probe("first"), Probe("second"));
        run.Frame();
        run.ExpectError("broken hook");
        // The conditional is there because a throw expression needs a value beside it. "first
        // frame" is still noted, as the probe writes before it calls During, and "first after"
        // shows that later hooks go on.
        first.During = hook => _ = hook == "frame" ? throw new InvalidOperationException("broken hook") : 0;
        second.SceneObject.Destroy();
        Assert.True(second.IsAlive);

        journal.Clear();
        run.Frame();

        AssertJournal(
            "first step, second step, first frame, second frame, first after, second after, second disable, second destroy");
        Assert.False(second.IsAlive);
        Assert.Equal(1, Scene.ObjectCount);
    }

    [Fact]
    public void A_template_is_inert_and_each_copy_is_wired_before_its_first_hook()
    {
        var inner = Template.Of(() => Probe("inner"));
        var outer = Template.Of(() =>
        {
            var root = Probe("outer");
            root.During = _ => journal.Add($"sees {root.Transform.Children.Count}");
            // The factory returns the nested copy and not the root, which is why the outer copy
            // comes back named "inner".
            return inner.Copy(root.Transform);
        });
        AssertJournal("");

        var copy = outer.Copy(position: Vector3.One);

        AssertJournal("outer create, sees 1, outer enable, sees 1, inner create, inner enable");
        Assert.Equal(("inner", Vector3.One), (copy.Name, copy.Transform.Position));
        Assert.True(outer.SceneObject.IsTemplate);
        // Only the copied root and its child count; the objects inside the two templates do not.
        Assert.Equal(2, Scene.ObjectCount);
    }

    [Fact]
    public void A_reload_keeps_only_survivors_and_acts_between_the_two_scenes()
    {
        run.Runtime.LoadScene("Test", () => Probe("a"));
        var survivor = new SceneObject("survivor") { SurvivesSceneLoads = true };
        Scene.Reload(() => journal.Add("between"));

        journal.Clear();
        // The frame is too short for a physics step, so no "a step" appears. The reload was asked
        // for before the journal was cleared, yet all its work shows up here, after the frame's
        // own hooks.
        run.Frame(0.001);

        AssertJournal("a frame, a after, a disable, a destroy, between, a create, a enable, a start");
        Assert.True(survivor.IsAlive);
    }

    [Fact]
    public void World_poses_survive_reparenting_and_angles_follow_the_left_handed_convention()
    {
        var parent = new SceneObject("parent").Transform;
        (parent.Position, parent.EulerAngles, parent.LocalScale) = (new Vector3(1, 2, 3), new Vector3(0, 90, 0), new Vector3(2));
        var child = new SceneObject("child").Transform;
        (child.Position, child.EulerAngles) = (new Vector3(5, 2, 3), new Vector3(30, 200, 350));

        child.SetParent(parent);

        Assert.InRange(Vector3.Distance(parent.Forward, Vector3.Right), 0, 1e-5);
        // The child is 4 along world X from the parent, which is the parent's forward after a yaw
        // of 90. Divided by the parent's scale of 2, that is 2 on local Z.
        Assert.InRange(Vector3.Distance(child.LocalPosition, new Vector3(0, 0, 2)), 0, 1e-5);
        Assert.InRange(Vector3.Distance(child.EulerAngles, new Vector3(30, 200, 350)), 0, 1e-2);
        Assert.InRange(Quaternion.Angle(child.Rotation, Quaternion.LookRotation(child.Forward, child.Up)), 0, 1e-2);
        Assert.Equal(Vector3.One, child.WorldScale);
    }

    private HookProbe Probe(string name, Transform? parent = null) => new SceneObject(name, parent).Add(new HookProbe(journal));

    private void AssertJournal(string expected)
    {
        Assert.Equal(expected, string.Join(", ", journal));
        journal.Clear();
    }
}

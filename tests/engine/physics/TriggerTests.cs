/*
 * Checks when trigger colliders report entries, stays and exits, by playing small scenes through a
 * ManualRun and reading what listeners noted. A test places its colliders, attaches a listener
 * with Listen, advances the run, and then compares Heard, where "+Name" is an entry and "-Name" an
 * exit. The order matters: a listener has to be attached before the frames it should hear. The run
 * belongs to one test and is disposed with it.
 */
using static Grovara.Tests.PhysicsScene;

namespace Grovara.Tests;

public sealed class TriggerTests : IDisposable
{
    private readonly ManualRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The three entries have three causes: the guest moves in, the guest is enabled again, and the
    /// zone's object goes off and on. The single exit comes from the last move away, since
    /// disabling reports nothing.
    /// </summary>
    [Theory]
    [InlineData("static")]
    [InlineData("kinematic")]
    [InlineData("resting")]
    [InlineData("trigger")]
    public void A_collider_is_reported_when_placed_or_enabled_inside_and_is_forgotten_silently_when_disabled(string kind)
    {
        var zone = Place(new SphereCollider { IsTrigger = true, Radius = 2 }, Vector3.Zero, "Zone");
        var guest = Place(new BoxCollider { IsTrigger = kind == "trigger" }, Vector3.Right * 20, "Guest");
        if (kind is "kinematic" or "resting")
            guest.SceneObject.Add(new Body { IsKinematic = kind == "kinematic", UseGravity = false });
        var (zoneEar, guestEar) = (zone.Listen(), guest.Listen());
        run.Play(2);

        guest.Transform.Position = Vector3.Zero;
        run.Play(1);
        Assert.InRange(zoneEar.Stays, 49, 50);
        guest.Enabled = false;
        run.Frames(3);
        guest.Enabled = true;
        run.Frame();
        zone.SceneObject.Active = false;
        zone.SceneObject.Active = true;
        run.Frame();
        guest.Transform.Position = Vector3.Right * 20;
        run.Frame();

        Assert.Equal(["+Guest", "+Guest", "+Guest", "-Guest"], zoneEar.Heard);
        Assert.Equal(["+Zone", "+Zone", "+Zone", "-Zone"], guestEar.Heard);
    }

    /// <summary>
    /// The arm's yaw is 1100 * time - 165, and the blade is on from 0.05 to 0.25 seconds, so it
    /// sweeps from -110 to 110 degrees. The trunks at 118 lie just past the ends but are wide
    /// enough to be touched; those at 150 are not. At 3 frames per second one frame outlasts the
    /// 0.3 second clip, so both switches fall inside it.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(20)]
    [InlineData(60)]
    [InlineData(240)]
    public void An_animated_swing_hits_the_same_trunks_once_at_any_frame_rate(int framesPerSecond)
    {
        run.FramesPerSecond = framesPerSecond;
        (string Name, float Yaw, float Distance)[] trunks =
        [
            ("Before", -150, 2), ("First", -118, 2), ("Grazed", -20, 2.87f), ("Far", 10, 2.95f),
            ("Last", 118, 2), ("After", 150, 2),
        ];
        // The blade reaches 2.5, so 2.87 and 2.95 lie on either side of the distance at which a
        // trunk's own width still meets it.
        foreach (var (name, yaw, distance) in trunks)
            Trunk(Quaternion.Euler(Vector3.Up * yaw) * Vector3.Forward * distance, name);
        var (hero, blade) = Blade();
        var ear = blade.Listen();

        hero.Add(new Animator(AnimatorGraph.Playing(new AnimationClip("Swing", 0.3f)
            .Turn("Arm", time => Vector3.Up * (1100 * time - 165))
            .At<Animator>(0.05f, _ => blade.Enabled = true)
            .At<Animator>(0.25f, _ => blade.Enabled = false))));
        run.Play(1);

        Assert.Equal(["+First", "+Grazed", "+Last"], ear.Heard.Where(line => line[0] == '+'));
    }

    [Fact]
    public void A_teleported_or_freshly_pooled_trigger_touches_nothing_on_the_way()
    {
        Trunk(Vector3.Forward * 3);
        var pickup = Place(new SphereCollider { IsTrigger = true }, Vector3.Zero);
        var ear = pickup.Listen();
        run.Frame();

        pickup.Transform.Position = Vector3.Forward * 30;
        run.Frame();
        pickup.SceneObject.Active = false;
        pickup.Transform.Position = Vector3.Zero;
        // No frame runs between switching on at the origin and moving to 6, so the trunk at 3 must
        // not count as passed.
        pickup.SceneObject.Active = true;
        pickup.Transform.Position = Vector3.Forward * 6;
        run.Frame();

        Assert.Empty(ear.Heard);
    }

    [Fact]
    public void A_collider_swapped_in_by_a_listener_is_entered_in_the_same_frame()
    {
        run.FramesPerSecond = 240;
        Trunk(Vector3.Forward * 2, "Whole");
        var (_, blade) = Blade();
        var ear = blade.Listen();
        ear.Entered += other =>
        {
            // The replacement is entered too and calls this listener again; without the check it
            // would be replaced in its turn.
            if (other.Name != "Whole")
                return;
            other.Enabled = false;
            Trunk(other.Transform.Position, "Parts");
        };

        blade.Enabled = true;
        run.Frame();

        Assert.Equal(["+Whole", "+Parts"], ear.Heard);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(240)]
    public void A_trigger_on_a_running_body_enters_each_trunk_once_and_tells_the_body_too(int framesPerSecond)
    {
        run.FramesPerSecond = framesPerSecond;
        var hero = Hero(Vector3.Zero);
        hero.Steer(() => Vector3.Forward * 12);
        hero.SceneObject.Child("Aura").Add(new SphereCollider { IsTrigger = true, Radius = 1.5f });
        var ear = hero.Listen();
        // At 12 a second for 3 seconds the hero covers 36, past the last trunk at 30.7. The
        // spacing of 3.07 lets the aura leave one trunk before it enters the next, so entries and
        // exits alternate.
        for (var i = 1; i <= 10; i++)
            Trunk(new Vector3(1.5f, 0, i * 3.07f));
        Trunk(new Vector3(-1.5f, 0, 5), "Ghost").SceneObject.Layer = 5;
        Physics.SetCollision(0, 5, collide: false);

        run.Play(3);

        Assert.Equal(string.Concat(Enumerable.Repeat("+Trunk-Trunk", 10)), string.Concat(ear.Heard));
    }

    [Fact]
    public void A_listener_that_throws_or_disables_things_leaves_the_others_in_order()
    {
        run.ExpectError("Deaf");
        var zone = Place(new SphereCollider { IsTrigger = true, Radius = 5 }, Vector3.Zero);
        Trunk(Vector3.Left, "First");
        var second = Trunk(Vector3.Right, "Second");
        zone.Listen().Entered += _ => throw new InvalidOperationException("Deaf");
        var ear = zone.Listen();
        // Runs while "First" is being reported, so "Second" is already inactive when its turn
        // comes and must not be heard.
        ear.Entered += _ => second.SceneObject.Active = false;

        run.Frames(3);

        Assert.Equal(["+First"], ear.Heard);
        Assert.Equal(1, run.CountLogged("Deaf"));
    }

    /// <summary>Reaches 2.5 from the arm's pivot, and starts switched off.</summary>
    private static (SceneObject Hero, BoxCollider Blade) Blade()
    {
        var hero = new SceneObject("Hero");
        var blade = new BoxCollider { IsTrigger = true, Size = new(0.1f, 0.1f, 1), Enabled = false };
        // The centre is 2 from the arm and half the length is 0.5, which gives the reach of 2.5.
        return (hero, hero.Child("Arm").Child("Blade", new Vector3(0, 1, 2)).Add(blade));
    }
}

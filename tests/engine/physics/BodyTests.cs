/*
 * Drives single bodies through pushes, constraints, friction, overlap and collision, and compares
 * the outcome with hand-worked mechanics. Tests place objects through PhysicsScene, which join the
 * live run without being handed it, and then advance that run by frames or seconds. Checks hooked
 * to FrameEnded hold after every frame, not just at the end.
 */
using static Grovara.Tests.PhysicsScene;

namespace Grovara.Tests;

public sealed class BodyTests : IDisposable
{
    /// <summary>
    /// At 50 frames a second a frame is one physics step of 0.02 s, which the expected numbers rely
    /// on. xUnit makes a new instance for each case, so no run is shared.
    /// </summary>
    private readonly ManualRun run = new() { FramesPerSecond = 50 };

    public void Dispose() => run.Dispose();

    /// <summary>
    /// With a push of 10 on a mass of 4, Force gives 10 / 4 * 0.02 = 0.05 and Acceleration 10 *
    /// 0.02 = 0.2, both only in the step. Impulse gives 10 / 4 = 2.5 and VelocityChange 10, both at
    /// once.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Force, 0, 0.05f)]
    [InlineData(ForceMode.Acceleration, 0, 0.2f)]
    [InlineData(ForceMode.Impulse, 2.5f, 2.5f)]
    [InlineData(ForceMode.VelocityChange, 10, 10)]
    public void A_push_acts_once_and_no_later_than_the_next_step(ForceMode mode, float atOnce, float afterStep)
    {
        var crate = Crate(Vector3.Zero, gravity: false);
        crate.Mass = 4;

        crate.AddForce(Vector3.Right * 10, mode);
        Assert.Equal(atOnce, crate.Velocity.X, 0.001f);
        run.Frame();
        Assert.Equal(afterStep, crate.Velocity.X, 0.001f);
        // A second frame shows that the push was used up and is not applied again.
        run.Frame();
        Assert.Equal(afterStep, crate.Velocity.X, 0.001f);
    }

    [Fact]
    public void A_push_off_centre_spins_a_body_about_its_colliders_and_not_about_its_origin()
    {
        var middle = new Vector3(0, 3, 0);
        var part = Place(new BoxCollider { Center = middle }, Vector3.Zero).SceneObject.Add(new Body { UseGravity = false });

        part.AddForceAtPosition(Vector3.Forward, middle + Vector3.Left / 2, ForceMode.Impulse);
        // A lever of 0.5 against the inertia of a unit cube of mass 1, which is 1/6, gives 3 about
        // the Y axis. Turning about the object's origin would add a share about X, since the box
        // sits 3 above it.
        AssertNear(new Vector3(0, 3, 0), part.AngularVelocity);

        part.Velocity = Vector3.Zero;
        part.AngularVelocity = Vector3.Right * 8;
        // Frames now fall between steps, so blended poses are checked too: they must swing the
        // origin round the box's middle, not slide it along a straight line.
        run.FramesPerSecond = 144;
        run.FrameEnded += () => AssertNear(middle, part.Transform.TransformPoint(middle));
        run.Play(0.3);
        // The origin circles at radius 3 and has turned 8 * 0.3 = 2.4 radians, which puts it about
        // 5.6 from its start.
        Assert.True(part.Position.Length() > 3);
    }

    [Fact]
    public void Frozen_axes_hold_against_gravity_and_blows()
    {
        var wheel = Crate(Vector3.Up);
        wheel.Constraints = BodyConstraints.FreezePosition | BodyConstraints.FreezeRotationX | BodyConstraints.FreezeRotationZ;
        // Aimed above and beside the wheel's middle, so that the blow tries to turn it about more
        // than the free axis.
        Crate(new Vector3(-3, 1.3f, 0.4f), gravity: false).Velocity = Vector3.Right * 10;

        wheel.AddTorque(Vector3.One, ForceMode.VelocityChange);
        run.Play(1);

        AssertNear(Vector3.Up, wheel.Position);
        AssertNear(Vector3.Up, wheel.Transform.Up);
        // Y rotation is left free, so the torque must still show.
        Assert.NotEqual(Quaternion.Identity, wheel.Rotation);
    }

    [Fact]
    public void A_part_let_go_by_a_scaled_tree_lands_on_all_its_colliders_and_can_be_pooled_and_dropped_again()
    {
        Ground();
        var tree = new SceneObject("Tree") { Transform = { LocalScale = new Vector3(2) } };
        var part = tree.Child("Part", Vector3.Up * 2);
        var body = part.Add(new Body { IsKinematic = true });
        Vector3[] plank = [new(-1, 0, -1), new(1, 0, -1), new(1, 0, 1), new(-1, 0, 1)];
        // A plank without thickness: its four points lie in one plane and must still carry the
        // body.
        part.Add(new HullCollider { Points = plank });
        var foot = part.Child("Foot", Vector3.Down / 2).Add(new BoxCollider { Size = new(1, 0.5f, 1) });
        run.Play(0.2);
        // The tree's scale doubles the local height of 2.
        Assert.Equal(4, body.Position.Y);

        body.IsKinematic = false;
        part.Transform.SetParent(null);
        run.Play(2);
        // The foot reaches from 0.25 to 0.75 below the part, doubled to 1.5 by the scale that the
        // part keeps when it leaves the tree.
        AssertNear(Vector3.Up * 1.5f, body.Position, 0.05f);

        body.Velocity = Vector3.Right * 5;
        part.Active = false;
        // Switched off while the part is inactive, so the plank alone must carry the body when it
        // returns.
        foot.Enabled = false;
        part.Active = true;
        body.Position = new Vector3(9, 0.3f, 0);
        run.Play(2);
        // Resting at 0 shows that the foot is gone, and staying at X = 9 that the speed of 5 did
        // not survive the deactivation.
        AssertNear(Vector3.Right * 9, body.Position, 0.05f);
    }

    /// <summary>
    /// Without friction the crate covers 5 * 2 = 10. At 0.6 it stops after v² / 2µg = 25 / (2 * 0.6
    /// * 9.8), about 2.1.
    /// </summary>
    [Theory]
    [InlineData(0, 9, 11)]
    [InlineData(0.6f, 1.8f, 2.5f)]
    public void The_more_slippery_surface_decides_how_far_a_body_slides(float friction, float least, float most)
    {
        Ground();
        var crate = Crate(Vector3.Up / 2);
        crate.Require<Collider>().Friction = friction;
        crate.Velocity = Vector3.Right * 5;

        run.Play(2);

        Assert.InRange(crate.Position.X, least, most);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(3)]
    public void Overlapping_bodies_come_apart_no_faster_than_their_cap(float cap)
    {
        var (left, right) = (Crate(Vector3.Zero, gravity: false), Crate(Vector3.Right * 0.1f, gravity: false));
        // Only one of the pair is capped, so the lower cap has to rule for both.
        left.MaxDepenetrationVelocity = cap;
        run.FrameEnded += () => Assert.InRange((right.Velocity - left.Velocity).Length(), 0, cap * 1.2f);

        // The crates have 0.9 to go, which takes 1.8 s at the lower cap.
        run.Play(4);

        Assert.True(Vector3.Distance(left.Position, right.Position) > 0.95f);
    }

    [Fact]
    public void A_change_of_layer_or_matrix_reaches_bodies_at_rest()
    {
        Ground();
        var (first, second) = (Crate(Vector3.Up / 2), Crate(new Vector3(3, 0.5f, 0)));
        Physics.SetCollision(0, 5, collide: false);
        // Long enough for both crates to settle, so the changes below have to reach bodies that
        // nothing else disturbs.
        run.Play(3);

        first.SceneObject.Layer = 5;
        run.Play(0.5);
        Assert.True(first.Position.Y < 0);
        Assert.Equal(0.5f, second.Position.Y, 0.03f);

        Physics.SetCollision(0, 0, collide: false);
        run.Play(0.5);
        Assert.True(second.Position.Y < 0);
    }

    [Fact]
    public void Both_sides_hear_a_collision_begin_last_and_end()
    {
        // The log sits on the body's object while the collider is on a child, so events must climb
        // to the body, yet the other side hears the child's name.
        var ground = Ground().Listen();
        var crate = new SceneObject("Crate") { Transform = { Position = Vector3.Up * 2 } }.Add(new Body());
        crate.SceneObject.Child("Shell").Add(new BoxCollider());
        var ear = crate.Listen();

        run.Play(2);
        Assert.Equal(["+Ground"], ear.Heard);
        // Falling 1.5 takes about 0.55 s, which leaves some 72 steps of contact out of 100. A
        // crate at rest must therefore go on reporting.
        Assert.InRange(ear.Stays, 65, 75);
        AssertNear(Vector3.Up, ear.Impact.Normal);
        AssertNear(Vector3.Down * 5.5f, ground.Impact.RelativeVelocity, 0.5f);

        crate.Velocity = Vector3.Up * 5;
        run.Play(0.2);
        Assert.Equal(["+Shell", "-Shell"], ground.Heard);
    }

    [Fact]
    public void Rubbish_values_never_reach_the_solver()
    {
        Ground();
        var crate = Crate(Vector3.Up);
        var trunk = Trunk(Vector3.Right * 3);
        // Brings the objects into the simulation first, so that the bad values hit live bodies.
        run.Frame();

        (crate.Velocity, crate.Mass) = (new Vector3(float.NaN), 0);
        crate.AddForce(new Vector3(float.PositiveInfinity));
        crate.Position = new Vector3(float.NaN);
        trunk.Transform.Position = new Vector3(1e30f);
        Crate(Vector3.Left * 3).Transform.LocalScale = Vector3.Zero;
        run.Play(1);

        // The crate has fallen from 1 to its resting height, so the refused values left its
        // earlier state in place.
        AssertNear(Vector3.Up / 2, crate.Position, 0.05f);
    }
}

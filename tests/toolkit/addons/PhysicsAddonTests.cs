/*
 * Runs the physics addons in small scenes and compares the bodies with what the settings ask for.
 * A typical test builds a zone or a crate, adds one addon with its settings, plays some simulated
 * time at 50 frames a second and then reads velocity, layer, constraints or the events heard.
 * Crate, Place and Ground come from PhysicsScene, and Zone adds a trigger sphere on which the
 * magnet and the effectors sit. Crates float without gravity where a fall would blur the expected
 * numbers.
 */
using Addons.Modules;
using static Grovara.Tests.PhysicsScene;

namespace Grovara.Tests;

public sealed class PhysicsAddonTests : IDisposable
{
    private readonly ManualRun run = new() { FramesPerSecond = 50 };

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_magnet_draws_in_and_catches_the_bodies_within_its_reach_and_nothing_else()
    {
        var settings = new MagnetSettings
        {
            radius = 4,
            attractingForceInCenter = 10,
            reachedCenterThreshold = 0.3f,
            setKinematicAfterReachingCenter = true,
            changeLayerOnReachedCenter = true,
            layerToSwapToAfterReachingCenter = LayerMask.Of(7),
        };
        // The set accepts null, so an arrival of the collider without a body would show up as an
        // extra entry and fail the comparison below.
        var caught = new HashSet<Body?>();
        Zone().Add(new Magnet { settings = settings }).AttractableObjectReachedCenter += arrived => caught.Add(arrived.Body);
        // The near crate, at 3, lies within the magnet's radius of 4 though its centre is outside
        // the zone's own 2. The far one, at 6, is out of reach and, without gravity, must keep a
        // velocity of exactly zero.
        var (near, far) = (Crate(new(3, 0, 0), gravity: false), Crate(new(0, 0, 6), gravity: false));
        Place(new SphereCollider { IsTrigger = true }, Vector3.Zero, "Bodiless");

        run.Play(1.5);

        Assert.Equal([near], caught);
        Assert.Equal((Vector3.Zero, true, 7), (near.Position, near.IsKinematic, near.GetLayer()));
        Assert.Equal(Vector3.Zero, far.Velocity);
    }

    [Fact]
    public void A_spinner_reaches_its_top_speed_about_its_pivot_and_follows_edited_settings()
    {
        var body = Crate(Vector3.Zero);
        body.IsKinematic = true;
        var hinge = body.SceneObject.Child("Hinge", Vector3.Right).Transform;
        var settings = new AutoTorqueSettings
        {
            maxAngularVelocity = 5,
            torquePerSec = 10,
            forceMode = ForceMode.VelocityChange,
            constraintPosition = true,
            autoSetRotationConstraints = true,
        };
        body.SceneObject.Add(
            new AutoTorque { settings = settings, setCustomRotationPivot = true, transformToRotateAround = hinge });

        // At 10 a second the top speed of 5 is reached after about half of this second, and the
        // rest shows that it is not passed.
        run.Play(1);
        Assert.Equal(5, body.AngularVelocity.Y, 0.25f);
        AssertNear(Vector3.Right, hinge.Position, 0.02f);
        Assert.Equal(BodyConstraints.FreezeAll & ~BodyConstraints.FreezeRotationY, body.Constraints);

        settings.axisToSpinAround = Vector3.Left;
        settings.OnValidate();
        // Minus 6 about X is a spin of 6 about the new axis, which points left. That is over the
        // limit of 5, so a single frame must bring it down to minus 5.
        body.AngularVelocity = new Vector3(-6, 0, 0);
        run.Frame();
        AssertNear(new Vector3(-5, 0, 0), body.AngularVelocity, 0.05f);
    }

    [Theory]
    [InlineData(20, 10)]
    [InlineData(9, 9)]
    public void A_body_is_held_to_its_limits(float speed, float held)
    {
        var body = Crate(Vector3.Zero, gravity: false);
        body.SceneObject.Add(new ClampRigidbodySpeed { clampRigidbodySpeedSettings = new() { maxSpeed = 10 } });
        body.SceneObject.Add(new MaxDepenetrationVelocity { maxDepenetrationVelocity = 0.5f });
        // Turned by 90 degrees, the body faces along world right, so its local velocity points
        // forward. A speed of 20 is cut to 10, while 9 is under the limit and stays as it is.
        body.SetRotation(new Vector3(0, 90, 0));
        body.Velocity = Vector3.Right * speed;

        run.Frame();

        AssertNear(Vector3.Forward * held, body.GetLocalVelocity());
        Assert.Equal(0.5f, body.MaxDepenetrationVelocity);
    }

    [Theory]
    [InlineData(AutoRemoveType.Disable)]
    [InlineData(AutoRemoveType.Destroy)]
    public void An_effector_reacts_once_to_what_it_is_about_to_remove(AutoRemoveType removal)
    {
        var settings = new EffectorTriggerSettings
        {
            layerMaskToEffect = LayerMask.Of(Layers.Default),
            autoRemoveType = removal,
            delayBeforeRemove = 1,
            changeLayerMask = true,
            layerMaskToSetOnEvent = "No such layer",
        };
        var heard = new List<Body>();
        Zone().Add(new EffectorTrigger { settings = settings }).TriggerEvent += heard.Add;
        Place(new SphereCollider { IsTrigger = true }, Vector3.Zero, "Bodiless");
        var (crate, stranger) = (Crate(Vector3.Zero, gravity: false), Crate(Vector3.Zero, gravity: false));
        stranger.SetLayer(3);
        // The stranger's layer is made to collide with the default one, so it is the effector's
        // layer mask, and not the collision table, that has to keep it out of the list.
        Physics.SetCollision(Layers.Default, 3, collide: true);

        // The crate enters, leaves and enters again within 0.6 seconds, before the delay of 1
        // second is over. After another 0.5 it must be gone, which holds only if the delay runs
        // from the first entry: counted from the second, at about 0.4, it would last until 1.4.
        foreach (var height in new[] { 0, 9, 0 })
        {
            crate.Position = Vector3.Up * height;
            run.Play(0.2);
        }

        Assert.True(crate.SceneObject.IsActiveInScene);
        run.Play(0.5);
        Assert.Equal([crate], heard);
        Assert.Equal((false, removal == AutoRemoveType.Disable), (crate.SceneObject.IsActiveInScene, crate.IsAlive));
    }

    [Fact]
    public void An_effector_can_turn_back_what_leaves_it_and_report_through_a_shared_event()
    {
        Layers.Define(6, "Spent");
        var (shared, velocities) = (new ScriptableRigidbodyEvent(), new List<Vector3>());
        // The velocity is read at the moment of the event, so the list also proves that the reset
        // and the push come before the report. Without the reset the entry would be (5, 1, 0).
        shared.Event += body => velocities.Add(body.Velocity);
        var settings = new EffectorTriggerSettings
        {
            useExitEventInsteadOfEnter = true,
            resetVelocityOnEvent = true,
            forceToAddOnEnter = Vector3.Up,
            forceMode = ForceMode.VelocityChange,
            changeDrag = true,
            dragToSetOnEvent = 2,
            changeLayerMask = true,
            layerMaskToSetOnEvent = "Spent",
        };
        Zone().Add(
            new EffectorTrigger { settings = settings, useScriptableEvent = true, scriptableRigidbodyEventInvoke = shared });
        var crate = Crate(Vector3.Zero, gravity: false);
        crate.Velocity = Vector3.Right * 5;

        run.Play(1);

        Assert.Equal([Vector3.Up], velocities);
        Assert.Equal((2f, 6), (crate.Drag, crate.GetLayer()));
    }

    [Theory]
    [InlineData(false, true, 4)]
    [InlineData(true, true, 0)]
    [InlineData(false, false, 0)]
    public void A_landing_raises_dust_if_collisions_are_listened_to(bool onTrigger, bool isEnabled, int particles)
    {
        Ground();
        var crate = Crate(Vector3.Up).SceneObject;
        // The system does not play by itself, so the 4 particles can only come from the one burst
        // that the landing sets off.
        var dust = crate.Add(new ParticleSystem { Mesh = Mesh.Quad, PlaysOnEnable = false, Emitter = new() { Burst = 4 } });
        crate.Add(new ParticleEffectsTrigger
        {
            playOnTriggerInsteadOfCollision = onTrigger,
            collisionEvent = crate.Add(new CollisionEvent()),
            particleSystemsToTrigger = [dust],
        }).Enabled = isEnabled;

        // The landing is a collision and not a trigger contact, so the case that listens to
        // triggers ends with no particles, as does the disabled one.
        run.Play(0.6);

        Assert.Equal(particles, dust.Particles.Length);
    }

    private static SceneObject Zone() => Place(new SphereCollider { IsTrigger = true, Radius = 2 }, Vector3.Zero).SceneObject;
}

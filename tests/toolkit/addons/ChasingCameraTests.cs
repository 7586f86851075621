/*
 * Checks cameras that follow a transform, a plain vector or a shared vector. Adding a chaser to
 * the rig already makes its first move if it has a target; later moves come with frames or physics
 * steps. Each move covers the share lerpParamT of the remaining way to the target plus its offset,
 * and the tests derive exact positions from that.
 */
using Addons.Modules;

namespace Grovara.Tests;

public sealed class ChasingCameraTests : IDisposable
{
    private readonly ManualRun run = new();
    private readonly SceneObject rig = new SceneObject("Camera").Add(new Camera()).SceneObject;

    public void Dispose() => run.Dispose();

    [Fact]
    public void The_camera_halves_the_way_to_its_target_until_the_target_is_gone()
    {
        var target = new SceneObject("Target") { Transform = { Position = new(8, 0, 0) } };
        rig.Add(new TransformChasingCamera { defaultSettings = new() { lerpParamT = 0.5f }, targetTransform = target.Transform });
        var places = new List<float> { rig.Transform.Position.X };
        run.FrameEnded += () => places.Add(rig.Transform.Position.X);

        run.Frame();
        target.Destroy();
        run.Frames(2);

        // The first entry was taken before a frame was played and is already halfway to 8. The
        // frame after Destroy still makes a move, from 6 to 7; the camera stands still from the
        // next one on.
        Assert.Equal([4, 6, 7, 7], places);
    }

    [Fact]
    public void The_camera_waits_for_a_target_and_ignores_its_locks_only_on_the_first_move()
    {
        var settings = new ChasingCameraSettings { offsetFromTarget = new(0, 5, -3), constraintPosY = true };
        var chaser = rig.Add(new RefVector3ChasingCamera { defaultSettings = settings });
        run.Frames(2);
        Assert.Equal(Vector3.Zero, rig.Transform.Position);

        // The first target places the camera at (0, 5, -3) despite the lock on y. The second would
        // lift it to 14, but now the lock holds y at 5 while x follows.
        chaser.SetChasingTarget(Vector3.Zero);
        run.Frame();
        chaser.SetChasingTarget(new Vector3(2, 9, 0));
        run.Frame();

        Assert.Equal(new Vector3(2, 5, -3), rig.Transform.Position);
    }

    [Fact]
    public void Settings_swapped_in_bring_their_lens_their_offset_and_their_pace_after_physics_steps()
    {
        var chaser = rig.Add(new ScriptableVector3ChasingCamera
        {
            targetScriptableVector3 = new ScriptableVector3(),
            defaultSettings = new ChasingCameraSettings(),
            alternativeSettings = new ChasingCameraSettings
            {
                lerpParamT = 0.5f,
                useAfterPhysicsStep = true,
                orthographic = true,
                rotation = new(45, 0, 0),
                dynamicOffset = true,
                maxOffsetFromTarget = new(0, 8, 0),
                minMaxFloatPercent = new MinMaxFloat { maxValue = 1, currentValue = 1 },
                dynamicOffsetCurve = Curve.Lines((0, 0), (1, 2)),
            },
        });

        chaser.ChangeSettings(useAlternative: true);
        chaser.UpdateCameraParams();
        // The frame spans three physics steps. The curve doubles the maximum offset of 8 to 16,
        // and three halvings of the way from 0 reach 8, 12 and 14; a single move per frame would
        // stop at 8.
        run.Frame(3 * 0.02);

        Assert.True(chaser.Camera.Orthographic);
        VectorAssert.Near(new Vector3(45, 0, 0), rig.Transform.EulerAngles);
        VectorAssert.Near(new Vector3(0, 14, 0), rig.Transform.Position);
    }
}

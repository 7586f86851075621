/*
 * Checks what one frame hands to the renderer: which triangles are drawn, in which batches and
 * order, and which cast shadows. Tests put cubes on a Stage, aim its camera, step frames and count
 * triangles in the captured list, 12 to a cube. Shadow casters are split into a kept set, known by
 * a key and reused while nothing in it changes, and moving ones listed apart. Much of the code is
 * about when that set is renewed and what it then takes in, so the order of moving, stepping and
 * capturing matters in those tests.
 */
namespace Grovara.Tests;

public sealed class DrawListTests : IDisposable
{
    private readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(false, 0)]
    [InlineData(false, 5000)]
    [InlineData(true, 0)]
    public void Rays_viewport_and_frustum_agree(bool orthographic, float distance)
    {
        var camera = stage.Camera;
        camera.Orthographic = orthographic;
        stage.LookAt(new Vector3(0, 0, distance));

        // The points lie 2% of the view inside or outside its edges, close enough to show any
        // disagreement. The run at distance 5000 does the same where coordinates are large and
        // less exact.
        foreach (var (x, y, inside) in new[] { (0.02f, 0.98f, true), (0.98f, 0.02f, true), (-0.02f, 0.5f, false),
            (1.02f, 0.5f, false), (0.5f, -0.02f, false), (0.5f, 1.02f, false) })
        {
            var point = camera.ViewportPointToRay(new Vector2(x, y)).GetPoint(30);
            Assert.True(Vector2.Distance(new Vector2(x, y), camera.WorldToViewport(point).AsVector2()) < 0.001f);
            // Bounds of no size make the frustum test one of the single point.
            Assert.Equal(inside, camera.Frustum.Intersects(new Bounds(point, Vector3.Zero)));
        }
    }

    [Fact]
    public void Only_what_may_stand_before_the_subject_gives_way()
    {
        const int SubjectLayer = 7;
        var subject = Stage.Put(Stage.Cube, Vector3.Zero);
        subject.SceneObject.Layer = SubjectLayer;
        (stage.Camera.Sight, stage.Camera.SightHalfSize, stage.Camera.WholeLayers) =
            (subject.Transform, new Vector2(1.6f, 1.8f), LayerMask.Of(SubjectLayer));
        // Of the three cubes, only this one is between the camera and the subject. The next is too
        // far to the side and the last stands behind, so 12 triangles give way.
        Stage.Put(Stage.Cube, new Vector3(0, 0, -3));
        Stage.Put(Stage.Cube, new Vector3(12, 0, -3));
        Stage.Put(Stage.Cube, new Vector3(0, 0, 4));

        var cut = stage.Capture().Solid.Batches.ToArray().Where(batch => batch.State.GivesWay).Sum(batch => batch.TriangleCount);

        Assert.Equal(12, cut);
    }

    // Seen small, it shows its coarse mesh; near or far, the whole of its mesh casts the shadow, every submesh of it.
    [Fact]
    public void A_renderer_seen_small_shows_its_coarse_mesh_and_casts_its_whole_one()
    {
        // The cube's 36 indices are split into two submeshes of 6 triangles, so a shadow that used
        // only the first would come out half as large.
        var twoParts = new Mesh(Stage.Cube.Vertices, Stage.Cube.Indices, [new Submesh(0, 18), new Submesh(18, 18)]);
        var (large, small) = (Stage.Put(twoParts, new Vector3(-3, 0, 0)), Stage.Put(twoParts, new Vector3(3, 0, 0)));
        large.Transform.LocalScale = new Vector3(2);
        // The capture on the left runs first, and the list it fills is then read for the small
        // cube.
        var sizes = (Large: stage.Capture().PixelsHigh(large.Bounds), Small: stage.List.PixelsHigh(small.Bounds));
        Assert.InRange(sizes.Small, 0.4f * sizes.Large, 0.6f * sizes.Large);
        // The limit is midway between both sizes: the large cube stays above it and the small one
        // falls below.
        foreach (var renderer in new[] { large, small })
            (renderer.CoarseMesh, renderer.CoarseBelowPixels) = (Mesh.Quad, (sizes.Large + sizes.Small) / 2);

        var list = stage.Capture();

        Assert.Equal((twoParts, Mesh.Quad), (large.ShownMesh(list), small.ShownMesh(list)));
        // The large cube's 12 triangles and the 2 of the small one's quad.
        Assert.Equal(12 + 2, list.Solid.TriangleCount);
        Assert.Equal(2 * 12, list.KeptCasters.TriangleCount + list.MovingCasters.TriangleCount);
    }

    [Fact]
    public void Casters_that_hold_still_are_kept_until_one_of_them_moves_or_goes()
    {
        var (tree, rock, walker) = (Stage.Put(Stage.Cube, Vector3.Zero), Stage.Put(Stage.Cube, new Vector3(4, 0, 0)),
            Stage.Put(Stage.Cube, new Vector3(-4, 0, 0)));
        (int Kept, int Moving, int Key) Step(Action? change = null)
        {
            change?.Invoke();
            // The walker moves in every step, so it must never enter the kept set.
            walker.Transform.Position += Vector3.UnitZ * 0.01f;
            stage.Frame();
            var list = stage.Capture();
            return (list.KeptCasters.TriangleCount / 12, list.MovingCasters.TriangleCount / 12, list.KeptSet);
        }

        for (var frame = 0; frame < 40; frame++)
        {
            var waiting = Step();
            Assert.Equal((0, 3), (waiting.Kept, waiting.Moving));
        }

        // Standing still is not enough: they wait for the set to be renewed, here by the camera's moving on.
        var kept = Step(() => stage.LookAt(new Vector3(0, 0, 2)));
        Assert.Equal((2, 1), (kept.Kept, kept.Moving));
        // With no change but the walker's move, the counts and the key stay the same.
        Assert.Equal(kept, Step());

        // Its shadow is still in the kept map where it stood, though it is now far out of sight.
        var moved = Step(() => tree.Transform.Position = new Vector3(500, 0, 0));
        // The tree is in neither count: it has left the kept set and is too far away to cast into
        // the view as a moving one. Only rock and walker remain.
        Assert.Equal((1, 1), (moved.Kept, moved.Moving));
        Assert.NotEqual(kept.Key, moved.Key);

        // Disabling a kept caster renews the set just as moving one does, which the new key shows.
        var gone = Step(() => rock.Enabled = false);
        Assert.Equal((0, 1), (gone.Kept, gone.Moving));
        Assert.NotEqual(moved.Key, gone.Key);
    }

    // A new chunk's trees are kept a few frames after they come, not the half second that what has moved must hold
    // still; what comes in flying, as a loose part does, waits the whole time after it lands.
    [Fact]
    public void What_comes_into_the_scene_and_holds_its_place_is_kept_soon()
    {
        var pooled = Stage.Put(Stage.Cube, new Vector3(-4, 0, 0));
        (int Kept, int Moving) Step(Vector3 camera)
        {
            stage.LookAt(camera);
            stage.Frame();
            var list = stage.Capture();
            return (list.KeptCasters.TriangleCount / 12, list.MovingCasters.TriangleCount / 12);
        }

        pooled.Enabled = false;
        for (var frame = 0; frame < 40; frame++)
            Step(Vector3.Zero);
        // It is moved while disabled, so on its return it counts as newly come and not as
        // something in motion.
        pooled.Transform.Position = new Vector3(-4, 0, 1);
        pooled.Enabled = true;
        Stage.Put(Stage.Cube, Vector3.Zero);
        var thrown = Stage.Put(Stage.Cube, new Vector3(4, 0, 0));
        for (var frame = 0; frame < 8; frame++)
        {
            // Flies for two frames and then rests, too short a time to be taken in with the other
            // two.
            thrown.Transform.Position += frame < 2 ? Vector3.UnitY : Vector3.Zero;
            Step(Vector3.Zero);
        }

        // A renewal, by the camera's moving on, takes in all that stands still by then.
        Assert.Equal((2, 1), Step(new Vector3(0, 0, 2)));
    }

    // The game takes away what leaves the view: had it been kept, each going would renew the set.
    [Fact]
    public void While_the_camera_moves_on_what_may_leave_the_view_is_not_kept_and_its_going_keeps_the_set()
    {
        var ahead = new Vector3(0, 0, 2);
        stage.LookAt(ahead);
        var frustum = stage.Camera.Frustum;
        // Walks sideways in steps of 0.1 to the first place where a cube is no longer held in view
        // with the steady reach to spare. The check after it makes sure that the cube there can
        // still be seen.
        var edge = Enumerable.Range(0, 200).Select(step => ahead + Vector3.UnitX * (step * 0.1f))
            .First(place => !frustum.HoldsInView(Stage.Cube.Bounds.Moved(place), ShadowView.SteadyReach));
        Assert.True(frustum.Intersects(Stage.Cube.Bounds.Moved(edge)));
        var (middle, atEdge, sunward) = (Stage.Put(Stage.Cube, ahead), Stage.Put(Stage.Cube, edge),
            Stage.Put(Stage.Cube, new Vector3(-10, 5, 2)));
        (int Kept, int Moving, int Key) Step(Vector3 target)
        {
            stage.LookAt(target);
            stage.Frame();
            var list = stage.Capture();
            return (list.KeptCasters.TriangleCount / 12, list.MovingCasters.TriangleCount / 12, list.KeptSet);
        }

        for (var frame = 0; frame < 40; frame++)
            Step(Vector3.Zero);

        // The camera's jump of 2 renews the set. Only the middle cube goes in; the one at the edge
        // and the one outside that casts into the view are drawn as moving.
        var moving = Step(ahead);
        Assert.Equal((1, 2), (moving.Kept, moving.Moving));
        atEdge.Enabled = false;
        sunward.Enabled = false;
        // The two that went were not in the set, and a camera move of 0.1 is too small to renew
        // it, so the key must be the same.
        Assert.Equal((1, 0, moving.Key), Step(ahead + Vector3.UnitZ * 0.1f));

        // Where the camera stands still, what casts into the view is kept whatever it is near.
        sunward.Enabled = true;
        for (var frame = 0; frame < 40; frame++)
            Step(Vector3.Zero);
        // Moving the kept cube renews the set while the camera is at rest. Now the sunward cube is
        // taken in, and the middle one is what moves.
        middle.Transform.Position += Vector3.UnitY * 0.1f;
        var still = Step(Vector3.Zero);
        Assert.Equal((1, 1), (still.Kept, still.Moving));
    }

    // Drifting, as while the hero chops, the camera goes the steady reach and renews the set before it takes much out
    // of view: what stands at the view's edge or casts into it from outside is kept all the same.
    [Fact]
    public void While_the_camera_drifts_what_casts_into_the_view_from_its_edge_is_kept()
    {
        var renewal = new Vector3(0, 0, 1.02f);
        // The camera is here only to find the view's edge as it will be at the renewal; it goes
        // back to the start before any frame is run.
        stage.LookAt(renewal);
        var edge = Enumerable.Range(0, 200).Select(step => renewal + Vector3.UnitX * (step * 0.1f))
            .First(place => !stage.Camera.Frustum.HoldsInView(Stage.Cube.Bounds.Moved(place), ShadowView.SteadyReach));
        Stage.Put(Stage.Cube, renewal);
        Stage.Put(Stage.Cube, edge);
        Stage.Put(Stage.Cube, new Vector3(-10, 5, renewal.Z));
        stage.LookAt(Vector3.Zero);
        for (var frame = 0; frame < 40; frame++)
        {
            stage.Frame();
            stage.Capture();
        }

        var (camera, list) = (Vector3.Zero, stage.Capture());
        // Drifts in steps of 0.03 until the key changes. After 33 steps the camera is at 0.99 and
        // after 34 at 1.02, where the cubes were placed to match, so the renewal must come at just
        // that step.
        for (var key = list.KeptSet; list.KeptSet == key; list = stage.Capture())
        {
            camera += Vector3.UnitZ * 0.03f;
            stage.LookAt(camera);
            stage.Frame();
        }

        Assert.Equal(renewal.Z, camera.Z, 0.001f);
        Assert.Equal((3, 0), (list.KeptCasters.TriangleCount / 12, list.MovingCasters.TriangleCount / 12));
    }

    [Fact]
    public void Only_what_the_camera_sees_is_drawn_but_shadows_fall_in_from_outside()
    {
        var hidden = Stage.Put(Stage.Cube, Vector3.Zero);
        var seen = Stage.Put(Stage.Cube, Vector3.Zero);
        var masked = Stage.Put(Stage.Cube, Vector3.Zero);
        var sunward = Stage.Put(Stage.Cube, new Vector3(-10, 5, 0));
        var distant = Stage.Put(Stage.Cube, new Vector3(0, 0, 80));
        hidden.Enabled = false;
        masked.SceneObject.Layer = 9;
        stage.Camera.CullingMask &= ~LayerMask.Of(9);

        Assert.Equal([seen], new[] { hidden, seen, masked, sunward, distant }.Where(renderer => renderer.IsVisible));
        // The cube in view is the only one drawn, but the sunward one outside it casts as well: 12
        // and 24 triangles. The capture comes first, as the list read after it is the one it
        // fills.
        Assert.Equal((12, 24), (stage.Capture().TriangleCount, stage.List.KeptCasters.TriangleCount + stage.List.MovingCasters.TriangleCount));
    }

    [Fact]
    public void A_forest_and_a_storm_of_different_parts_take_few_calls_and_no_memory()
    {
        var tree = MeshBuilder.Make(model => model.Ball(1, Color.Green, detail: 1).Move(0, 2, 0));
        for (var i = 0; i < 300; i++)
        {
            var place = new Vector3(i % 10 - 5, 1, i / 30);
            // Each part has a mesh and a material colour of its own, so small batch counts can
            // only come from merging different meshes, not from drawing one mesh many times.
            var part = MeshBuilder.Make(model => model.Ball(0.3f, Color.White).Jitter(0.1f, seed: i));
            Stage.Put(part, place, new Material(Color.White.Shaded(i / 300f)));
            if (i % 3 == 0)
                Stage.Put(tree, place);
        }

        new SceneObject("Trail").Add(new LineRenderer()).SetPoints(Vector3.Zero, Vector3.One, Vector3.Up);
        // This first capture lets the buffers grow to the scene's size before memory is measured.
        var list = stage.Capture();

        Assert.Equal(0, Allocations.MedianBytes(() => stage.Capture()));
        Assert.InRange(list.Solid.Batches.Length + list.KeptCasters.Batches.Length + list.MovingCasters.Batches.Length, 4, 12);
        // A plain ball has 20 triangles and one of detail 1 has 80: 6000 for the parts and 8000
        // for the trees. The trail is not among the solid batches.
        Assert.Equal(300 * 20 + 100 * 80, list.Solid.Batches.ToArray().Sum(batch => batch.TriangleCount));
    }

    [Fact]
    public void Faded_things_go_from_far_to_near_and_fading_one_leaves_its_twins_alone()
    {
        var shared = new Material();
        // Setting a colour through the renderer gives it a material of its own. The shared one
        // stays opaque, and the cube put last with it is the 12 solid triangles.
        foreach (var (z, color) in new[] { (0, Color.Green), (-5, Color.Blue), (5, Color.Red) })
            Stage.Put(Stage.Cube, new Vector3(0, 0, z), shared).Material.Color = color.WithAlpha(0.5f);
        Stage.Put(Stage.Cube, Vector3.Zero, shared);

        var list = stage.Capture();
        var batch = Assert.Single(list.Blended.Batches.ToArray());
        // Reads the colours in the order in which the indices draw them. Distinct keeps first
        // occurrences, so the result is the order of the cubes: z = 5 is farthest, -5 nearest.
        var colors = list.Geometry.MergedIndices[batch.FirstIndex..].ToArray().Select(i => list.Geometry.MergedVertices[i].Color);
        Assert.Equal([Color.Red, Color.Green, Color.Blue], colors.Distinct().Select(color => color.WithAlpha(1)));
        Assert.Equal(12, list.Solid.TriangleCount);
    }

    /// <summary>
    /// Over everything, two things of one state go into one call unless something of another state that lies between them
    /// in depth covers the same part of the view: then the order from far to near holds.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { "First", "Second" })]
    [InlineData(true, new[] { "First", "Second", "First" })]
    public void What_is_drawn_over_everything_takes_a_call_for_each_state_unless_the_order_shows(bool inLine, string[] calls)
    {
        var first = new Material(Color.Red) { Blend = Blend.Alpha, OnTop = true };
        var second = new Material(Color.Blue) { Blend = Blend.Alpha, OnTop = true, TwoSided = true };
        // Points from the camera towards the origin, so step 5 is the farthest cube and -5 the
        // nearest, with the second material between them.
        var away = -Vector3.Normalize(stage.Camera.Transform.Position);
        // In line, the cubes cover one another, and merging the two of the first material would
        // draw one on the wrong side of the second. Moved apart by their steps, they do not
        // overlap and can share a call.
        foreach (var (step, material) in new[] { (5, first), (0, second), (-5, first) })
            Stage.Put(Stage.Cube, Vector3.Up * 5 + away * step + (inLine ? Vector3.Zero : Vector3.Right * step), material);

        var batches = stage.Capture().Blended.Batches.ToArray();

        Assert.Equal(calls, batches.Select(batch => batch.State.TwoSided ? "Second" : "First"));
        Assert.Equal(36, batches.Sum(batch => batch.TriangleCount));
    }

    [Fact]
    public void Immediate_meshes_last_a_frame_and_debug_lines_their_time()
    {
        ImmediateMeshes.Draw(Stage.Cube, Matrix4x4.Identity, Material.Default);
        DebugLines.Draw(Vector3.Zero, Vector3.Right, Color.Red);
        DebugLines.Draw(Vector3.Zero, Vector3.Up, Color.Red, seconds: 0.5f);
        // The cube's 12 triangles and 2 for each line.
        Assert.Equal(12 + 2 + 2, stage.Capture().TriangleCount);

        stage.Frame();
        // The mesh and the line without a time are gone; the line of 0.5 s is left until the 0.6 s
        // below have passed.
        Assert.Equal(2, stage.Capture().TriangleCount);
        stage.Play(0.6);
        Assert.Equal(0, stage.Capture().TriangleCount);
    }

    [Fact]
    public void The_shadow_map_moves_by_whole_texels()
    {
        var first = TexelOfOrigin();
        for (var step = 1; step <= 20; step++)
        {
            stage.LookAt(new Vector3(0.137f, 0, 0.291f) * step);
            var moved = TexelOfOrigin() - first;
            // The world's origin may shift in the map only by whole texels, whatever odd distance
            // the camera goes. A fraction would make the edges of resting shadows flicker as the
            // camera moves.
            Assert.True(Vector2.Distance(moved, Vector2.Round(moved)) < 0.01f);
        }

        // The matrix takes offsets from the camera, so the origin goes in as the negated camera
        // position. Clip space runs from -1 to 1, and half the resolution turns it into texels.
        Vector2 TexelOfOrigin() =>
            Vector3.Transform(-stage.Camera.Transform.Position, stage.Capture().Shadows.OffsetToClip).AsVector2()
            * (ShadowView.Resolution / 2);
    }
}

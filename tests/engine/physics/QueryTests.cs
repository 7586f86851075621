/*
 * Puts rays and overlaps to scenes whose answers follow from simple geometry. Most queries run
 * without a frame in between, so they must see colliders as they stand at that moment, including
 * ones just created or moved.
 */
using static Grovara.Tests.PhysicsScene;

namespace Grovara.Tests;

public sealed class QueryTests : IDisposable
{
    private readonly ManualRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_ray_finds_the_nearest_surface_that_it_may_see()
    {
        var ground = Ground();
        var zone = Place(new SphereCollider { IsTrigger = true }, Vector3.Up * 2);
        zone.SceneObject.Layer = 5;
        var above = Vector3.Up * 10;

        // The direction has length 3, yet the distance is in world units: from 10 down to the top
        // of the sphere at 2.5 is 7.5.
        Assert.True(Physics.Raycast(above, Vector3.Down * 3, out var hit));
        Assert.Same(zone, hit.Collider);
        Assert.Equal(7.5f, hit.Distance, 0.01f);
        AssertNear(Vector3.Up, hit.Normal, 0.01f);

        Assert.True(Physics.Raycast(above, Vector3.Down, out hit, triggers: TriggerPolicy.Ignore) && hit.Collider == ground);
        Assert.True(Physics.Raycast(above, Vector3.Down, out hit, mask: LayerMask.Of(0)) && hit.Collider == ground);
        // This ray starts inside the sphere, which is then passed over in favour of the ground.
        Assert.True(Physics.Raycast(Vector3.Up * 2, Vector3.Down, out hit) && hit.Collider == ground);
        // The nearest surface is 7.5 away, just beyond the limit.
        Assert.False(Physics.Raycast(above, Vector3.Down, out _, maxDistance: 7));
        // A direction of zero length is a miss, not an error.
        Assert.False(Physics.Raycast(above, Vector3.Zero, out _));
    }

    [Fact]
    public void Overlaps_test_true_shapes_and_fill_no_more_than_the_buffer()
    {
        var found = new Collider[3];
        for (var i = 0; i < 5; i++)
            Trunk(Vector3.Right * i);

        // All five trunks are within reach, but the buffer holds three.
        Assert.Equal(3, Physics.OverlapSphere(Vector3.Zero, 10, found));
        // The trunk's axis is 1.56 away and the radii add up to 1.4, although the bounding boxes
        // of the two overlap.
        Assert.Equal(0, Physics.OverlapSphere(new Vector3(-1.1f, 0, 1.1f), 1, found));
        Assert.Equal(1, Physics.OverlapBox(new Vector3(2.2f, 0, 0.2f), new(0.01f, 50, 0.01f), Quaternion.Identity, found));
        Assert.Equal(2, found[0].Transform.Position.X);
        // 0.35 along both axes is 0.49 from the axis, outside the radius of 0.4 but inside the
        // square around it. The box above was only 0.28 away.
        Assert.Equal(0, Physics.OverlapBox(new Vector3(2.35f, 0, 0.35f), new(0.01f, 50, 0.01f), Quaternion.Identity, found));
    }

    [Fact]
    public void A_query_sees_a_collider_moved_scaled_or_given_a_new_parent_at_once()
    {
        var chunk = new SceneObject("Chunk");
        var box = chunk.Child("Rock", Vector3.Right).Add(new BoxCollider { Center = Vector3.Forward });
        Assert.True(IsAt(new Vector3(1, 0, 1)));

        (chunk.Transform.Position, chunk.Transform.LocalScale) = (Vector3.Up * 10, new Vector3(4));
        // The rock moves to (4, 10, 0) and its box is centred at (4, 10, 4) with sides of 4, so
        // the far corner is (6, 12, 6).
        Assert.True(IsAt(new Vector3(5.9f, 11.9f, 5.9f)));
        Assert.False(IsAt(new Vector3(1, 0, 1)));

        var cart = Crate(Vector3.Left * 20, gravity: false);
        // The local pose is kept and the chunk's scale is lost: the box now sits at (1, 0, 1) from
        // the cart, which rises by 5 in the second played.
        box.Transform.SetParent(cart.Transform, keepWorldPose: false);
        cart.Velocity = Vector3.Up * 5;
        run.Play(1);
        Assert.Same(cart, box.Body);
        Assert.True(IsAt(new Vector3(-19, 5, 1)));

        box.SceneObject.Destroy();
        // The frame lets the destruction take effect before the query.
        run.Frame();
        Assert.False(IsAt(new Vector3(-19, 5, 1)));
    }

    /// <summary>
    /// The buffer of one caps the count, so this means at least one collider, whichever it is.
    /// </summary>
    private static bool IsAt(Vector3 point) => Physics.OverlapSphere(point, 0.01f, new Collider[1]) == 1;
}

/*
 * Follows components through the object pool: pulled from a template or type, pushed back at once
 * or later, and handed out again. The pool is static, and the run is created first and disposed
 * after each test. Two templates, pine and fir, show that objects return only to the group they
 * belong to. Destruction and delayed pushes take effect as frames pass, so tests advance the run
 * before checking which objects are alive.
 */
namespace Grovara.Tests;

public sealed class ObjectPoolTests : IDisposable
{
    private readonly ManualRun run = new();
    private readonly PineCone pine = NewTemplate("Pine");
    private readonly PineCone fir = NewTemplate("Fir");

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_scene_object_stands_for_its_component()
    {
        var pines = ObjectPool.PullOrCreate(pine, 3)!;
        ObjectPool.PushUnsafe<PineCone>(pines[0].SceneObject);
        ObjectPool.PushOnNextFrame<PineCone>(pines[1].SceneObject);
        ObjectPool.PushDelayed<PineCone>(pines[2].SceneObject, 0.5f);
        run.Frames(2);
        Assert.Equal(2, ObjectPool.CurrentObjectsCount);

        // Only the two objects already parked are removed. The third is still waiting out its
        // delay, so it survives, enters the pool and is pulled again.
        ObjectPool.RemoveAllObjects(pine.SceneObject);
        run.Play(1);
        Assert.Equal([false, false, true], pines.Select(cone => cone.IsAlive));
        Assert.Same(pines[2], ObjectPool.PullOrCreate(pine));
    }

    [Fact]
    public void Objects_come_back_newest_first_to_their_own_template()
    {
        var pines = ObjectPool.PullOrCreate(pine, 3)!;
        pines[0].SetParent(new SceneObject("Branch").Transform);
        ObjectPool.Push(pines);
        Assert.All(pines, cone => Assert.True(cone is { SceneObject.Active: false, Transform.Parent: null }));

        Assert.Equal("Fir", ObjectPool.PullOrCreate(fir).Name);
        // The last one pushed is the first pulled, hence the reversed order.
        Assert.Equal(pines.Reversed(), ObjectPool.PullOrCreate(pine, 3));
        Assert.All(pines, cone => Assert.True(cone.IsActiveAndEnabled));
        Assert.Equal(0, ObjectPool.CurrentObjectsCount);
    }

    [Fact]
    public void An_object_without_a_template_is_filed_under_its_type()
    {
        var loose = ObjectPool.PullOrCreate<PineCone>();
        Assert.Equal("Pine Cone", loose.Name);

        // A delay of zero pushes within the call; the pull right after it finds the object without
        // a frame in between.
        ObjectPool.PushDelayed(loose, 0);
        Assert.Same(loose, ObjectPool.PullOrCreate<PineCone>("Renamed"));
        Assert.Equal("Renamed", loose.Name);

        // An explicit template id overrides the type, so the object now belongs to fir.
        ObjectPool.PushUnsafe(loose, fir.SceneObject.Id);
        Assert.NotSame(loose, ObjectPool.PullOrCreate(pine));
        Assert.Same(loose, ObjectPool.PullOrCreate(fir));
    }

    [Fact]
    public void A_bad_push_is_logged_and_changes_nothing()
    {
        var (cone, destroyed) = (ObjectPool.PullOrCreate(pine), ObjectPool.PullOrCreate(pine));
        destroyed.SceneObject.Destroy();
        run.Frame();
        run.ExpectError("Object Pool: ");

        // Deactivating the cone during its push makes it push itself again. The pool must already
        // list it by then, or it would be stored twice.
        cone.Disabled = () => ObjectPool.Push(cone);
        // The bad entries must not stop the batch: the destroyed object counts as null, the
        // template is refused, and the cone alone is kept.
        ObjectPool.Push([cone, destroyed, pine]);

        Assert.Equal(1, ObjectPool.CurrentObjectsCount);
        Assert.Equal(1, run.CountLogged($"is already in pool. Object Name = Pine, ID = {cone.SceneObject.Id}"));
        Assert.Equal(1, run.CountLogged("Object Pool: Object you try to push is null."));
        Assert.Equal(1, run.CountLogged("template asset (Pine)"));
    }

    [Fact]
    public void A_full_pool_destroys_each_templates_share_of_the_oldest()
    {
        var (pines, firs) = (ObjectPool.PullOrCreate(pine, 2000)!, ObjectPool.PullOrCreate(fir, 501)!);
        ObjectPool.Push([.. pines, .. firs]);
        run.Frame();

        // 2501 objects exceed what the pool holds, and each template gives up a fifth of its own,
        // rounded down: 400 of 2000 and 100 of 501. That leaves 2001, with the earliest pushed
        // gone.
        Assert.Equal(pines[..400], pines.Where(cone => !cone.IsAlive));
        Assert.Equal(firs[..100], firs.Where(cone => !cone.IsAlive));
        Assert.Equal(2001, ObjectPool.CurrentObjectsCount);
        Assert.Equal(1, run.CountLogged("Pool is full. Destroying Old Objects. Removed objects count = 500"));
    }

    [Fact]
    public void Removing_a_templates_objects_spares_those_in_use()
    {
        var (parked, inUse) = (ObjectPool.PullOrCreate(pine), ObjectPool.PullOrCreate(pine));
        ObjectPool.Push(parked);
        ObjectPool.RemoveAllObjects(pine);
        // An object in use remembers its template even after that template's parked objects were
        // removed, so it returns to pine and not to fir.
        ObjectPool.PushOnNextFrame(inUse);
        run.Frame();

        Assert.False(parked.IsAlive);
        Assert.NotSame(inUse, ObjectPool.PullOrCreate(fir));
        Assert.Same(inUse, ObjectPool.PullOrCreate(pine));
    }

    [Fact]
    public void What_a_scene_load_destroyed_is_neither_handed_out_nor_counted_as_filling_the_pool()
    {
        // 2500 is as many as fit without a purge. If the destroyed ones were still counted, the
        // push after the load would report a full pool.
        ObjectPool.Push(ObjectPool.PullOrCreate(pine, 2500)!);
        ObjectPool.PushDelayed(ObjectPool.PullOrCreate(fir), 0.1f);
        run.Runtime.LoadScene("Next", () => { });
        run.Play(0.2);

        // The delayed fir was destroyed by the load, so its push must add nothing, and this one
        // makes the count 1.
        ObjectPool.Push(ObjectPool.PullOrCreate(fir));
        Assert.Equal((1, 0), (ObjectPool.CurrentObjectsCount, run.CountLogged("Pool is full")));

        run.Runtime.LoadScene("Last", () => { });
        Assert.True(ObjectPool.PullOrCreate(fir).IsAlive);
    }

    [Fact]
    public void Reusing_an_object_allocates_nothing()
    {
        // One full cycle is run beforehand, so that first-time work such as creating the object is
        // not measured.
        var started = ObjectPool.PullOrCreate(pine);
        run.Frame();
        ObjectPool.Push(started);
        Assert.Equal(0, Allocations.MedianBytes(Reuse));

        void Reuse()
        {
            // The pool holds one pine, so each turn pulls and returns that same object.
            for (var i = 0; i < 100; i++)
                ObjectPool.Push(ObjectPool.PullOrCreate(pine));
        }
    }

    private static PineCone NewTemplate(string name) => Template.Of(() => new SceneObject(name).Add(new PineCone()));

    private sealed class PineCone : Component
    {
        /// <summary>
        /// Runs while the object is being deactivated, which lets a test act in the middle of a
        /// push.
        /// </summary>
        public Action? Disabled { get; set; }

        protected override void OnDisable() => Disabled?.Invoke();
    }
}

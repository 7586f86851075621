/*
 * Builds the objects that the physics tests share and records what happens to them. The builders
 * return the collider or body, and the new objects belong to the run that is live at the time, so
 * a run must exist first. Steer hands control of a hero to a delegate through Script, and Listen
 * attaches a ContactLog whose entries tests read after playing.
 */
namespace Grovara.Tests;

/// <summary>The few things that the physics tests are built from.</summary>
internal static class PhysicsScene
{
    public const float HeroRadius = 0.5f;
    public const float TrunkRadius = 0.4f;

    /// <summary>
    /// The position is set before the collider is added, so the collider starts in its place and
    /// not at the origin.
    /// </summary>
    public static T Place<T>(T collider, Vector3 position, string name = "Thing") where T : Collider =>
        new SceneObject(name) { Transform = { Position = position } }.Add(collider);

    /// <summary>Its top is at height 0.</summary>
    public static BoxCollider Ground() => Place(new BoxCollider { Size = new(200, 2, 200) }, Vector3.Down, "Ground");

    /// <summary>
    /// The capsule's centre is only 1 above the foot and its height is 6, so it reaches well below
    /// the foot and a hero at ground level meets its straight side.
    /// </summary>
    public static CapsuleCollider Trunk(Vector3 foot, string name = "Trunk") =>
        Place(new CapsuleCollider { Radius = TrunkRadius, Height = 6, Center = Vector3.Up }, foot, name);

    public static Body Crate(Vector3 position, bool gravity = true) =>
        Place(new BoxCollider(), position, "Crate").SceneObject.Add(new Body { UseGravity = gravity });

    /// <summary>
    /// Without friction he slides along walls, and with rotation and height frozen, contacts can
    /// only shift him sideways. The continuous mode matters at speed: at 18 he covers 0.36 in a
    /// step.
    /// </summary>
    public static Body Hero(Vector3 feet)
    {
        var capsule = Place(new CapsuleCollider { Radius = HeroRadius, Center = Vector3.Up, Friction = 0 }, feet, "Hero");
        return capsule.SceneObject.Add(new Body
        {
            UseGravity = false,
            IsContinuous = true,
            Constraints = BodyConstraints.FreezePositionY | BodyConstraints.FreezeRotation,
        });
    }

    /// <summary>Steers as the game does: a velocity and a pinned height in each step, a turn in each frame.</summary>
    public static void Steer(this Body hero, Func<Vector3> velocity)
    {
        // Read once, so the hero must stand at his final height before he is steered; later steps
        // bring him back to it.
        var height = hero.Position.Y;
        hero.SceneObject.Add(new Script
        {
            EachFrame = () => hero.Transform.Rotation *= Quaternion.Euler(new Vector3(0, 200 * Time.Delta, 0)),
            EachStep = () =>
            {
                hero.Velocity = velocity();
                hero.MovePosition(hero.Position with { Y = height });
            },
        });
    }

    public static ContactLog Listen(this Component beside) => beside.SceneObject.Add(new ContactLog());

    /// <summary>
    /// Measures straight-line distance, not each axis. A NaN fails as well, because it compares
    /// false.
    /// </summary>
    public static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.001f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but it was {actual}.");

    internal sealed class Script : Component
    {
        public Action? EachFrame;
        public Action? EachStep;

        protected override void OnFrame() => EachFrame?.Invoke();

        protected override void OnPhysicsStep() => EachStep?.Invoke();
    }

    /// <summary>Writes down "+Name" for an entry and "-Name" for an exit.</summary>
    internal sealed class ContactLog : Component, ITriggerListener, ICollisionListener
    {
        public event Action<Collider>? Entered;

        public List<string> Heard { get; } = [];
        /// <summary>
        /// Counts trigger and collision stays together.
        /// </summary>
        public int Stays { get; private set; }
        public Collision Impact { get; private set; }

        public void OnTriggerEnter(Collider other)
        {
            Heard.Add("+" + other.Name);
            Entered?.Invoke(other);
        }

        public void OnTriggerStay(Collider other) => Stays++;

        public void OnTriggerExit(Collider other) => Heard.Add("-" + other.Name);

        public void OnCollisionEnter(Collision collision)
        {
            // Stored before the entry is passed on, so a handler of Entered can already read the
            // impact.
            Impact = collision;
            OnTriggerEnter(collision.Collider);
        }

        public void OnCollisionStay(Collision collision) => Stays++;

        public void OnCollisionExit(Collision collision) => OnTriggerExit(collision.Collider);
    }
}

namespace GrovaraGame;

/// <summary>An item that is thrown out of a tree or a hole, bounces for a moment and then flies to the hero.</summary>
public class TreeCollectable : AttractableCollectableEntity
{
    /// <summary>The lowest and the highest launch speed.</summary>
    public Vector2 speedRange;

    /// <summary>The spin at launch, in radians a second.</summary>
    public Vector3 angularVelocity;

    public float becameCollectableDelay;

    /// <summary>Acts besides gravity, scaled by the length of a physics step.</summary>
    public Vector3 externalForce;

    public required CollectableType collectableType;
    public Sound? collectSound;

    private Body rigidbody = null!;
    private Action playCollectSound = null!;

    public void Init(Vector3 direction)
    {
        rigidbody.Velocity = direction * speedRange.Random();
        rigidbody.AngularVelocity = angularVelocity;
    }

    public override CollectableType GetCollectableType() => collectableType;

    public override void OnStartedAttractingByCollectablesCollector()
    {
    }

    public override void OnPickedUpAndProcessed()
    {
        base.OnPickedUpAndProcessed();
        ObjectPool.Push(this);
    }

    protected override void OnCreate()
    {
        rigidbody = Require<Body>();
        playCollectSound = () => collectSound?.Play(Position);
    }

    protected override void OnEnable()
    {
        CanBeCollected = false;
        OnActivate();
        StartRoutine(RoutineUtils.Delay(becameCollectableDelay, () => CanBeCollected = true));
        Collected += playCollectSound;
    }

    protected override void OnPhysicsStep() => rigidbody.AddForce(externalForce * Time.PhysicsStep);
}

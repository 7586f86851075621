namespace Fox;

/// <summary>
/// An animal that goes where its input points, at the pace of its first speed set, and performs actions on the spot.
/// The hero "collects" it by coming near, which leaves it in the world.
/// </summary>
public sealed class Animal : RangeActivatedCollectable
{
    // A pace that is being faded in may have rates near zero, at which the animal could not steer.
    private const float SlowestRate = 10;

    private static readonly int SpeedId = Animator.IdOf("Speed");
    private static readonly int ModeId = Animator.IdOf("Mode");
    private static readonly int ActionId = Animator.IdOf("Action");
    private static readonly int ActionStartedTrigger = Animator.IdOf("ActionStarted");

    public required Body body;
    public required Animator animator;
    public required ObstacleSqueeze squeeze;
    public required List<AnimalSpeedSet> speedSets;

    /// <summary>The seconds for which an action keeps the animal in place, whatever its input.</summary>
    public Dictionary<AnimalAction, float> actionHoldTimes = [];

    private Vector3 input;
    private Vector3 velocity;
    private float heldUntil;

    public bool Sprint { get; set; }
    public AnimalAction CurrentAction { get; private set; }

    /// <summary>Where the last physics step began. Set it with a teleport, so that the jump does not count as a stride.</summary>
    public Vector3 LastPosition { get; set; }

    private bool IsHeld => Time.Now < heldUntil;
    private bool IsUnderWay => input != Vector3.Zero && !IsHeld;
    private AnimalSpeed Pace => speedSets[0].Select(input.Length(), Sprint);

    /// <summary>A direction in the ground plane, of length 1 for full speed. Zero stops the animal.</summary>
    public void Move(Vector2 direction) => input = direction.WithMaxLength(1).XYXZ();

    /// <summary>The animal stays in the action until it moves again. One that holds it in place is not cut short.</summary>
    public void ActivateMode(AnimalMode mode, AnimalAction action)
    {
        heldUntil = MathF.Max(heldUntil, Time.Now + actionHoldTimes.GetValueOrDefault(action));
        Show(mode, action);
        animator.SetTrigger(ActionStartedTrigger);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        (input, velocity, heldUntil, Sprint) = (Vector3.Zero, Vector3.Zero, 0, false);
        animator.SetFloat(SpeedId, 0);
        Show(AnimalMode.Locomotion, AnimalAction.None);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        NotifyDisposed();
    }

    protected override void OnPhysicsStep()
    {
        if (IsUnderWay)
        {
            Show(AnimalMode.Locomotion, AnimalAction.None);
            velocity = Vector3.Lerp(velocity, input * Pace.Vertical, Approach(Pace.Position, Time.PhysicsStep));
        }
        else
        {
            velocity = Vector3.Zero;
        }

        var stride = Vector3.Distance(Position, LastPosition);
        squeeze.Watch(wantedSpeed: velocity.Length(), actualSpeed: stride / Time.PhysicsStep);
        animator.SetFloat(SpeedId, velocity.Length());
        body.Velocity = velocity;
        body.MovePosition(LastPosition = Position.SetY(0));
    }

    protected override void OnFrame()
    {
        if (IsUnderWay)
            Rotation = Quaternion.Slerp(Rotation, Quaternion.LookRotation(input), Approach(Pace.Rotation, Time.Delta));
    }

    protected override void OnTargetInTriggerValueChanged(bool isInTrigger)
    {
        if (isInTrigger)
            OnPickedUpAndProcessed();
    }

    private static float Approach(float rate, float seconds) => Scalar.Damping(1 / MathF.Max(rate, SlowestRate), seconds);

    private void Show(AnimalMode mode, AnimalAction action)
    {
        CurrentAction = action;
        animator.SetInteger(ModeId, (int)mode);
        animator.SetInteger(ActionId, (int)action);
    }
}

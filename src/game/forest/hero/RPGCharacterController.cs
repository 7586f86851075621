namespace GrovaraGame;

/// <summary>The two ends of a swing's cutting phase.</summary>
public enum SwingAnimationState
{
    Start,
    End,
}

/// <summary>Drives the hero's animator: starts swings at the weapon's pace, and tells the weapon when its blade cuts.</summary>
public sealed class RPGCharacterController : Component
{
    private const int AxeStance = 3;
    private const float SkillFadeSeconds = 0.08f;

    public IReadOnlyList<string> attackAnimationPossibleTriggers =
        ["Attack2Trigger", "Attack4Trigger", "Attack5Trigger", "Attack6Trigger"];

    public bool inSkill;
    public bool inputAttack;
    public bool inputMovement;
    public float attackSpeedMultiplier = 1;

    /// <summary>Swings per second of the weapon in hand, without a bonus.</summary>
    public float weaponAttackSpeed = 1;

    private Body rb = null!;
    private bool inAttack;
    private bool swingAnimationInProcess;

    public event Action<SwingAnimationState>? SwingAnimationStateChanged;
    public event Action<bool>? SkillStateChanged;

    public Animator Animator { get; private set; } = null!;

    /// <summary>The speed at which the run clip plays at its own pace.</summary>
    public float CurrentMinSpeed { get; set; } = 1;

    public float AttackSpeed => weaponAttackSpeed * attackSpeedMultiplier;
    public float AttackRate => weaponAttackSpeed / AttackSpeed;

    public void Attack()
    {
        Animator.SetFloat("AttackMultiplier", AttackSpeed);
        Animator.SetTrigger(attackAnimationPossibleTriggers.Random());
        StartRoutine(LockMovementAndAttack(0, 1 / AttackSpeed));
    }

    /// <summary>Starts the whirl, or keeps it going; it lasts until "SkillEnd" is set.</summary>
    public void PlaySkill()
    {
        Animator.Play("skill", SkillFadeSeconds);
        Animator.SetBool("SkillEnd", false);
    }

    public void Skilltrue(bool isskill) => SkillStateChanged?.Invoke(isskill);

    public void NotifySwingAnimationStart()
    {
        swingAnimationInProcess = true;
        SwingAnimationStateChanged?.Invoke(SwingAnimationState.Start);
    }

    public void NotifySwingAnimationEnd()
    {
        swingAnimationInProcess = false;
        SwingAnimationStateChanged?.Invoke(SwingAnimationState.End);
    }

    protected override void OnCreate()
    {
        rb = Require<Body>();
        Animator = SceneObject.Find<Animator>()!;
        Animator.SetInteger(Animator.IdOf("Weapon"), AxeStance);
    }

    protected override void OnFrame() => AttackIfAsked();

    protected override void OnAfterFrame()
    {
        var velocity = Transform.InverseTransformDirection(rb.Velocity) / CurrentMinSpeed;
        Animator.SetFloat("Velocity X", velocity.X);
        Animator.SetFloat("Velocity Z", velocity.Z);

        var moving = inputMovement && !inputAttack && !inSkill;
        if (moving && swingAnimationInProcess)
            NotifySwingAnimationEnd();

        Animator.SetBool("Moving", moving);
    }

    private void AttackIfAsked()
    {
        if (inputAttack && !inAttack && !inSkill)
            Attack();
    }

    private IEnumerator LockMovementAndAttack(float delayTime, float lockTime)
    {
        if (delayTime != 0)
            yield return new WaitSeconds(delayTime);

        inAttack = true;
        Animator.SetBool("Moving", false);
        rb.Velocity = Vector3.Zero;
        rb.AngularVelocity = Vector3.Zero;
        yield return new WaitSeconds(lockTime);
        inAttack = false;

        // Waiting for the next frame would cost a slow machine a swing in ten.
        AttackIfAsked();
    }
}

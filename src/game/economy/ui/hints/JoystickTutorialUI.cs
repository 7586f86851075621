/*
 * Watches the player's tries at steering and closes the hint after enough presses or one long
 * enough hold. OnCreate hides the object, and Init shows it unless the stored flag says the hint
 * was passed. OnFrame then counts until Pass stores the flag, hides the hint and raises
 * TutorialPassed.
 */
namespace GrovaraGame;

/// <summary>
/// The second hint, which shows how to steer until the player has tried. The movement keys count as the pointer.
/// </summary>
public sealed class JoystickTutorialUI : Component
{
    private static readonly FlagKey PassedKey = new("PlayerPassedJoySttickTutorial");

    public float minTimeFingerPressedForPassing = 1;
    public int countTupForPassing = 2;
    public string animationName = "Idle";

    private float fingerOnScreenTimeCounter;
    private int countClick;
    private long shownInFrame;
    private bool wereKeysHeld;

    public event Action<JoystickTutorialUI>? TutorialPassed;

    public bool PlayerPassedTutorial
    {
        get => PassedKey.Value;
        set
        {
            PassedKey.Value = value;
            Preferences.Save();
        }
    }

    private Animator Animator => field ??= Require<Animator>();

    public void Init()
    {
        if (PlayerPassedTutorial)
            return;

        // Remembered so that OnFrame can skip the frame in which the hint appeared.
        shownInFrame = Time.Frame;
        SceneObject.FindAll<Transform>().ForEach(part => part.SetActive(true));
        Animator.Play(animationName);
    }

    protected override void OnCreate() => this.SetActive(false);

    protected override void OnFrame()
    {
        // The click that closed the first hint is no try at steering.
        if (Time.Frame == shownInFrame)
            return;

        var areKeysHeld = Joystick.KeyDirection != Vector2.Zero;
        // Keys count only when they go from none to held, so changing direction without letting go
        // remains one press.
        if (Input.PointerPressed || (areKeysHeld && !wereKeysHeld))
            countClick++;
        wereKeysHeld = areKeysHeld;
        // Letting go sets the time back to 0. Two holds of 0.6 s do not add up to the one second,
        // though as two presses they reach the default count.
        fingerOnScreenTimeCounter = Input.PointerHeld || areKeysHeld ? fingerOnScreenTimeCounter + Time.Delta : 0;

        if (countClick >= countTupForPassing || fingerOnScreenTimeCounter >= minTimeFingerPressedForPassing)
            Pass();
    }

    private void Pass()
    {
        // Stored before the event is raised, so listeners already find the hint passed and hidden.
        PlayerPassedTutorial = true;
        this.SetActive(false);
        TutorialPassed?.Invoke(this);
    }
}

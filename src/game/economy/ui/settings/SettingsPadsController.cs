/*
 * Runs the settings column: shows the sound and vibration switches as the game data has them,
 * hides switches that do not apply, and plays the moves of pads. OnCreate hooks up the buttons,
 * while Initialize brings the game data, so it has to run before either switch is pressed.
 * GetVisualParams gives the look of a place in the column, and MovePad carries a pad from one look
 * to another. PadMoved and LastPadChanged let listeners follow the column's shape.
 */
namespace GrovaraGame;

/// <summary>
/// The settings column: the switches for sound and vibration, and the privacy button. Its pads always stay in view.
/// </summary>
public sealed class SettingsPadsController : Component
{
    public required Transform headPadTransformReference;
    public required Vector3 padsOffset;
    public float oneSlotMoveTime = 0.5f;
    public Curve? moveCurve;
    public Curve? alphaCurveExpand;
    public Curve? alphaCurveRetract;

    public required Button expendButton;
    public required Label expendButtonText;
    public string collapseTextKey = "settings";
    public string detailedTextKey = "collapse";

    /// <summary>From top to bottom.</summary>
    public required List<UIRect> pads;

    public required Button vibroButton;
    public required Image vibroOnImage;
    public required Image vibroOffImage;
    public required Button soundButton;
    public required Image soundOnImage;
    public required Image soundOffImage;
    public required Button gdprButton;

    /// <summary>The game's own privacy window, for where no consent rules apply.</summary>
    public required SceneObject gdrpWindow;

    /// <summary>Covers the screen behind the HUD.</summary>
    public required PointerEventButton nonUiButton;

    private readonly List<Routine> moves = [];
    private GameData gameData = null!;
    private bool expanded;
    private Routine? animationRoutine;
    /// <summary>
    /// False until the answer to OnStart's request arrives; until then the privacy button opens the
    /// game's own window.
    /// </summary>
    private bool isGDPRApplicable;

    public event Action? PadMoved;
    public event Action<UIRect>? LastPadChanged;

    /// <summary>
    /// The lowest pad in view, as the list runs from top to bottom; null when none is active.
    /// </summary>
    public UIRect? LastPad => pads.FindLast(static pad => pad.IsSceneObjectActive());

    public void Initialize(GameData gameData)
    {
        this.gameData = gameData;
        ShowSwitches();
        if (!gameData.UseSound)
            AudioListener.Paused = true;
        if (gameData.MuteAll)
            HidePad(soundButton);

        // A switch that could change nothing is not offered.
        if (!AndroidVibrationManager.HasVibrator())
            HidePad(vibroButton);
    }

    /// <summary>
    /// Place 0 is the head pad's own, and each further one adds padsOffset times the head's scale.
    /// With an offset of 100 downwards and a scale of 0.5, place 3 lies 150 below the head.
    /// </summary>
    public PadLook GetVisualParams(int positionIndex, bool expanded)
    {
        var head = headPadTransformReference;
        return new PadLook(head.LocalPosition + padsOffset * positionIndex * head.LocalScale, head.LocalScale, expanded ? 1 : 0);
    }

    public void MovePad(UIRect pad, PadLook start, PadLook end, float time, Action? endAction = null)
    {
        pad.AnimateAlpha(start.Alpha);
        // Puts the pad at its start at once, so it does not stand at its old place until the
        // routine's first step.
        Step(0);
        pad.AnimateAlpha(end.Alpha, time, expanded ? alphaCurveExpand : alphaCurveRetract);
        moves.RemoveAll(move => !move.IsRunning);
        moves.Add(RoutineUtils.LerpFloat01(time, moveCurve, Step, endAction).Start());

        void Step(float progress)
        {
            pad.SetLocalPosition(Vector3.Lerp(start.Position, end.Position, progress));
            pad.SetLocalScale(Vector3.Lerp(start.Scale, end.Scale, progress));
            PadMoved?.Invoke();
        }
    }

    public void UpdateButtonTitle(bool expend) =>
        expendButtonText.Text = Localization.Translate(expend ? detailedTextKey : collapseTextKey);

    /// <summary>Has the expand button ignored for a while.</summary>
    public void WaitAnimation(float time) => animationRoutine = StartRoutine(RoutineUtils.Delay(time));

    /// <summary>The pads keep the layout that they were built with, expanded or not.</summary>
    public void UpdateVisual(bool expand, bool expendChanged)
    {
    }

    protected override void OnCreate()
    {
        // A running WaitAnimation delay makes the right side false, and XOR with false changes
        // nothing. With no delay yet, or a finished one, it is true and flips the state.
        expendButton.Clicked += () => expanded ^= animationRoutine is not { IsRunning: true };
        nonUiButton.PointerDown += () => expanded = false;
        vibroButton.Clicked += SwitchVibration;
        soundButton.Clicked += SwitchSound;
        gdprButton.Clicked += ShowPrivacy;
    }

    protected override void OnStart() => PelluxKivra.RequestGdprApplicability(applies => isGDPRApplicable = applies);

    protected override void OnDestroy()
    {
        expendButton.ClearListeners();
        moves.ForEach(RoutineUtils.Stop);
    }

    private void HidePad(Button pad)
    {
        // Compared with the last pad after hiding: taking out a pad from the middle raises
        // nothing, nor does hiding the one pad left, as no last pad remains.
        var before = LastPad;
        pad.SetActive(false);
        if (LastPad is { } last && last != before)
            LastPadChanged?.Invoke(last);
    }

    private void SwitchVibration()
    {
        gameData.InvertVibro();
        ShowSwitches();
    }

    private void SwitchSound()
    {
        gameData.InvertSound();
        ShowSwitches();
    }

    private void ShowSwitches()
    {
        vibroOnImage.SetActive(gameData.UseVibro);
        vibroOffImage.SetActive(!gameData.UseVibro);
        soundOnImage.SetActive(gameData.UseSound);
        soundOffImage.SetActive(!gameData.UseSound);
    }

    private void ShowPrivacy()
    {
        if (isGDPRApplicable)
            PelluxKivra.ShowGDPRSettings();
        else
            gdrpWindow.Active = true;
    }
}

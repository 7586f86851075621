/*
 * Sends the hero home behind a blink, and until the first use can rock and pulse the stone to
 * catch the eye. InitInternal hides the button until the stone is collected and starts the idle
 * loops that the settings ask for. A press runs Teleport, which covers the screen, then
 * OnScreenCovered, which starts to clear it and raises TeleportButtonClicked. Setting
 * TeleportOnceUsed to true ends the loops and puts the stone back as it was.
 */
namespace GrovaraGame;

/// <summary>The button that takes the hero home behind a blink of the screen. It appears once he has found the stone.</summary>
public sealed class TeleportStoneUI : GameDataCallbackBehaviour
{
    private static readonly FlagKey OnceUsedKey = new("TeleportOnceUsed");
    private static readonly IntKey TotalKey = new("TotalTeleport");

    public required Button teleportButton;
    public required Transform stoneImage;
    public required Image blinkImage;
    public required TeleportStoneSettings teleportStoneSettings;

    private Routine? rotateRoutine;
    private Routine? scaleRoutine;
    private Vector3 startScale;

    /// <summary>Raised at the height of the blink.</summary>
    public event Action? TeleportButtonClicked;

    public bool TeleportOnceUsed
    {
        get => OnceUsedKey.Value;
        // Setting false stores the flag but does not start the loops again; that is left to
        // InitInternal.
        set
        {
            OnceUsedKey.Value = value;
            if (value)
                PutStoneToRest();
        }
    }

    protected override void OnCreate()
    {
        teleportButton.Clicked += Teleport;
        // Kept before Pulse can change it, as both Pulse and PutStoneToRest go back to it.
        startScale = stoneImage.LocalScale;
    }

    protected override void OnDestroy()
    {
        teleportButton.ClearListeners();
        StopIdleLoops();
        blinkImage.StopAllAlphaAnimations();
    }

    protected override void InitInternal()
    {
        if (!gameData.IsTeleportCollected)
        {
            teleportButton.SetActive(false);
            gameData.TeleportCollected += () => teleportButton.SetActive(true);
        }

        if (TeleportOnceUsed)
            return;

        if (teleportStoneSettings.rotateStoneIfNotUsed)
            rotateRoutine = Rock().Start();
        if (teleportStoneSettings.scaleStoneIfNotUsed)
            scaleRoutine = Pulse().Start();
    }

    private IEnumerator Rock()
    {
        var settings = teleportStoneSettings;
        // Half a period per swing: with an angle of 10 and a period of 2, the stone takes a second
        // to reach -10, then a second to reach 10, and so on.
        for (var angle = -settings.stoneRotateAngle; ; angle = -angle)
        {
            var tilt = Quaternion.Euler(0, 0, angle);
            yield return stoneImage.MoveRotation(tilt, settings.stoneRotatePeriod / 2, settings.stoneRotateCurve);
        }
    }

    private IEnumerator Pulse()
    {
        var settings = teleportStoneSettings;
        while (true)
        {
            yield return stoneImage.MoveScale(settings.stoneMaxScale, settings.stoneScalePeriod / 2, settings.stoneScaleCurve);
            yield return stoneImage.MoveScale(startScale, settings.stoneScalePeriod / 2, settings.stoneScaleCurve);
        }
    }

    private void StopIdleLoops()
    {
        // The loops go first, since a loop still running could start another move after the moves
        // are stopped.
        this.StopRoutineIfRunning(ref rotateRoutine);
        this.StopRoutineIfRunning(ref scaleRoutine);
        stoneImage.StopAllTransformRoutines();
    }

    private void PutStoneToRest()
    {
        StopIdleLoops();
        stoneImage.LocalRotation = Quaternion.Identity;
        stoneImage.LocalScale = startScale;
    }

    private void Teleport()
    {
        Ads.ShowInterstitialIfNecessary(AdsTagType.Teleport);
        var total = TotalKey.Add(1);
        SendMessages.Instance?.SendMsg("totalTeleport", total);
        TeleportOnceUsed = true;
        // The event waits for full cover, so what its listeners do to the scene is hidden.
        blinkImage.AnimateAlpha(1, teleportStoneSettings.blinkDelay, teleportStoneSettings.delayCurve, OnScreenCovered);
    }

    private void OnScreenCovered()
    {
        blinkImage.AnimateAlpha(0, teleportStoneSettings.blinkDuration, teleportStoneSettings.blinkCurve);
        TeleportButtonClicked?.Invoke();
    }
}

/*
 * Keeps the wizard's pending changes as flags and runs the countdowns that raise them. A countdown
 * loses time only while PauseTimer is off and raises its flag once, at its end; ApplyPendingChange
 * acts on the flag when the hero next enters. Coming and going exclude each other, both as flags
 * and as timers.
 */
namespace WizardBehaviour;

public sealed partial class WizardShop
{
    private bool needToAppear, needToDisappear;

    // On the shared runner, since they count while his clearing lies in the pool.
    private Routine? appearTimer, disappearTimer, updateShopTimer;

    /// <summary>The hero is in the home area, and the timers stand still.</summary>
    public bool PauseTimer
    {
        get;
        set
        {
            field = value;
            if (value)
                Report("Wizard: Timer paused!");
        }
    }

    public bool NeedToAppear
    {
        get => needToAppear;
        set
        {
            needToAppear = value;
            Report($"NeedToAppear = {value}");
            // Only a true value clears the opposite flag, so the two setters can call each other
            // without looping.
            if (value)
                NeedToDisappear = false;
        }
    }

    public bool NeedToDisappear
    {
        get => needToDisappear;
        set
        {
            needToDisappear = value;
            Report($"NeedToDisappear = {value}");
            if (value)
                NeedToAppear = false;
        }
    }

    public bool NeedToUpdate
    {
        get;
        set
        {
            field = value;
            Report($"NeedToUpdate = {value}");
        }
    }

    private void StartAppearTimer()
    {
        this.StopRoutineIfRunning(ref disappearTimer);
        // A countdown that already runs is kept, so a second call, as when he vanishes after
        // PrepareToLeave, does not put off his return.
        if (appearTimer is not { IsRunning: true })
            appearTimer = CountDown("Appear", wizardSpawnSettings.GetTimeToAppear, () => NeedToAppear = true).Start();
    }

    private void StartDisappearTimer()
    {
        this.StopRoutineIfRunning(ref appearTimer);
        if (disappearTimer is not { IsRunning: true })
            disappearTimer = CountDown("Disappear", wizardSpawnSettings.GetTimeToDisappear, () => NeedToDisappear = true).Start();
    }

    private void StartUpdateTimer()
    {
        if (updateShopTimer is not { IsRunning: true })
            updateShopTimer = CountDown("Update", wizardSpawnSettings.UpdateShopInterval, () => NeedToUpdate = true).Start();
    }

    private void StopTimers()
    {
        RoutineUtils.Stop(appearTimer);
        RoutineUtils.Stop(disappearTimer);
        RoutineUtils.Stop(updateShopTimer);
    }

    private IEnumerator CountDown(string change, float seconds, Action raiseFlag)
    {
        // The reported time allows for no pause; each paused frame moves the real end further
        // back.
        Report(FormattableString.Invariant($"Wizard: {change} at {WallClock.Now.AddSeconds(seconds)}"));
        // Even at 0 seconds the loop goes on until an unpaused frame takes the value below 0.
        while (seconds >= 0)
        {
            if (!PauseTimer)
                seconds -= Time.Delta;
            yield return null;
        }

        Report($"Wizard: Time to {change}!");
        raiseFlag();
    }
}

/*
 * Chooses what the fox does once it stops, and times its digs. IsMoving calls Settle on a stop,
 * which digs if TimeToDig is set and otherwise only sits; a dig ends in sitting too. Setting off
 * again stops sitRoutine, so a pending sit cannot interrupt the walk.
 */
namespace Fox;

public sealed partial class FoxController
{
    private const float HoleDistance = 0.9f;
    private const float HoleLift = 0.01f;

    private bool timeToDig;
    private Routine? digDelayRoutine;
    private Routine? sitRoutine;
    private AudioSource? digAudioSource;

    /// <summary>The fox digs at its next stop. Clearing it starts the countdown to the dig after that.</summary>
    public bool TimeToDig
    {
        get => timeToDig;
        set
        {
            timeToDig = value;
            // Either value cancels the pending countdown, so two never run side by side.
            this.StopRoutineIfRunning(ref digDelayRoutine);
            if (!value)
                digDelayRoutine = StartRoutine(RoutineUtils.Delay(settings.DigDelay, () => TimeToDig = true));
        }
    }

    public void Dig()
    {
        if (fox is null)
            return;

        fox.ActivateMode(settings.ModeID, settings.DigAction);
        var place = foxTransform.Position + foxTransform.Forward * HoleDistance + Vector3.Up * HoleLift;
        settings.DigHoleTemplate.Copy(position: place);
        StopDigSound();
        digAudioSource = settings.DigSound.Play(place);
        StartRoutine(RoutineUtils.Delay(settings.DigExecuteTime, StopDigSound));
        // Counted from the start of the dig: a clip of 3 seconds and the default pause of 2 seat
        // the fox after 5.
        SitAfter(settings.DigExecuteTime + settings.DelayBetweenActions);
    }

    private void Settle()
    {
        if (!TimeToDig)
        {
            SitAfter(settings.DelayBetweenActions);
            return;
        }

        // Cleared before digging, so the next countdown runs from the start of this dig.
        TimeToDig = false;
        Dig();
    }

    private void SitAfter(float seconds) =>
        Restart(ref sitRoutine, RoutineUtils.Delay(seconds, () => fox?.ActivateMode(settings.ModeID, settings.SitAction)));

    private void StopDigSound()
    {
        if (digAudioSource is { IsAlive: true })
            digAudioSource.SceneObject.Destroy();
        digAudioSource = null;
    }
}

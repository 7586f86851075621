namespace GrovaraGame;

/// <summary>Passes typed haptic feedback on to the device, dropping what comes too fast to be felt.</summary>
public sealed class HapticFeedbackWrapper : ComponentSingleton<HapticFeedbackWrapper>
{
    private const float MinimalTriggerInterval = 0.04f;

    private float timePassedSinceLastTrigger = float.MaxValue;

    public void Trigger(int triggerType)
    {
        if (timePassedSinceLastTrigger < MinimalTriggerInterval)
            return;

        timePassedSinceLastTrigger = 0;
        Platform.Current.PlayHaptic(triggerType);
    }

    protected override void OnFrame() => timePassedSinceLastTrigger += Time.Delta;
}

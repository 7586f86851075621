namespace GrovaraGame;

/// <summary>A toggle of the debug screen that switches an object, or, without one, tells its listeners.</summary>
public sealed class SwitchActiveToggle
{
    public required Toggle targetToggle;
    public SceneObject? targetObject;

    public event Action<SwitchActiveToggle>? ToggleValueChanged;

    public bool IsOn => targetToggle is { IsAlive: true, IsOn: true };

    public void SetActive(bool state, bool noEvent = false)
    {
        targetToggle.IsOn = state;
        if (targetObject is not null || !noEvent)
            OnToggleChanged(state);
    }

    public void OnToggleChanged(bool state)
    {
        if (targetObject is not null)
            targetObject.Active = state;
        else
            ToggleValueChanged?.Invoke(this);
    }
}

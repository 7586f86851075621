namespace GrovaraGame;

/// <summary>One page of the debug screen, and the button that turns to it.</summary>
public sealed class TabData
{
    public required SceneObject root;
    public required Button activateButton;

    public event Action<TabData>? Activated;

    public bool IsActive => root is { IsAlive: true, Active: true };

    public void OnButtonClicked()
    {
        if (!IsActive)
            Activated?.Invoke(this);
    }
}

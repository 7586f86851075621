/*
 * Passes clicks on its button on as an event, having subscribed when enabled, and is shown or
 * hidden by switching its whole scene object on or off.
 */
namespace GrovaraGame;

/// <summary>The on-screen button by which a nearby pickup is taken.</summary>
public sealed class CollectableUI : Component
{
    public required Button collectButton;

    public event Action? CollectButtonClicked;

    public bool IsVisible
    {
        get => SceneObject.Active;
        set => SceneObject.Active = value;
    }

    protected override void OnEnable() => collectButton.Clicked += OnClicked;

    protected override void OnDisable() => collectButton.ClearListeners();

    private void OnClicked() => CollectButtonClicked?.Invoke();
}

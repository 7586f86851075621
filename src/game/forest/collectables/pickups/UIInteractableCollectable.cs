/*
 * Borrows a button from the pool at initialisation, hides it, and shows it while the hero is in
 * the trigger. A press releases the button, runs the subclass effect, marks the pickup as taken
 * and disposes it. Disposal without a press releases the button as well.
 */
namespace GrovaraGame;

/// <summary>A pickup that shows a button while the hero is near, and is taken by pressing it.</summary>
public abstract class UIInteractableCollectable : RangeActivatedCollectable
{
    public required CollectableUI collectableUITemplate;

    private CollectableUI? collectableUI;
    private bool isUIInteractable;

    public event Action<bool>? NeedToChangeUIVisibility;

    public override void Dispose()
    {
        NeedToChangeUIVisibility = null;
        DisposeUI();
        base.Dispose();
    }

    protected override void InitInternal()
    {
        collectableUI = ObjectPool.PullOrCreate(collectableUITemplate);
        collectableUI.Transform.SetParent(gameData.UIData.CustomUISpawnContainer, keepWorldPose: false);
        collectableUI.IsVisible = false;
        collectableUI.CollectButtonClicked += OnCollectButtonClickedInternal;
        isUIInteractable = true;
        // Reads the field at each call, so it does nothing once the button is released. Dispose
        // removes it, which keeps a reused pickup from gathering handlers.
        NeedToChangeUIVisibility += isVisible => collectableUI?.IsVisible = isVisible;
    }

    protected override void OnTargetInTriggerValueChanged(bool isInTrigger)
    {
        if (isUIInteractable)
            NeedToChangeUIVisibility?.Invoke(isInTrigger);
    }

    protected abstract void OnCollectButtonClicked();

    private void OnCollectButtonClickedInternal()
    {
        DisposeUI();
        OnCollectButtonClicked();
        OnPickedUpAndProcessed();
        Dispose();
    }

    private void DisposeUI()
    {
        if (collectableUI is not { } button)
            return;

        // Cleared before the rest, so that the second call, which Dispose makes after a press,
        // returns early.
        collectableUI = null;
        isUIInteractable = false;
        button.CollectButtonClicked -= OnCollectButtonClickedInternal;
        if (!button.IsAlive)
            return;

        button.Transform.SetParent(null, keepWorldPose: false);
        ObjectPool.Push(button);
    }
}

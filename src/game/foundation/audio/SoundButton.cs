namespace GrovaraGame;

/// <summary>Makes a button click, or sound refused while it cannot be used.</summary>
public sealed class SoundButton : Component, IPointerListener
{
    public Sound? normalSound;
    public Sound? nonInteractableSound;

    private bool wasInteractable;

    /// <summary>The state is taken at the press, since the click itself may switch the button off.</summary>
    public void OnPointerDown(PointerEvent e) => wasInteractable = Require<Control>().Interactable;

    public void OnPointerClick(PointerEvent e) => (wasInteractable ? normalSound : nonInteractableSound)?.Play();
}

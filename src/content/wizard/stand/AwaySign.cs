namespace Grovara.Content;

/// <summary>Puts a sign in the wizard's place while he is away.</summary>
internal sealed class AwaySign : Component
{
    public required WizardShop wizard;
    public required SceneObject sign;

    protected override void OnAfterFrame() => sign.Active = !wizard.IsVisible;
}

namespace Addons.Modules;

/// <summary>Makes the button on its object open a web page.</summary>
public sealed class OpenURLButton : TransformBehaviour
{
    public required string url;

    private Button button = null!;

    protected override void OnCreate() => button = Require<Button>();

    protected override void OnEnable() => button.Clicked += Open;

    protected override void OnDisable() => button.Clicked -= Open;

    private void Open() => Platform.Current.OpenUrl(url);
}

namespace Addons.Modules;

/// <summary>How fine a <see cref="DragInputController"/> is.</summary>
public sealed class DragInputSettings : SettingsAsset
{
    public float minInchesThresholdToInvokeEvent = 0.01f;
}

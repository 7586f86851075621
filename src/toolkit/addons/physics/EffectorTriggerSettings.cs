namespace Addons.Modules;

/// <summary>Whom an <see cref="EffectorTrigger"/> acts on, and how.</summary>
public sealed class EffectorTriggerSettings : SettingsAsset
{
    public LayerMask layerMaskToEffect = LayerMask.Everything;
    public Vector3 forceToAddOnEnter;
    public ForceMode forceMode;
    public AutoRemoveType autoRemoveType;
    public bool useExitEventInsteadOfEnter;
    public float delayBeforeRemove;
    public bool changeLayerMask;

    /// <summary>A layer's name. One that is no layer changes nothing.</summary>
    public string layerMaskToSetOnEvent = "";

    public bool changeDrag;
    public float dragToSetOnEvent;
    public bool resetVelocityOnEvent;
}

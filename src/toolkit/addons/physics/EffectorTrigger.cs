/*
 * Passes a collider from the enter or the exit callback, whichever the settings choose, to Affect,
 * which filters it by body, layer and pending removal. Affect then changes the body, schedules the
 * removal, adds the force and reports the body, in that order. Objects that wait for removal are
 * kept in a set, which RemoveLater fills and its delayed action empties one by one.
 */
namespace Addons.Modules;

/// <summary>A zone that brakes, pushes, relayers or removes the bodies that enter it, or those that leave it.</summary>
public sealed class EffectorTrigger : Component, ITriggerListener
{
    public required EffectorTriggerSettings settings;

    /// <summary>Bodies are reported through <see cref="scriptableRigidbodyEventInvoke"/> instead of the event here.</summary>
    public bool useScriptableEvent;

    public ScriptableRigidbodyEvent? scriptableRigidbodyEventInvoke;

    private readonly HashSet<SceneObject> gameobjectsToRemove = [];

    public event Action<Body>? TriggerEvent;

    public void OnTriggerEnter(Collider other)
    {
        if (!settings.useExitEventInsteadOfEnter)
            Affect(other);
    }

    public void OnTriggerExit(Collider other)
    {
        if (settings.useExitEventInsteadOfEnter)
            Affect(other);
    }

    // Deactivation ends the delays, and what was waiting for one must not be passed over for good.
    protected override void OnDisable()
    {
        if (!SceneObject.IsActiveInScene)
            gameobjectsToRemove.Clear();
    }

    private void Affect(Collider other)
    {
        // The layer is read before Change can replace it, so a relayered collider may fail this
        // test on its next visit. An object waiting for removal is skipped, so it is neither
        // pushed again nor given a second delay.
        if (other.Body is not { } body
            || !settings.layerMaskToEffect.IsInMask(other.GetLayer())
            || gameobjectsToRemove.Contains(other.SceneObject))
            return;

        Change(other, body);
        if (settings.autoRemoveType != AutoRemoveType.None)
            RemoveLater(other);

        body.AddForce(settings.forceToAddOnEnter, settings.forceMode);
        if (useScriptableEvent)
            scriptableRigidbodyEventInvoke?.Invoke(body);
        else
            TriggerEvent?.Invoke(body);
    }

    private void Change(Collider other, Body body)
    {
        if (settings.changeDrag)
            body.Drag = settings.dragToSetOnEvent;
        if (settings.resetVelocityOnEvent)
            body.Velocity = Vector3.Zero;
        if (settings.changeLayerMask && Layers.Named(settings.layerMaskToSetOnEvent) is >= 0 and var layer)
            other.SetLayer(layer);
    }

    private void RemoveLater(Collider other)
    {
        gameobjectsToRemove.Add(other.SceneObject);
        StartRoutine(RoutineUtils.Delay(settings.delayBeforeRemove, () =>
        {
            // The entry goes before the check for life, so that none stays behind for an object
            // destroyed during the delay, and a disabled one can be affected again if it returns.
            gameobjectsToRemove.Remove(other.SceneObject);
            if (!other.IsAlive)
                return;

            if (settings.autoRemoveType == AutoRemoveType.Destroy)
                other.SceneObject.Destroy();
            else
                other.SetActive(false);
        }));
    }
}

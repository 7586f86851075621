/*
 * Turns trigger contacts into sounds. Contacts arrive by one of two routes, chosen by a flag: the
 * relay's events, subscribed on enable, or the engine's own callbacks. Both routes meet in one
 * method, which checks the other object's layer against the mask and plays at this object's
 * position.
 */
namespace GrovaraGame;

/// <summary>Plays a sound when something enters or leaves its trigger.</summary>
public sealed class SoundTrigger : Component, ITriggerListener
{
    public LayerMask triggerMask;

    /// <summary>Contacts come from the object's <see cref="CollisionEvent"/>, not straight from the engine.</summary>
    public bool scriptEventHandle = true;

    public bool triggerEnter;
    public Sound? enterSound;
    public bool triggerExit;
    public Sound? exitSound;

    private CollisionEvent? Relay => scriptEventHandle ? Require<CollisionEvent>() : null;

    public void OnTriggerEnter(Collider other)
    {
        // The engine's call is dropped while the relay is in use, or one contact could sound
        // twice.
        if (!scriptEventHandle)
            OnEntered(other);
    }

    public void OnTriggerExit(Collider other)
    {
        if (!scriptEventHandle)
            OnLeft(other);
    }

    protected override void OnEnable()
    {
        Listen(OnEntered, h => Relay?.TriggerEnter += h, h => Relay?.TriggerEnter -= h);
        Listen(OnLeft, h => Relay?.TriggerExit += h, h => Relay?.TriggerExit -= h);
    }

    /// <summary>
    /// A switched-off side passes null, which stays silent even with a sound assigned.
    /// </summary>
    private void OnEntered(Collider other) => PlayFor(other, triggerEnter ? enterSound : null);

    private void OnLeft(Collider other) => PlayFor(other, triggerExit ? exitSound : null);

    private void PlayFor(Collider other, Sound? sound)
    {
        if (triggerMask.IsInMask(other.SceneObject.Layer))
            sound?.Play(Transform.Position);
    }
}

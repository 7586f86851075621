/*
 * Subscribes Play to one of the relay's two events while the component is enabled, so that a
 * contact of that kind starts the listed systems.
 */
namespace Addons.Modules;

/// <summary>Plays particle effects whenever a relay reports a new contact.</summary>
public sealed class ParticleEffectsTrigger : Component
{
    public bool playOnTriggerInsteadOfCollision;
    public required CollisionEvent collisionEvent;
    public required List<ParticleSystem> particleSystemsToTrigger;

    protected override void OnEnable()
    {
        if (playOnTriggerInsteadOfCollision)
            collisionEvent.TriggerEnter += Play;
        else
            collisionEvent.CollisionEnter += Play;
    }

    protected override void OnDisable()
    {
        // Both are removed because the flag may have changed since OnEnable; removing a handler
        // that is not attached does nothing.
        collisionEvent.TriggerEnter -= Play;
        collisionEvent.CollisionEnter -= Play;
    }

    private void Play<TContact>(TContact contact) => particleSystemsToTrigger.ForEach(static system => system.Play());
}

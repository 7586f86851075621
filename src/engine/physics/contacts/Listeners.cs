/*
 * Passes a contact on to the components it concerns. The first shape's side is told before the
 * second's, and on each side the collider's own object before its body's. Whether a collision came
 * with the contact decides which interface is called, and the phase decides which method. Exist
 * looks through the same objects without calling anything, so that pairs nobody listens to can be
 * skipped.
 */
namespace Grovara.Engine;

/// <summary>Finds and calls the components that listen to a collider: those on its object and on its body's.</summary>
internal static class Listeners
{
    /// <summary>
    /// Counts disabled components too, though Tell passes over them.
    /// </summary>
    public static bool Exist<T>(ColliderShape shape) where T : class =>
        Exist<T>(shape.Collider.SceneObject) || (BodyObject(shape) is { } above && Exist<T>(above));

    /// <summary>Tells both sides, even if the first is disabled by what it hears: a pickup's taker hears of it too.</summary>
    public static void Tell(in Contact contact, ContactPhase phase)
    {
        // The stored collision is told from First's side. Second needs First's collider and both
        // directions reversed, so a normal of (0, 1, 0) becomes (0, -1, 0). Null stays null and
        // marks a trigger contact.
        var mirrored = contact.Collision is { } seen
            ? new Collision(contact.First.Collider, seen.Point, -seen.Normal, -seen.RelativeVelocity)
            : (Collision?)null;
        Tell(contact.First, contact.Second.Collider, contact.Collision, phase);
        Tell(contact.Second, contact.First.Collider, mirrored, phase);
    }

    /// <summary>
    /// Null if the body is on the collider's own object, whose components would otherwise be told
    /// twice.
    /// </summary>
    private static SceneObject? BodyObject(ColliderShape shape) =>
        shape.Body is { } body && body.SceneObject != shape.Collider.SceneObject ? body.SceneObject : null;

    private static bool Exist<T>(SceneObject host) where T : class
    {
        for (var i = 0; i < host.Components.Count; i++)
        {
            if (host.Components[i] is T)
                return true;
        }

        return false;
    }

    private static void Tell(ColliderShape shape, Collider other, in Collision? collision, ContactPhase phase)
    {
        Tell(shape.Collider.SceneObject, other, collision, phase);
        if (BodyObject(shape) is { } above)
            Tell(above, other, collision, phase);
    }

    private static void Tell(SceneObject host, Collider other, in Collision? collision, ContactPhase phase)
    {
        for (var i = 0; i < host.Components.Count; i++)
        {
            var component = host.Components[i];
            // Asked just before each call, so a component that an earlier listener has disabled
            // hears nothing.
            if (!component.IsActiveAndEnabled)
                continue;

            try
            {
                if (collision is null && component is ITriggerListener triggerListener)
                    Call(triggerListener, other, phase);
                else if (collision is not null && component is ICollisionListener collisionListener)
                    Call(collisionListener, collision.Value, phase);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private static void Call(ITriggerListener listener, Collider other, ContactPhase phase)
    {
        if (phase == ContactPhase.Enter)
            listener.OnTriggerEnter(other);
        else if (phase == ContactPhase.Stay)
            listener.OnTriggerStay(other);
        else
            listener.OnTriggerExit(other);
    }

    private static void Call(ICollisionListener listener, in Collision collision, ContactPhase phase)
    {
        if (phase == ContactPhase.Enter)
            listener.OnCollisionEnter(collision);
        else if (phase == ContactPhase.Stay)
            listener.OnCollisionStay(collision);
        else
            listener.OnCollisionExit(collision);
    }
}

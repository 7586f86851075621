namespace Utilities;

/// <summary>
/// Relays the contacts of the collider on its object as events, so that a component elsewhere can watch a zone that it does
/// not own. It filters nothing: each listener tests the other side's layer.
/// </summary>
public sealed class CollisionEvent : Component, ICollisionListener, ITriggerListener
{
    public event Action<Collision>? CollisionEnter;
    public event Action<Collision>? CollisionStay;
    public event Action<Collision>? CollisionExit;
    public event Action<Collision>? CollisionEnter2D;
    public event Action<Collider>? TriggerEnter2D;
    public event Action<Collider>? TriggerEnter;
    public event Action<Collider>? TriggerExit;

    public Collider Collider => field ??= Require<Collider>();

    public void OnCollisionEnter(Collision collision) => CollisionEnter?.Invoke(collision);

    public void OnCollisionStay(Collision collision) => CollisionStay?.Invoke(collision);

    public void OnCollisionExit(Collision collision) => CollisionExit?.Invoke(collision);

    public void OnTriggerEnter(Collider other) => TriggerEnter?.Invoke(other);

    public void OnTriggerExit(Collider other) => TriggerExit?.Invoke(other);

    // The engine has no 2D physics, so it never calls these two.
    public void OnCollisionEnter2D(Collision collision) => CollisionEnter2D?.Invoke(collision);

    public void OnTriggerEnter2D(Collider other) => TriggerEnter2D?.Invoke(other);
}

namespace Grovara.Engine;

/// <summary>
/// A component that hears when a solid collider on its object, or one that belongs to its object's body, touches another and
/// at least one of the two is moved by the simulation. Disabling either collider ends the contact without an exit.
/// </summary>
public interface ICollisionListener
{
    void OnCollisionEnter(Collision collision)
    {
    }

    /// <summary>Once in every physics step after the first.</summary>
    void OnCollisionStay(Collision collision)
    {
    }

    void OnCollisionExit(Collision collision)
    {
    }
}

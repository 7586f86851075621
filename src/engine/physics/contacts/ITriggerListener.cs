namespace Grovara.Engine;

/// <summary>
/// A component that hears when a collider on its object, or one that belongs to its object's body, overlaps another and at
/// least one of the two is a trigger. Disabling either collider ends the overlap without an exit.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other)
    {
    }

    /// <summary>Once in every physics step after the entry.</summary>
    void OnTriggerStay(Collider other)
    {
    }

    void OnTriggerExit(Collider other)
    {
    }
}

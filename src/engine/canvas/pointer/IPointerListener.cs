namespace Grovara.Engine;

/// <param name="Position">In screen pixels, y up.</param>
public readonly record struct PointerEvent(Vector2 Position);

/// <summary>
/// Hears the primary pointer. Events go from the graphic that was hit up to the nearest object with a listener, and there to
/// all of its enabled listeners. After a press they stay with that object until the release.
/// </summary>
public interface IPointerListener
{
    void OnPointerDown(PointerEvent pointer)
    {
    }

    void OnPointerUp(PointerEvent pointer)
    {
    }

    /// <summary>The pointer was released over the object on which it was pressed.</summary>
    void OnPointerClick(PointerEvent pointer)
    {
    }
}

namespace Grovara.Engine;

/// <summary>Follows a held pointer. It also takes over a press on a child that does not, once the pointer has moved.</summary>
public interface IDragListener : IPointerListener
{
    void OnPointerDrag(PointerEvent pointer);
}

namespace Kerbside.Engine;

/// <summary>A component that answers drags that begin on a graphic at or below its object.</summary>
public interface IDragHandler
{
    /// <summary>Declining leaves the drag to a handler further up.</summary>
    bool AcceptsDrag(Vector2 direction) => true;

    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}

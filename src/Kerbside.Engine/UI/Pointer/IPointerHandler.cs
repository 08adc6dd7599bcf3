namespace Kerbside.Engine;

/// <summary>A component that answers presses on a graphic at or below its object.</summary>
public interface IPointerHandler
{
    void OnPointerDown(PointerEvent pointer) { }

    /// <summary>The press is over, wherever and however it ended.</summary>
    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>The press ended on the object it began on.</summary>
    void OnPointerClick(PointerEvent pointer) { }

    void OnHover(bool isOver) { }
}

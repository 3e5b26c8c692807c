/*
 * Between two listeners the exit is sent before the enter.
 */
namespace Grimwick.Engine;

public interface IHoverListener : IPointerListener
{
    void OnPointerEnter(PointerEvent pointer) { }

    void OnPointerExit(PointerEvent pointer) { }
}

namespace Quelt.Puzzles;

/// <summary>A piece that is pressed.</summary>
public class VisualObject_Button_base : VisualObject_base<Puzzle_base, int>, IPressListener
{
    public virtual void OnPointerDown(PointerEvent pointer)
    {
    }
}

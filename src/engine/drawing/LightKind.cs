/*
 * Selects the way a Light shines.
 */
namespace Grimwick.Engine;

public enum LightKind
{
    /// <summary>
    /// Being zero, what a new Light starts as.
    /// </summary>
    Point,
    Spot,
    Directional,
}

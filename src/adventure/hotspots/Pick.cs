namespace Grimwick.Adventure;

/// <param name="Point">Where the ray meets nothing, the point at the level of the player's feet, if there is one.</param>
/// <param name="IsHeldOff">The ray met something that a pointer gate holds off: a press there does nothing at all.</param>
internal readonly record struct Pick(Hotspot? Hotspot, Draggable? Draggable, Vector3? Point, bool IsHeldOff = false);

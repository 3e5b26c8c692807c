namespace Grimwick.PuzzleKit;

public sealed class scPreventClimbing_Vq : Component
{
    /// <summary>Keeps the character's walk force level, so that it does not push up a slope.</summary>
    public bool b_preventClimbing;
}

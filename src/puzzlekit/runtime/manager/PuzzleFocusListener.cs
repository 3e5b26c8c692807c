namespace Grimwick.PuzzleKit;

/// <summary>
/// A scene's own answer to the player entering or leaving any focus puzzle. See <see cref="PuzzleFocusRelay"/>.
/// </summary>
public sealed class PuzzleFocusListener : Component
{
    public List<MethodCall> OnEntered { get; set; } = [];

    /// <summary>Called after the kit has begun to lock the cursor, so that confining it here has the last word.</summary>
    public List<MethodCall> OnLeft { get; set; } = [];
}

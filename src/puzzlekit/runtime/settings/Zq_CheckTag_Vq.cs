namespace Grimwick.PuzzleKit;

/// <summary>An object's role in a kit puzzle, apart from the engine's own tag. See <see cref="KitTag"/>.</summary>
public sealed class Zq_CheckTag_Vq : Component
{
    public string _Tag = "";
}

namespace Grimwick.PuzzleKit;

/// <summary>Goes to the game's first scene as soon as it runs.</summary>
public sealed class Zq_Demo_Vq : Component
{
    protected override void OnFirstRun() => Scenes.Load(0);
}

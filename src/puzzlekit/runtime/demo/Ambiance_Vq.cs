namespace Grimwick.PuzzleKit;

/// <summary>Keeps its object, and so a sound on it, across scenes. A later copy gives way to the first.</summary>
public sealed class Ambiance_Vq : Component
{
    public static Ambiance_Vq? instance => Sole<Ambiance_Vq>.Instance;

    protected override void OnCreate() => Sole<Ambiance_Vq>.Claim(this);

    protected override void OnFirstRun() => Owner.KeepAcrossScenes();
}

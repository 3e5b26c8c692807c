namespace Quelt.Puzzles;

/// <summary>How one channel of a visual object (position, rotation or scale) goes from state to state.</summary>
public class TransitionData
{
    public Ease ease;

    /// <summary>Seconds.</summary>
    public float duration;
    public RotateMode rotateMode;
    public AudioClip? soundStart;
    public AudioClip? soundStop;
    public UniversalActionAsset? actionStart;
    public UniversalActionAsset? actionStop;

    // Scenes may set these; nothing reads them.
    public Space space = Space.Self;
    public Axes axisConstraint;
    public AudioClip? soundLoop;
    public UniversalActionAsset? actionLoop;

    public enum Space
    {
        World = 0,
        Self = 1,
    }

    [Flags]
    public enum Axes
    {
        None = 0,
        X = 1,
        Y = 2,
        Z = 4,
    }
}

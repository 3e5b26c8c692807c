namespace Grimwick.Engine;

/// <summary>Local poses over time for an object and those under it, with events along the way.</summary>
public sealed class AnimationClip : Asset, IContentChecked
{
    /// <summary>In seconds.</summary>
    public float Length { get; set; } = 1;

    public bool Loop { get; set; }

    public List<AnimationTrack> Tracks { get; set; } = [];

    public List<AnimationEvent> Events { get; set; } = [];

    string? IContentChecked.FindMistake() =>
        Length <= 0 ? "a clip's length must be above 0"
        : Events.Exists(marked => marked.Time < 0 || marked.Time > Length) ? "an event's time must lie within its clip"
        : null;
}

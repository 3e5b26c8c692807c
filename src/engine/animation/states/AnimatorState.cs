namespace Grimwick.Engine;

/// <summary>Plays a clip, or a blend of clips kept in step. With neither, it lets the layers beneath show.</summary>
public sealed class AnimatorState : IContentChecked
{
    public string Name { get; set; } = "";

    public AnimationClip? Clip { get; set; }

    /// <summary>The float parameter that chooses among the clips of <see cref="Blend"/>.</summary>
    public string BlendBy { get; set; } = "";

    /// <summary>In rising order.</summary>
    public List<BlendPoint> Blend { get; set; } = [];

    public List<StateBehaviour> Behaviours { get; set; } = [];

    string? IContentChecked.FindMistake() =>
        Blend.Count > 0 && (Clip is not null || BlendBy == "") ? "a blend needs 'blendBy' and takes the place of 'clip'"
        : Blend.Exists(point => point.Clip is null) ? "each point of a blend needs a clip"
        : Blend.Zip(Blend.Skip(1)).Any(pair => pair.First.At >= pair.Second.At) ? "the points of a blend must rise"
        : null;
}

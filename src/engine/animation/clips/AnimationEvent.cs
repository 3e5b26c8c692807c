namespace Grimwick.Engine;

/// <summary>A message to the animator's object, sent when a clip passes this time. It needs no receiver.</summary>
public sealed class AnimationEvent
{
    /// <summary>Seconds into the clip.</summary>
    public float Time { get; set; }

    public string Method { get; set; } = "";

    public float Value { get; set; }
}

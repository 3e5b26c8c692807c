namespace Grimwick.Engine;

/// <summary>What a clip does to one object. A channel without keys is left to others.</summary>
public sealed class AnimationTrack
{
    /// <summary>The name of an object at any depth under the animated one; empty for that object itself.</summary>
    public string Target { get; set; } = "";

    public VectorCurve? Position { get; set; }

    /// <summary>Euler angles, taken as they stand: from 0 to 720 is two full turns.</summary>
    public VectorCurve? Rotation { get; set; }

    public VectorCurve? Scale { get; set; }

    internal Transform? FindIn(SceneObject root) => (Target == "" ? root : root.FindNamed(Target))?.Transform;
}

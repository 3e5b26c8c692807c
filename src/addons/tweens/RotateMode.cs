namespace Grimwick.Addons;

/// <summary>What a rotation tween makes of its Euler angles.</summary>
public enum RotateMode
{
    /// <summary>Never turns more than half a circle.</summary>
    Shortest = 0,

    /// <summary>Takes the angles as they stand: 720 is two full turns.</summary>
    Full = 1,

    /// <summary>Turns by the angles, about the world's axes.</summary>
    AddAboutWorldAxes = 2,

    /// <summary>Turns by the angles, about the object's own axes.</summary>
    AddAboutLocalAxes = 3,
}

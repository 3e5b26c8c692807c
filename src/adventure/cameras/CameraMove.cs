namespace Grimwick.Adventure;

/// <summary>How the view travels to another camera.</summary>
public enum CameraMove
{
    /// <summary>In a straight line at an even pace.</summary>
    Linear,

    /// <summary>Along a slight arc, starting and stopping gently.</summary>
    Curved,

    /// <summary>In a straight line, at the pace of a given curve.</summary>
    Timed,
}

namespace Grimwick.Engine;

/// <summary>What a camera wipes before it draws.</summary>
public enum ClearMode
{
    /// <summary>Fills the picture with the camera's background.</summary>
    Color,

    /// <summary>Keeps the picture, and draws in front of all of it.</summary>
    Depth,
    Nothing,
}

namespace Grimwick.Engine;

/// <summary>How much of each frame a background load takes. The value is the number of frames it spreads over.</summary>
public enum LoadPriority
{
    High = 10,
    Normal = 20,
    Low = 40,
}

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(string name, int frames) => (Name, Frames) = (name, frames);

    public string Name { get; }

    /// <summary>0 to 1.</summary>
    public float Progress => (float)FramesDone / Frames;

    /// <summary>The switch has happened, or the load has <see cref="Failed"/>.</summary>
    public bool IsDone { get; internal set; }

    public bool Failed { get; internal set; }

    internal int Frames { get; }

    internal int FramesDone { get; set; }

    internal TreeBuilder? Builder { get; set; }
}

namespace Grimwick.Engine;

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

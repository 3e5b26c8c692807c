namespace Grimwick.Addons;

public enum LoopMode
{
    /// <summary>Each loop jumps back to the start.</summary>
    Repeat,

    /// <summary>Every second loop runs backwards.</summary>
    BackAndForth,

    /// <summary>Each loop adds the same change on top of the last.</summary>
    Incremental,
}

namespace Grimwick.Engine;

/// <summary>The calls that the engine makes on a component. The first three recur, and index <see cref="CallSlots"/>.</summary>
internal enum ComponentCall
{
    Step,
    Frame,
    AfterFrame,
    Create,
    Enable,
    FirstRun,
    Disable,
    Destroy,
    Pause,
    Resume,
    Quit,
    ValueEdited,
}

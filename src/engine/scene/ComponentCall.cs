using System.Runtime.CompilerServices;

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

/// <summary>A component's place in each recurring call list, counted from 1; 0 while it is not listed.</summary>
[InlineArray(3)]
internal struct CallSlots
{
    private int first;
}

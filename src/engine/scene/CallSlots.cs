using System.Runtime.CompilerServices;

namespace Grimwick.Engine;

/// <summary>A component's place in each recurring call list, counted from 1; 0 while it is not listed.</summary>
[InlineArray(3)]
internal struct CallSlots
{
    private int first;
}

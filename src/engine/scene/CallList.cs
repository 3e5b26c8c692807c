/*
 * Calls its components in the order they joined, by walking an array. A component's slot holds its
 * index plus one, so Remove needs no search and only blanks the entry. Run closes the gaps before
 * it starts to walk, so leaving during a round moves no entry.
 */
namespace Grimwick.Engine;

/// <summary>The components that take one recurring call. They may join and leave while it runs.</summary>
internal sealed class CallList(ComponentCall call)
{
    private Component?[] members = new Component?[64];
    private int count;
    private bool hasGaps;

    public void Add(Component component)
    {
        if (count == members.Length)
            Array.Resize(ref members, count * 2);
        members[count++] = component;
        component.Slots[(int)call] = count;
    }

    public void Remove(Component component)
    {
        // A zero slot lets a component leave before its first run has listed it.
        ref int slot = ref component.Slots[(int)call];
        if (slot == 0)
            return;
        members[slot - 1] = null;
        slot = 0;
        hasGaps = true;
    }

    public void Run()
    {
        if (hasGaps)
            CloseGaps();

        // Those who join now wait for the next round.
        for (int i = 0, end = count; i < end; i++)
        {
            if (members[i] is not { } member)
                continue;
            try
            {
                member.CallEveryFrame(call);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, member);
            }
        }
    }

    private void CloseGaps()
    {
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            if (members[i] is not { } member)
                continue;
            // With A, a gap and C, C moves from index 2 to 1 and its slot from 3 to 2.
            members[kept++] = member;
            member.Slots[(int)call] = kept;
        }

        Array.Clear(members, kept, count - kept);
        count = kept;
        hasGaps = false;
    }
}

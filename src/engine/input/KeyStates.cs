namespace Grimwick.Engine;

/// <summary>Which keys are held and which changed this frame. A press and release within one frame shows as both.</summary>
internal sealed class KeyStates
{
    private readonly HashSet<Key> held = [];
    private readonly HashSet<Key> pressed = [];
    private readonly HashSet<Key> released = [];

    public bool IsHeld(Key key) => held.Contains(key) || pressed.Contains(key);

    public bool WentDown(Key key) => pressed.Contains(key);

    public bool WentUp(Key key) => released.Contains(key);

    public void BeginFrame()
    {
        pressed.Clear();
        released.Clear();
    }

    public void Set(Key key, bool down)
    {
        if (down ? held.Add(key) : held.Remove(key))
            (down ? pressed : released).Add(key);
    }

    /// <summary>For the rest of the frame, the key has not gone down.</summary>
    public void Spend(Key key) => pressed.Remove(key);

    public void ReleaseAll()
    {
        released.UnionWith(held);
        held.Clear();
    }
}

/*
 * Records life-cycle calls as lines of the form "name call", so that a test can compare their
 * order across objects. The lines go to one diary shared through World, which other test
 * components write to as well. The remaining members give scene content something of each kind to
 * fill in, down to nested links and assets that refer to each other.
 */
namespace Grimwick.Engine.Tests;

/// <summary>Writes down the calls it gets, and has a field of each kind that content can set.</summary>
public sealed class Witness : Component
{
    public SceneObject? Friend;
    public Witness? Peer;
    public List<Link> Links = [];
    public List<MethodCall> Calls = [];
    public Note? Paper;
    public Color Tint;
    public Key Button;

    public float Speed { get; set; }

    public static List<string> Diary => World.Shared<List<string>>();

    public Action? EachFrame { get; set; }

    public void Write(string line) => Diary.Add($"{Name} {line}");

    /// <summary>
    /// Peer is read during creation, so the line shows whether the reference was already filled in
    /// by then.
    /// </summary>
    protected override void OnCreate() => Write(Peer is null ? "create" : $"create beside {Peer.Name}");

    protected override void OnEnable() => Write("enable");

    protected override void OnFirstRun() => Write("first");

    protected override void OnStep() => Write("step");

    protected override void OnFrame()
    {
        // Written before the test's action runs, so whatever that action adds to the diary comes
        // after "frame".
        Write("frame");
        EachFrame?.Invoke();
    }

    protected override void OnAfterFrame() => Write("after");

    protected override void OnDisable() => Write("disable");

    protected override void OnDestroy() => Write("destroy");

    public sealed class Link
    {
        public Transform? To;
    }
}

public sealed class Note : Asset
{
    public string Text = "";
    public Note? Next;
}

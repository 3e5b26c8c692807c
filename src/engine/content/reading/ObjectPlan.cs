namespace Grimwick.Engine;

/// <summary>An object as content describes it, with its templates and overrides worked in.</summary>
internal sealed class ObjectPlan
{
    /// <summary>"name", "position" and the other keys that are not components.</summary>
    public Dictionary<string, Node> Traits { get; } = [];

    public List<(TextNode Type, TableNode Fields)> Components { get; } = [];

    public List<ObjectPlan> Children { get; } = [];

    /// <summary>Where the object is first written: in the outermost template whose root it is, if it is one.</summary>
    public Node? Place { get; set; }

    /// <summary>Where the object is placed as a template's copy, by the last to place it; null for one that is no copy.</summary>
    public Node? Instance { get; set; }

    /// <summary>The template files whose root this object is.</summary>
    public List<string> RootOf { get; } = [];

    /// <summary>How far a repeated object stands from the first of its row, and how far it is turned.</summary>
    public (Vector3 Step, Vector3 Turn) Offset { get; set; }

    public string Name => Traits.TryGetValue("name", out Node? name) ? name.AsText("a name") : "Object";
}

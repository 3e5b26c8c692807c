namespace Grimwick.Engine;

/// <summary>
/// Builds planned objects as dormant trees, a share at a time if need be. Nothing of it touches the running scene.
/// </summary>
internal sealed class TreeBuilder
{
    private readonly ContentLibrary library;
    private readonly List<SceneObject> roots = [];
    private readonly List<(Component Component, TableNode Fields)> components = [];
    private readonly HashSet<(SceneObject, string File)> templateRoots = [];
    private readonly Dictionary<(SceneObject? Parent, string Name), SceneObject> named = [];
    private readonly List<(IContentChecked, Node)> checks = [];
    private int filled;
    private bool madeAhead;

    private TreeBuilder(ContentLibrary library, IEnumerable<ObjectPlan> plans)
    {
        this.library = library;
        foreach (ObjectPlan plan in plans)
            roots.Add(Create(plan, null, null));
    }

    public static TreeBuilder ForScene(ContentLibrary library, string name)
    {
        const string Expected = "expected 'objects:' with a list of objects, and nothing else";
        IEnumerable<Node> objects = library.ReadItems(Scenes.PathOf(name), "objects", Expected)
            ?? throw new ContentException($"there is no scene '{name}'");
        return new TreeBuilder(library, new ObjectPlanner(library).PlanAll(objects));
    }

    public static TreeBuilder ForTemplate(ContentLibrary library, string name) =>
        new(library, [new ObjectPlanner(library).PlanTemplate(new TextNode("game.yaml", 1, name), null)]);

    /// <summary>Sets the fields, and so makes the assets, of the components up to that share of them.</summary>
    public void FillUpTo(float share)
    {
        if (!madeAhead && share > 0)
            library.MakeAhead(components.Select(entry => (Node)entry.Fields));
        madeAhead |= share > 0;
        for (; filled < (long)(components.Count * (double)Math.Min(share, 1)); filled++)
        {
            (Component component, TableNode fields) = components[filled];
            new ValueReader(library, path => Resolve(component.Owner, path), checks).Fill(component, fields);
        }
    }

    public List<SceneObject> Finish()
    {
        FillUpTo(1);
        ValueReader.RunChecks(checks);
        return roots;
    }

    /// <param name="copy">Where the outermost template's copy that holds this object is placed, if one does.</param>
    private SceneObject Create(ObjectPlan plan, SceneObject? parent, Node? copy)
    {
        T Trait<T>(string key, T fallback) =>
            plan.Traits.TryGetValue(key, out Node? value) ? PlainValues.Read<T>(value) : fallback;

        copy ??= plan.Instance;
        SceneObject made = new(plan.Name, parent, dormant: true) { Tag = Trait("tag", "") };
        made.Layer = plan.Traits.TryGetValue("layer", out Node? layer) ? PlainValues.Layer(layer) : 0;
        made.SetActive(Trait("active", true));
        made.Transform.LocalPosition = Trait("position", Vector3.Zero) + plan.Offset.Step;
        made.Transform.LocalEulerAngles = Trait("rotation", Vector3.Zero) + plan.Offset.Turn;
        made.Transform.LocalScale = Trait("scale", Vector3.One);
        named.TryAdd((parent, made.Name), made);
        plan.RootOf.ForEach(file => templateRoots.Add((made, file)));

        foreach ((TextNode name, TableNode fields) in plan.Components)
        {
            Type? type = library.Types.Find(name, typeof(Component));
            if (type?.GetConstructor(Type.EmptyTypes) is null)
                throw name.Mistake($"unknown component '{name.Text}'");

            // What a component finds wrong with itself is told where its copy is placed, beside the template's line for it.
            components.Add((made.Add(type), copy is null || fields.File == copy.File ? fields : fields with
            {
                File = copy.File,
                Line = copy.Line,
                Beside = name.File == fields.File ? name : fields,
            }));
        }

        plan.Children.ForEach(child => Create(child, made, copy));
        return made;
    }

    /// <summary>
    /// A path starts at "/" (the scene), "^" (the root of the template it is written in), "." or "..", or else at the
    /// nearest object of that name: among the children, then the siblings, then the parent's siblings, and so on up.
    /// </summary>
    private SceneObject Resolve(SceneObject owner, TextNode path)
    {
        string[] steps = path.Text.Split('/');
        SceneObject? at = owner;
        switch (steps[0])
        {
            case "":
                (at, steps) = (null, steps[1..]);
                break;
            case "^":
                while (at is not null && !templateRoots.Contains((at, path.File)))
                    at = at.Parent;
                (at, steps) = (at ?? throw path.Mistake("'^' stands for a template's root, and this is no template"), steps[1..]);
                break;
            case not ("." or ".."):
                while (at is not null && !named.ContainsKey((at, steps[0])))
                    at = at.Parent;
                break;
        }

        ContentException Dangling() => path.Mistake($"there is no object '{path.Text}' to be reached from {owner.Path}");
        foreach (string step in steps.Where(step => step != "."))
            at = step == ".." ? (at ?? throw Dangling()).Parent : named.GetValueOrDefault((at, step)) ?? throw Dangling();
        return at ?? throw Dangling();
    }
}

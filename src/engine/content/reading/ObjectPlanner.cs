/*
 * Turns object tables into ObjectPlan trees. PlanAll passes each node to PlanRepeats, which calls
 * Plan once, or once for each repeat; Plan counts the object, lets PlanTemplate build the base if
 * a template is named, and then has Merge write the table's own keys over it. PlanTemplate goes
 * back through Plan, and Merge goes through PlanAll for children and through itself for overrides.
 * These calls share the object count and the list of open templates. Mistakes in PlanAll's objects
 * surface only as its results are enumerated.
 */
using System.Text.RegularExpressions;

namespace Grimwick.Engine;

/// <summary>Works templates, their parameters, overrides and repeats into plain trees of plans.</summary>
internal sealed partial class ObjectPlanner(ContentLibrary library)
{
    // Templates and repeats multiply, so a few wrong lines could otherwise fill the memory.
    private const int MostObjects = 200_000;

    /// <summary>
    /// The templates now being planned, outermost first. A path stays until its whole plan is
    /// built, children included, so that a holding b holding a stops at the second a.
    /// </summary>
    private readonly List<string> openTemplates = [];
    /// <summary>
    /// Counts Plan's calls over the planner's whole life; a copy of a template takes at least two,
    /// one for its own table and one for the template's body.
    /// </summary>
    private int planned;

    public static string TemplatePath(string name) => $"templates/{name}.yaml";

    /// <summary>One by one, so that a large scene's plans need not all be held at once.</summary>
    public IEnumerable<ObjectPlan> PlanAll(Node objects) => PlanAll(objects.AsList());

    public IEnumerable<ObjectPlan> PlanAll(IEnumerable<Node> objects) => objects.SelectMany(PlanRepeats);

    public ObjectPlan PlanTemplate(TextNode name, Node? arguments)
    {
        string path = TemplatePath(name.Text);
        if (openTemplates.Contains(path))
            throw name.Mistake($"the template '{name.Text}' includes itself");
        TableNode root = (library.File(path) ?? throw name.Mistake($"there is no template '{name.Text}'")).AsTable("an object");
        TableNode parameters = root["parameters"]?.AsTable("parameters with their defaults") ?? root with { Entries = [] };
        if (arguments?.AsTable("values for the template's parameters") is { } given)
        {
            if (given.Entries.FirstOrDefault(entry => parameters[entry.Key.Text] is null).Key is { } unknown)
            {
                throw (unknown with { Beside = root["parameters"] ?? root })
                    .Mistake($"the template '{name.Text}' has no parameter '{unknown.Text}'");
            }

            parameters = parameters.OverriddenBy(given);
        }

        openTemplates.Add(path);
        // Merge would take a left-over "parameters" key for a component type.
        TableNode body = root with { Entries = [.. root.Entries.Where(entry => entry.Key.Text != "parameters")] };
        // Parameters are filled in before planning, so a nested template's name and "with" values
        // may use them too.
        ObjectPlan plan = Plan((TableNode)Substitute(body, parameters));
        openTemplates.Remove(path);
        // A template whose root is itself a copy comes through here after the inner one, so the
        // outer place wins while RootOf gathers both paths.
        plan.Place = body;
        plan.RootOf.Add(path);
        // Stands in when no name is written: "props/lamp" gives "lamp".
        plan.Traits.TryAdd("name", name with { Text = name.Text.Split('/')[^1] });
        return plan;
    }

    [GeneratedRegex(@"\$(\w+)")]
    private static partial Regex Parameter();

    /// <summary>
    /// Rebuilds the values with parameters put in; keys are left as they are. A text that is
    /// nothing but a parameter takes on the whole node, so that arm must precede the one for texts:
    /// "$size" can become the list [1, 2], while "door-$n" with n as 3 becomes "door-3". An
    /// argument from another file is marked with the place of its use.
    /// </summary>
    private static Node Substitute(Node node, TableNode parameters) => node switch
    {
        ListNode list => list with { Items = [.. list.Items.Select(item => Substitute(item, parameters))] },
        TableNode table =>
            table with { Entries = [.. table.Entries.Select(entry => (entry.Key, Substitute(entry.Value, parameters)))] },
        TextNode { Text: ['$', .. var name] } use when parameters[name] is { } whole =>
            whole.File == use.File ? whole : whole.Over(use, whole.File),
        TextNode text when text.Text.Contains('$') => text with
        {
            Text = Parameter().Replace(text.Text, match =>
                parameters[match.Groups[1].Value]?.AsText("a text")
                    ?? throw text.Mistake($"there is no parameter '{match.Value}'")),
        },
        _ => node,
    };

    /// <param name="template">The template's object that these lines are written over, or null.</param>
    private static void MergeComponent(ObjectPlan plan, TextNode type, Node value, Node? template)
    {
        if (value is TextNode { Text: "remove" })
        {
            // One "remove" takes away every component of the type, and finding none is a mistake.
            if (plan.Components.RemoveAll(component => component.Type.Text == type.Text) == 0)
                throw Marked(value, template, type.File).Mistake($"there is no {type.Text} to remove");
            return;
        }

        // A list holds several components of one type; the nth overrides the template's nth.
        int at = -1;
        foreach (Node item in value is ListNode list ? list.Items : [value])
        {
            // The search goes on behind the last match or addition. With two lights in the
            // template and a list of three, the first two are written over them and the third is
            // added.
            at = IndexOf(plan.Components, type.Text, at + 1);
            if (at < 0)
            {
                at = plan.Components.Count;
                plan.Components.Add(
                    ((TextNode)Marked(type, template, type.File), (TableNode)Marked(Fields(item), template, type.File)));
                continue;
            }

            (TextNode known, TableNode fields) = plan.Components[at];
            TableNode changes = Fields(item);
            if (template is not null)
                changes = changes with { Beside = known, Entries = [.. changes.Entries.Select(Over)] };
            plan.Components[at] = (known, fields.OverriddenBy(changes));

            // A field goes beside the template's own line for it, or else beside the component's.
            (TextNode, Node) Over((TextNode Key, Node Value) entry)
            {
                Node overridden = fields.KeyOf(entry.Key.Text) ?? known;
                return ((TextNode)entry.Key.Over(overridden, type.File), entry.Value.Over(overridden, type.File));
            }
        }

        // Marked before AsTable, so that a mistake here names the template too; the fields
        // themselves are marked above. An empty value gives a component without fields.
        TableNode Fields(Node item) => Marked(item, template, type.File, deep: false).AsTable($"the fields of {type.Text}");
    }

    /// <summary>
    /// The node marked as written, in that file, over the template's place; as it is where it overrides nothing or was
    /// brought in from elsewhere.
    /// </summary>
    private static Node Marked(Node node, Node? template, string file, bool deep = true) =>
        template is null || node.File != file ? node : deep ? node.Over(template, file) : node with { Beside = template };

    private static int IndexOf(List<(TextNode Type, TableNode Fields)> components, string type, int from)
    {
        for (int i = from; i < components.Count; i++)
        {
            if (components[i].Type.Text == type)
                return i;
        }

        return -1;
    }

    private IEnumerable<ObjectPlan> PlanRepeats(Node node)
    {
        TableNode table = node as TableNode ?? throw node.Expected("an object");
        if (table["repeat"]?.AsTable("count, step and turn") is not { } repeat)
            return [Plan(table)];
        if (repeat.Entries.FirstOrDefault(entry => entry.Key.Text is not ("count" or "step" or "turn")).Key is { } unknown)
            throw unknown.Expected("count, step or turn");

        int count = PlainValues.Read<int>(repeat["count"] ?? throw repeat.Mistake("a repeat needs a count"));
        Vector3 step = repeat["step"] is { } distance ? PlainValues.Read<Vector3>(distance) : default;
        Vector3 turn = repeat["turn"] is { } angles ? PlainValues.Read<Vector3>(angles) : default;
        // Without this, Merge would take "repeat" for a component type.
        TableNode single = table with { Entries = [.. table.Entries.Where(entry => entry.Key.Text != "repeat")] };
        // Lazy, and empty for a count of zero or less. Each copy is planned afresh because merging
        // changes a plan in place.
        return Enumerable.Range(0, Math.Max(count, 0)).Select(index =>
        {
            ObjectPlan plan = Plan(single);
            // "Post" with a count of 3 and a step of (2, 0, 0) gives Post1, Post2 and Post3, with
            // offsets of 0, 2 and 4 along x.
            plan.Traits["name"] = new TextNode(table.File, table.Line, $"{plan.Name}{index + 1}");
            plan.Offset = (step * index, turn * index);
            return plan;
        });
    }

    private ObjectPlan Plan(TableNode table)
    {
        if (++planned > MostObjects)
            throw table.Mistake($"more than {MostObjects} objects");
        Node? template = table["template"];
        ObjectPlan plan = template is not null
            ? PlanTemplate(
                new TextNode(template.File, template.Line, template.AsText("a template's name")) { Beside = template.Beside },
                table["with"])
            : new ObjectPlan { Place = table };
        Merge(plan, table, isInstance: template is not null);
        if (template is not null)
            plan.Instance = table;
        return plan;
    }

    /// <summary>
    /// Keys take effect in the order written, so "overrides" reaches only children that the
    /// template or an earlier "children" key has already put on the plan.
    /// </summary>
    private void Merge(ObjectPlan plan, TableNode table, bool isInstance)
    {
        // What is written over an object of a template is reported beside the template's own line.
        Node? template = plan.Place is { } home && home.File != table.File ? home : null;
        foreach ((TextNode key, Node value) in table.Entries)
        {
            switch (key.Text)
            {
                // PlanTemplate has used these already; without a template they go on to be handled
                // as component types.
                case "template" or "with" when isInstance:
                    break;
                case "name" or "position" or "rotation" or "scale" or "layer" or "tag" or "active":
                    // The new value goes beside the trait it replaces, or beside the object's
                    // place in the template if there was none.
                    plan.Traits[key.Text] =
                        Marked(value, template is null ? null : plan.Traits.GetValueOrDefault(key.Text) ?? template, table.File);
                    break;
                case "children":
                    // The template's children stay, and these go behind them. AddRange plans them
                    // at once, while an enclosing template is still listed as open.
                    plan.Children.AddRange(PlanAll(Marked(value, template, table.File)));
                    break;
                case "overrides":
                    foreach ((TextNode path, Node changes) in
                        Marked(value, template, table.File, deep: false).AsTable("changes by the path of a child").Entries)
                    {
                        ObjectPlan child = Descendant(plan, (TextNode)Marked(path, template, table.File));
                        TableNode written = Marked(changes, template, table.File, deep: false).AsTable("changes to an object");
                        Merge(child, written, isInstance: false);
                    }

                    break;
                default:
                    MergeComponent(plan, key, value, template);
                    break;
            }
        }
    }

    /// <summary>A path that is written over a template and misses is told beside the object that lacks the child.</summary>
    private static ObjectPlan Descendant(ObjectPlan plan, TextNode path) => path.Text.Split('/').Aggregate(plan, (parent, name) =>
        parent.Children.Find(child => child.Name == name)
            ?? throw (path.Beside is null ? path : path with { Beside = parent.Place ?? path.Beside })
                .Mistake($"{parent.Name} has no child '{name}' to override"));
}

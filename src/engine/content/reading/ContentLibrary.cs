/*
 * Turns parsed content files into assets and templates and remembers both, so that repeated
 * requests share one result. A named asset comes through FindAsset and one written in a field
 * through ReadAsset; unless already remembered, both named assets and in-place recipes go through
 * MakeAsset, which reads the fields, registers the asset and runs the checks. MakeAhead fills the
 * same memory beforehand, using several threads for the recipes' building alone. The dictionaries
 * have no locks, so they must be used from one thread at a time.
 */
using System.Reflection;

namespace Grimwick.Engine;

/// <summary>A world's content files, and the assets and templates made from them so far.</summary>
internal sealed class ContentLibrary(IContentSource source, IEnumerable<Assembly> assemblies)
{
    /// <summary>
    /// A missing file is remembered as null, so the source is asked for it only once.
    /// </summary>
    private readonly Dictionary<string, Node?> files = [];
    /// <summary>
    /// Keyed by asset name, or by type and field signature for a recipe written in place. The
    /// references are weak, so an entry alone does not keep its asset alive; held does that until
    /// UnloadUnused.
    /// </summary>
    private readonly Dictionary<string, WeakReference<Asset>> made = [];
    private readonly HashSet<Asset> held = [];
    private readonly Dictionary<string, SceneObject> templates = [];
    /// <summary>
    /// Asset keys and template paths now being made. Meeting one again means that it needs itself.
    /// </summary>
    private readonly HashSet<string> inProgress = [];

    public TypeCatalog Types { get; } = new(assemblies);

    private OrderedDictionary<string, Node> Definitions => field ??= ReadDefinitions();

    public Node? File(string path)
    {
        if (!files.TryGetValue(path, out Node? root))
            files[path] = root = source.Read(path) is { } text ? YamlFile.Parse(path, text) : null;
        return root;
    }

    /// <summary>
    /// For a file that is one list under one key, which nothing else refers to: its items one by one, each read as it is taken.
    /// Null where there is no such file.
    /// </summary>
    public IEnumerable<Node>? ReadItems(string path, string key, string expected) =>
        source.Read(path) is { } text ? YamlFile.ItemsUnder(path, text, key, expected) : null;

    public GameSettings ReadSettings()
    {
        Node root = File("game.yaml") ?? throw new ContentException("game.yaml: the content folder has no such file");
        return Detached(reader => (GameSettings)reader.Make(root, typeof(GameSettings)));
    }

    /// <summary>
    /// Finds types from the definitions alone, without making an asset: the single key of a
    /// definition's table must name a type that fits.
    /// </summary>
    public IEnumerable<string> AssetNames(Type type) => Definitions
        .Where(entry => entry.Value is TableNode { Entries: [var only] } && Types.Find(only.Key, type) is not null)
        .Select(entry => entry.Key);

    public Asset? FindAsset(string name) => Remembered(name) ?? (Definitions.TryGetValue(name, out Node? definition)
        ? MakeAsset(name, name, reader => reader.ChooseType(definition, typeof(Asset)))
        : null);

    /// <summary>A field's value: an asset's name, or an asset written in place.</summary>
    public Asset ReadAsset(Node node, Type wanted, ValueReader reader)
    {
        // A text is taken as an asset's name first. Only when no asset has that name and a fitting
        // type does is it read as a type, so a definition called Box wins over a type called Box.
        if (node is TextNode name && (Definitions.ContainsKey(name.Text) || Types.Find(name, wanted) is null))
        {
            Asset named = FindAsset(name.Text) ?? throw node.Mistake($"there is no asset '{name.Text}'");
            return wanted.IsInstanceOfType(named)
                ? named
                : throw node.Mistake($"'{name.Text}' is a {named.GetType().Name}, not a {wanted.Name}");
        }

        (Type type, Node fields) = reader.ChooseType(node, wanted);
        // An asset written in place that is no recipe is not remembered, so each place where it is
        // written gets its own.
        if (!type.IsAssignableTo(typeof(IAssetRecipe)))
            return (Asset)reader.Make(fields, type);
        string key = $"{type.FullName} {fields.Signature}";
        return Remembered(key) ?? MakeAsset(key, type.Name, _ => (type, fields));
    }

    /// <summary>
    /// Makes the recipes written in place among these values on every core, the innermost first, so that reading the values
    /// finds them made. One that fails is left to that reading, which reports it where it stands.
    /// </summary>
    public void MakeAhead(IEnumerable<Node> values)
    {
        // The index is the depth of nesting. A recipe that holds no other goes to 0, and one that
        // holds it goes to 1, so when the outer one is read its inner asset is already remembered.
        List<Dictionary<string, (Type Type, Node Fields)>> byDepth = [];
        foreach (Node value in values)
            Gather(value);
        foreach (Dictionary<string, (Type Type, Node Fields)> recipes in byDepth)
        {
            // Reading stays on this thread; only the recipes' own work is spread.
            (string Key, Type Type, object Recipe)[] read =
            [
                .. recipes.Where(entry => Remembered(entry.Key) is null)
                    .Select(entry => (entry.Key, entry.Value.Type, Recipe: TryRead(entry.Value.Type, entry.Value.Fields)))
                    .Where(entry => entry.Recipe is not null)!,
            ];
            var made = new Asset?[read.Length];
            // Each pass writes only its own slot, and the shared dictionaries are touched again
            // only after all have finished, so no lock is needed.
            Parallel.For(0, read.Length, i => made[i] = TryBuild(read[i].Recipe));
            for (int i = 0; i < read.Length; i++)
            {
                if (made[i] is { } asset)
                    Remember(read[i].Key, read[i].Type.Name, asset);
            }
        }

        // How deep the recipes below a value go: -1 for none, 0 for one that holds no other.
        int Gather(Node node)
        {
            int below = -1;
            if (node is TableNode table)
            {
                foreach ((_, Node entry) in table.Entries)
                    below = Math.Max(below, Gather(entry));
            }
            else if (node is ListNode list)
            {
                foreach (Node item in list.Items)
                    below = Math.Max(below, Gather(item));
            }

            if (node is not TableNode { Entries: [var (name, fields)] } || RecipeNamed(name) is not { } type)
                return below;
            // The recipes below have already added the lists up to their own depth, so at most one
            // is missing here. With below at -1 and no lists yet, this adds list 0.
            if (byDepth.Count == below + 1)
                byDepth.Add([]);
            byDepth[below + 1].TryAdd($"{type.FullName} {fields.Signature}", (type, fields));
            return below + 1;
        }
    }

    public SceneObject? FindTemplate(string name, Node? askedAt = null)
    {
        string path = ObjectPlanner.TemplatePath(name);
        // Gives null where there is no file. That is not stored among the templates, but the file
        // table remembers it.
        if (templates.TryGetValue(name, out SceneObject? known) || File(path) is not { } root)
            return known;
        return templates[name] = Once(path, askedAt ?? root, () => TreeBuilder.ForTemplate(this, name).Finish()[0]);
    }

    public void UnloadUnused()
    {
        // With the strong references gone, the collection frees what nothing else refers to. A
        // survivor is still found through its weak reference, which is how it stays the same
        // object.
        held.Clear();
        templates.Clear();
        GC.Collect();
    }

    /// <summary>An asset that fails, in a field or in its own check, is forgotten, so that it fails the next time too.</summary>
    private Asset MakeAsset(string key, string name, Func<ValueReader, (Type Type, Node Fields)> chooseForm)
    {
        try
        {
            // Detached runs the checks before it returns, so a broken rule also lands in the catch
            // below and the key is forgotten.
            return Detached(reader =>
            {
                (Type type, Node fields) = chooseForm(reader);
                return Once(key, fields, () => ReadAndRemember(key, name, type, fields, reader));
            });
        }
        catch
        {
            made.Remove(key);
            throw;
        }
    }

    private Asset ReadAndRemember(string key, string name, Type type, Node fields, ValueReader reader)
    {
        // A recipe is remembered only once built, so recipes cannot form a ring: Once reports the
        // second visit as a mistake.
        if (type.IsAssignableTo(typeof(IAssetRecipe)))
            return Remember(key, name, Build(reader.Make(fields, type), fields));
        // A text or list form yields its object only when read whole, so it cannot be registered
        // before it is filled.
        if (fields is not TableNode)
            return Remember(key, name, (Asset)reader.Make(fields, type));

        // Known before it is filled, so that assets may refer to each other in a ring.
        Asset asset = Remember(key, name, (Asset)ValueReader.Create(fields, type));
        reader.Fill(asset, fields);
        return asset;
    }

    private static Asset Build(object recipe, Node place)
    {
        try
        {
            // The reader's collected checks run only after the whole read, too late for a recipe
            // that is built during it, so its rules are asked for here.
            return (recipe as IContentChecked)?.FindMistake() is { } mistake
                ? throw place.Mistake(mistake)
                : ((IAssetRecipe)recipe).Build();
        }
        catch (ArgumentException refusal)
        {
            throw place.Mistake(refusal.Message);
        }
    }

    private Asset Remember(string key, string name, Asset asset)
    {
        asset.Name = name;
        made[key] = new WeakReference<Asset>(asset);
        held.Add(asset);
        return asset;
    }

    private Type? RecipeNamed(TextNode name)
    {
        try
        {
            return Types.Find(name, typeof(Asset)) is { } type && type.IsAssignableTo(typeof(IAssetRecipe)) ? type : null;
        }
        catch (ContentException)
        {
            // A name that the catalog refuses counts as no recipe here; the ordinary reading meets
            // it again and reports it.
            return null;
        }
    }

    private object? TryRead(Type type, Node fields)
    {
        try
        {
            return Detached(reader => reader.Make(fields, type));
        }
        catch (Exception)
        {
            return null;
        }
    }

    private static Asset? TryBuild(object recipe)
    {
        try
        {
            return (recipe as IContentChecked)?.FindMistake() is null ? ((IAssetRecipe)recipe).Build() : null;
        }
        catch (Exception)
        {
            return null;
        }
    }

    private Asset? Remembered(string key)
    {
        if (!made.TryGetValue(key, out WeakReference<Asset>? reference) || !reference.TryGetTarget(out Asset? asset))
            return null;
        // Held again, since UnloadUnused may have let go of an asset that something else kept
        // alive.
        held.Add(asset);
        return asset;
    }

    private T Once<T>(string key, Node place, Func<T> make)
    {
        if (!inProgress.Add(key))
            throw place.Mistake($"'{key}' is made from itself");
        try
        {
            return make();
        }
        finally
        {
            // Removed after a failure too, or the next attempt would be mistaken for a ring.
            inProgress.Remove(key);
        }
    }

    /// <summary>Reads something that belongs to no scene.</summary>
    private T Detached<T>(Func<ValueReader, T> read)
    {
        List<(IContentChecked, Node)> checks = [];
        T result = read(new ValueReader(this, null, checks));
        // Run after the whole value is read, so that a rule sees all its fields set.
        ValueReader.RunChecks(checks);
        return result;
    }

    private OrderedDictionary<string, Node> ReadDefinitions()
    {
        OrderedDictionary<string, Node> definitions = [];
        foreach (string path in source.List("assets"))
        {
            foreach ((TextNode name, Node definition) in File(path)!.AsTable("a table of assets by name").Entries)
            {
                // Names are shared by all asset files, so a repeat is a mistake even in another
                // file, and the message names the file that came first.
                if (!definitions.TryAdd(name.Text, definition))
                    throw name.Mistake($"the asset '{name.Text}' is also defined in {definitions[name.Text].File}");
            }
        }

        return definitions;
    }
}

using System.Collections.Immutable;
using ZentheEngine.Extensions;

namespace ZentheEngine.ResourceManagement;

/// <summary>
/// The editor's database of named resources and values. Outside the editor everything here gives null, 0 or false, except
/// <see cref="Find"/>, which turns to the <see cref="ReleaseDatabase"/>.
/// </summary>
public sealed partial class QelResource : Asset
{
    public const string ScriptableObjectName = "QelResource";

    /// <summary>The assets first, then the plain values.</summary>
    public static readonly ImmutableArray<ResTypes> AllResTypes =
        [.. Enum.GetValues<ResTypes>().Where(kind => kind != ResTypes.None).OrderBy(kind => (uint)kind)];

    public static readonly ImmutableArray<ResTypes> AssetResTypes = [.. AllResTypes.Where(kind => kind > 0)];
    public static readonly ImmutableArray<ResTypes> XmlResTypes = [.. AllResTypes.Where(kind => kind < 0)];
    public static readonly ImmutableArray<string> AllResNames = NamesOf(AllResTypes);
    public static readonly ImmutableArray<string> AssetResNames = NamesOf(AssetResTypes);
    public static readonly ImmutableArray<string> XmlResNames = NamesOf(XmlResTypes);

    /// <summary>Answers from the release copy in the editor too.</summary>
    public bool useReleaseDatabase;

    // Filters for the tools that fill the database.
    public List<ResTypes> mResToInclude = [];
    public List<ResTypes> mResToExclude = [.. AllResTypes];
    public List<string> mPathsToInclude = [];
    public List<string> mPathsToExclude = [];

    private readonly Dictionary<ResTypes, List<IKeyValue>> mResources = [];

    /// <summary>The asset named "QelResource", or an empty one when the content has none.</summary>
    public static QelResource? Instance => Application.IsEditor ? World.Shared<Loaded>().Database : null;

    /// <summary>The lists are fresh copies at each reading.</summary>
    public static Dictionary<ResTypes, List<IKeyValue>>? Resources
    {
        get
        {
            foreach (ResTypes kind in AllResTypes)
                Instance?.mResources[kind] = GetResources<IKeyValue>(kind)!;
            return Instance?.mResources;
        }
    }

    public static List<string>? PathsToInclude
    {
        get => Instance?.mPathsToInclude;
        set => Instance?.mPathsToInclude = value ?? [];
    }

    public static List<string>? PathsToExclude
    {
        get => Instance?.mPathsToExclude;
        set => Instance?.mPathsToExclude = value ?? [];
    }

    public static List<ResTypes>? ResToInclude
    {
        get => Instance?.mResToInclude;
        set => Instance?.mResToInclude = value ?? [];
    }

    public static List<ResTypes>? ResToExclude
    {
        get => Instance?.mResToExclude;
        set => Instance?.mResToExclude = value ?? [];
    }

    public static int TotalResource => AllResTypes.Sum(Count);

    /// <summary>The asset entries that refer to nothing.</summary>
    public static int MissingResource =>
        AssetResTypes.Sum(kind => GetResources<IKeyValue>(kind)?.Count(entry => entry.IsMissing) ?? 0);

    /// <summary>The first entry of that name, or the empty value. XML text is parsed anew at each call.</summary>
    /// <exception cref="InvalidCastException">The entry is not a <typeparamref name="T"/>.</exception>
    /// <exception cref="System.Xml.XmlException">The text is malformed, or has a document type definition.</exception>
    public static T? Find<T>(ResTypes res, string name) =>
        Instance is { useReleaseDatabase: false } database ? database.Lookup<T>(res, name) : ReleaseDatabase.Find<T>(res, name);

    /// <summary>Refused while the game plays, and for a name that the kind has already.</summary>
    /// <exception cref="InvalidCastException">The value is not of that kind.</exception>
    public static bool Add(ResTypes res, string name, object? value) =>
        !Application.IsPlaying && !Contains(res, name) && Instance is { } database && database.Append(res, name, value);

    public static bool Contains(ResTypes res, string name) => Any(res, entry => entry.Key == name);

    public static int Count(ResTypes res) => Instance?.ListOf(res)?.Count ?? 0;

    public static void Clear() => AllResTypes.ToArray().ForEach(kind => Instance?.ListOf(kind)!.Clear());

    internal static bool Any(ResTypes res, Predicate<IKeyValue> predicate) =>
        GetResources<IKeyValue>(res)?.Exists(predicate) ?? false;

    internal static List<T>? GetResources<T>(ResTypes type) => Instance?.Entries<T>(type);

    /// <summary>Logs a declaration of each kind's list, to paste into source code.</summary>
    internal static void FieldDeclarationCode()
    {
        if (!Application.IsEditor)
            return;
        foreach (string kind in AllResNames)
            Log.Info($"public List<{kind}Resource> m{kind};");
    }

    private static ImmutableArray<string> NamesOf(ImmutableArray<ResTypes> kinds) => [.. kinds.Select(kind => kind.ToString())];

    private sealed class Loaded
    {
        public QelResource Database { get; } =
            Assets.Load<QelResource>(ScriptableObjectName) ?? new() { Name = ScriptableObjectName };
    }
}

/*
 * Indexes the exported concrete types of the given assemblies and the engine's own by short and
 * full name. Find narrows a name to the types that fit what is wanted, counting a recipe as the
 * asset it makes, and refuses a name that still fits several.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Grimwick.Engine;

/// <summary>The types that content may name: components, assets, recipes and the classes marked as nameable.</summary>
internal sealed class TypeCatalog
{
    private readonly ILookup<string, Type> byName;
    /// <summary>
    /// Holds the candidates rather than a verdict, so a clash is told at the place of each asker.
    /// </summary>
    private readonly ConcurrentDictionary<(string Name, Type Wanted), Type[]> found = new();

    /// <summary>
    /// Distinct matters for assemblies and names alike: a type listed twice under one name would
    /// look ambiguous to Find.
    /// </summary>
    public TypeCatalog(IEnumerable<Assembly> assemblies) => byName = assemblies.Append(typeof(World).Assembly).Distinct()
        .SelectMany(assembly => assembly.GetExportedTypes())
        .Where(type => type is { IsAbstract: false, ContainsGenericParameters: false })
        .Where(type => type.IsAssignableTo(typeof(Component)) || Product(type) is not null || IsNameable(type))
        .SelectMany(type => new[] { type.Name, type.FullName! }.Distinct().Select(name => (name, type)))
        .ToLookup(entry => entry.name, entry => entry.type);

    public static bool IsNameable(Type type) => type.IsDefined(typeof(NameableAttribute), inherit: true);

    /// <summary>The type of that name that is a <paramref name="wanted"/> or makes one.</summary>
    public Type? Find(TextNode name, Type wanted) =>
        found.GetOrAdd((name.Text, wanted), static (key, byName) =>
            [.. byName[key.Name].Where(type => (Product(type) ?? type).IsAssignableTo(key.Wanted))], byName) switch
        {
            [] => null,
            [var only] => only,
            var several =>
                throw name.Mistake($"'{name.Text}' could be {string.Join(" or ", several.Select(type => type.FullName))}"),
        };

    /// <summary>
    /// Climbs the base types until AssetRecipe shows its type argument.
    /// </summary>
    private static Type? Product(Type? type) => type is null || !type.IsAssignableTo(typeof(IAssetRecipe)) ? null
        : type.IsGenericType && type.GetGenericTypeDefinition() == typeof(AssetRecipe<>) ? type.GenericTypeArguments[0]
        : Product(type.BaseType);
}

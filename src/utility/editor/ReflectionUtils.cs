using System.Reflection;

namespace ZentheEngine.Utils;

/// <summary>Finds types and their members by name, and remembers them. A search that fails gives null.</summary>
public static partial class ReflectionUtils
{
    private static Caches Known => World.Shared<Caches>();

    /// <summary>By its full name, or by its name in a namespace that is called like its assembly.</summary>
    public static Type? FindType(string? name)
    {
        if (string.IsNullOrEmpty(name))
            return null;
        if (Known.Types.TryGetValue(name, out Type? known))
            return known;
        try
        {
            Type? found = Search(_ => name) ?? Search(assembly => $"{assembly.GetName().Name}.{name}");
            if (found is not null)
                Known.Types[name] = found;
            return found;
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
            return null;
        }
    }

    /// <summary>Public or not, static or not.</summary>
    public static PropertyInfo? GetCachedProperty(Type? type, string? name)
    {
        if (type is null || string.IsNullOrEmpty(name))
            return null;
        if (!Known.TypeInfos.TryGetValue(type, out TypeInformation? information))
            Known.TypeInfos[type] = information = new TypeInformation(type);
        return information.propertiesCache.GetValueOrDefault(name);
    }

    private static Type? Search(Func<Assembly, string> nameIn) =>
        Known.Assemblies.Select(assembly => assembly.GetType(nameIn(assembly))).FirstOrDefault(type => type is not null);

    private sealed class Caches
    {
        public Dictionary<string, Type> Types { get; } = [];

        public Dictionary<Type, TypeInformation> TypeInfos { get; } = [];

        public Assembly[] Assemblies { get; } = AppDomain.CurrentDomain.GetAssemblies();
    }
}

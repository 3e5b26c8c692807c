using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;

namespace ZentheEngine.Utils;

public static partial class ReflectionUtils
{
    /// <summary>The members of one type. Each list is made when it is first asked for.</summary>
    public sealed class TypeInformation(Type type)
    {
        private const BindingFlags Static = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        private const BindingFlags Flags = Static | BindingFlags.Instance | BindingFlags.FlattenHierarchy;

        private static readonly Type[] PlainClasses = [typeof(string), typeof(StringBuilder), typeof(Enum), typeof(DateTime)];

        public Type type { get; } = type;

        /// <summary>A number, a text, an enumeration or the like, or an array or list of such values.</summary>
        public bool isBuiltin => type.IsEnum || IsPlain(ItemType ?? type);

        public object? defaultValue => type.IsValueType ? Array.CreateInstance(type, 1).GetValue(0) : null;

        public MethodInfo[] methods => field ??= type.GetMethods(Flags);

        public FieldInfo[] fields => field ??= type.GetFields(Flags);

        public PropertyInfo[] properties => field ??= type.GetProperties(Flags);

        /// <summary>Those that extend exactly this type, from all loaded assemblies.</summary>
        public MethodInfo[] extensionMethods => field ??=
        [
            .. Known.Assemblies.Where(assembly => assembly.IsDefined(typeof(ExtensionAttribute)))
                .SelectMany(assembly => assembly.GetTypes())
                .Where(owner => owner is { IsSealed: true, IsGenericType: false, IsNested: false })
                .SelectMany(owner => owner.GetMethods(Static))
                .Where(method => method.IsDefined(typeof(ExtensionAttribute)) && method.GetParameters()[0].ParameterType == type),
        ];

        /// <summary>Holds the first of each name's overloads.</summary>
        public Dictionary<string, MethodInfo> methodsCache => field ??= ByName(methods);

        public Dictionary<string, FieldInfo> fieldsCache => field ??= ByName(fields);

        public Dictionary<string, PropertyInfo> propertiesCache => field ??= ByName(properties);

        /// <summary>For editor tools to note which attributes the type carries. Nothing here fills it.</summary>
        public Dictionary<Type, bool> decorators { get; } = [];

        private Type? ItemType => type.IsConstructedGenericType && type.GetGenericTypeDefinition() == typeof(List<>)
            ? type.GenericTypeArguments[0]
            : type.GetElementType();

        private static bool IsPlain(Type candidate) => candidate.IsPrimitive || PlainClasses.Contains(candidate);

        private static Dictionary<string, T> ByName<T>(T[] members) where T : MemberInfo =>
            Extensions.Extensions.DistinctBy(members, member => member.Name).ToDictionary(member => member.Name);
    }
}

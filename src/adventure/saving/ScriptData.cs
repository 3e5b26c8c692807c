using System.Text.Json;
using System.Text.Json.Serialization;

namespace Grimwick.Adventure;

/// <summary>Turns a record into a string and back: its type's name, then its members as JSON.</summary>
public static class ScriptData
{
    internal static readonly JsonSerializerOptions Json = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        RespectNullableAnnotations = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    public static string Write(SavedRecord record) =>
        record.GetType().Name + JsonSerializer.Serialize(record, record.GetType(), Json);

    /// <summary>Null unless the text holds a whole record of exactly that type.</summary>
    public static T? Read<T>(string? text) where T : SavedRecord
    {
        string name = typeof(T).Name;
        if (text is null || !text.StartsWith(name + "{", StringComparison.Ordinal))
            return null;
        try
        {
            return JsonSerializer.Deserialize<T>(text.AsSpan(name.Length), Json);
        }
        catch (Exception failure) when (failure is JsonException or ArgumentException)
        {
            return null;
        }
    }
}

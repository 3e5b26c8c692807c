using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Grimwick.Adventure;

/// <summary>A save game as it is stored.</summary>
internal sealed class SaveFile
{
    public const string OurFormat = "Grimwick save game";
    public const int OurVersion = 1;

    private static readonly JsonSerializerOptions Strict = new(ScriptData.Json)
    {
        AllowDuplicateProperties = false,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    public required string Format { get; init; }

    public required int Version { get; init; }

    /// <summary>Higher is later. A count and not a date, since the clock can be set back.</summary>
    public required long Number { get; init; }

    public required string Scene { get; init; }

    /// <summary>The game camera's path; "" for the scene's own camera.</summary>
    public required string Camera { get; init; }

    public required Playthrough Playthrough { get; init; }

    /// <summary>Gives away damage that still reads as JSON, which would bring back a game with parts of it missing.</summary>
    public string Checksum { get; set; } = "";

    /// <summary>Checks the file whole, and touches nothing.</summary>
    /// <exception cref="UnreadableSaveException">It is cut short, foreign or newer, or names what the game lacks.</exception>
    public static SaveFile Parse(byte[] bytes)
    {
        try
        {
            Header? header = JsonSerializer.Deserialize<Header>(bytes, ScriptData.Json);
            if (header?.Format != OurFormat || header.Version < 1)
                throw new UnreadableSaveException("it is not a save game of this game");
            if (header.Version > OurVersion)
                throw new UnreadableSaveException("it was saved by a newer version of the game", Notice.SaveTooNew);
            SaveFile file = JsonSerializer.Deserialize<SaveFile>(bytes, Strict)!;
            return file.FindFault() is { } fault ? throw new UnreadableSaveException(fault) : file;
        }
        catch (JsonException)
        {
            throw new UnreadableSaveException("it is damaged or cut short");
        }
    }

    public byte[] ToBytes()
    {
        Checksum = SumUp();
        return JsonSerializer.SerializeToUtf8Bytes(this, ScriptData.Json);
    }

    private string SumUp() => Convert.ToHexStringLower(
        SHA256.HashData(JsonSerializer.SerializeToUtf8Bytes((Number, Scene, Camera, Playthrough), ScriptData.Json)));

    private string? FindFault() =>
        Number is < 0 or long.MaxValue || Playthrough.Scenes.Values.Any(scene => scene is null || scene.ContainsValue(null!))
            ? "it is damaged"
        : !Playthrough.Scenes.ContainsKey(Scene) || !Scenes.Exists(Scene) ? $"the game has no scene '{Scene}'"
        : Playthrough.Items.Exists(id => Inventory.ItemWith(id) is null) ? "it holds an item that the game does not know"
        : Playthrough.Documents.Exists(id => Documents.With(id) is null) ? "it holds a document that the game does not know"
        : Checksum != SumUp() ? "it is damaged"
        : null;

    private sealed record Header(string? Format, int Version);
}

/*
 * Keeps typed settings in memory and mirrors them to one JSON file. The constructor schedules a
 * job for the storage flush phase and then loads the file. Set changes only memory and raises two
 * flags; the job sees them and calls Save, so many changes in one frame cost one write.
 */
using System.Globalization;
using System.Text.Json;

namespace Grimwick.Engine;

/// <summary>
/// The preferences and their file: <c>{ "key": { "int": 1 } }</c>, with "float" and "string" as the other kinds.
/// </summary>
internal sealed class PreferenceStore
{
    private const string FileName = "preferences.json";

    /// <summary>
    /// Stays set after a failed write, while changedThisFrame is cleared. A failure is therefore
    /// not retried every frame, but at the next change or explicit Save.
    /// </summary>
    private bool unsaved;
    private bool changedThisFrame;

    public PreferenceStore()
    {
        World.Schedule(FramePhase.StorageFlush, () =>
        {
            if (changedThisFrame)
                Save();
        });

        try
        {
            // Parse returns only once the whole file is understood, so one bad entry leaves Values
            // empty rather than half filled.
            if (DataFolder.Read(FileName) is { } bytes)
                Values = Parse(bytes);
        }
        catch (Exception fault) when (fault is IOException or JsonException or InvalidOperationException or FormatException)
        {
            DataFolder.MoveAside(FileName, fault.Message);
        }
    }

    public SortedDictionary<string, object> Values { get; } = new(StringComparer.Ordinal);

    public void Set(string key, object? value)
    {
        // Compares kind as well as value: int 1 and float 1 differ, so setting one over the other
        // changes the key's kind. Deleting a missing key compares null with null and causes no
        // write.
        if (Equals(Values.GetValueOrDefault(key), value))
            return;
        if (value is null)
            Values.Remove(key);
        else
            Values[key] = value;
        unsaved = changedThisFrame = true;
    }

    public bool Save()
    {
        changedThisFrame = false;
        try
        {
            if (unsaved)
                DataFolder.Write(FileName, Format());
            unsaved = false;
        }
        catch (IOException failure)
        {
            Log.Error($"The preferences could not be saved: {failure.Message}");
        }

        return !unsaved;
    }

    private static SortedDictionary<string, object> Parse(byte[] bytes)
    {
        SortedDictionary<string, object> values = new(StringComparer.Ordinal);
        using var document = JsonDocument.Parse(bytes);
        foreach (JsonProperty entry in document.RootElement.EnumerateObject())
        {
            // Single throws InvalidOperationException unless the entry holds exactly one kind; the
            // constructor catches it and has the file moved aside.
            JsonProperty typed = entry.Value.EnumerateObject().Single();
            values[entry.Name] = (typed.Name, typed.Value.ValueKind) switch
            {
                ("int", _) => typed.Value.GetInt32(),
                ("float", JsonValueKind.String) => float.Parse(typed.Value.GetString()!, CultureInfo.InvariantCulture),
                ("string", JsonValueKind.String) => typed.Value.GetString()!,
                _ => throw new FormatException($"'{entry.Name}' is no int, float or string"),
            };
        }

        return values;
    }

    private byte[] Format()
    {
        using MemoryStream stream = new();
        // The writer buffers, and disposing it flushes the rest into the stream, so this block
        // must end before ToArray.
        using (Utf8JsonWriter writer = new(stream, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach ((string key, object value) in Values)
            {
                writer.WriteStartObject(key);

                // Floats go as text, since JSON has no number for infinity.
                if (value is int number)
                    writer.WriteNumber("int", number);
                else
                    writer.WriteString(
                        value is float ? "float" : "string",
                        Convert.ToString(value, CultureInfo.InvariantCulture));
                writer.WriteEndObject();
            }

            writer.WriteEndObject();
        }

        return stream.ToArray();
    }
}

/*
 * Loads the assets of type T on construction and indexes them by Id; With gives null for an
 * unknown number.
 */
namespace Grimwick.Adventure;

/// <summary>All the game's assets of one kind, by their numbers.</summary>
internal sealed class Catalogue<T> where T : Asset, INumbered
{
    private readonly Dictionary<int, T> byId = [];

    public Catalogue()
    {
        All = Assets.LoadAll<T>();
        foreach (T entry in All)
        {
            // The first holder of the id stays in byId, so the message can name both.
            if (!byId.TryAdd(entry.Id, entry))
                throw new ContentException($"'{entry.Name}' and '{byId[entry.Id].Name}' both have the id {entry.Id}");
        }
    }

    public IReadOnlyList<T> All { get; }

    public T? With(int id) => byId.GetValueOrDefault(id);
}

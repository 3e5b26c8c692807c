namespace Grimwick.Adventure;

/// <summary>
/// What the player carries. Items go by their identifiers; one that the game does not know is ignored with a warning.
/// </summary>
public static class Inventory
{
    /// <summary>Every item of the game, carried or not.</summary>
    public static IReadOnlyList<Item> AllItems => World.Shared<Catalogue<Item>>().All;

    /// <summary>Identifiers in the order they are shown, once for each piece.</summary>
    public static IReadOnlyList<int> Carried => Playthrough.Current.Items;

    /// <summary>The item in hand, which the next click uses.</summary>
    public static Item? Selected { get => World.Shared<Hand>().Item; set => World.Shared<Hand>().Item = value; }

    public static Item? ItemWith(int id) => World.Shared<Catalogue<Item>>().With(id);

    public static int Count(int id) => Carried.Count(carried => carried == id);

    public static void Add(int id, int amount = 1, bool select = false, bool toFront = false)
    {
        if (ItemWith(id) is not { } item)
        {
            Log.Warning($"There is no item {id} to add to the inventory.");
            return;
        }

        Playthrough.Current.Items.InsertRange(toFront ? 0 : Carried.Count, Enumerable.Repeat(id, amount));
        if (select)
            Selected = item;
        StoryEvents.Current.RaiseItemGained(item);
        Stage.SaveProgressSoon();
    }

    /// <summary>Takes so many pieces away, or as many as there are.</summary>
    public static void Remove(int id, int amount = 1)
    {
        int before = Carried.Count;
        while (amount > 0 && Playthrough.Current.Items.Remove(id))
            amount--;
        if (Selected?.Id == id && Count(id) == 0)
            Selected = null;
        if (Carried.Count < before)
            Stage.SaveProgressSoon();
    }

    private sealed class Hand
    {
        public Item? Item { get; set; }
    }
}

namespace Grimwick.Adventure;

/// <summary>
/// A button for each item carried and each document collected, named after its asset. An item's takes it in hand and closes the
/// menu; a document's opens it.
/// </summary>
public sealed class InventoryView : MenuView
{
    private readonly List<SceneObject> slots = [];
    private int shown;

    /// <summary>An inactive button to copy, with an image "Icon" and a label "Name" under it.</summary>
    public SceneObject? Slot { get; set; }

    /// <summary>Shown instead while there is nothing.</summary>
    public SceneObject? Empty { get; set; }

    /// <summary>Kept at the end of the row.</summary>
    public SceneObject? Close { get; set; }

    public Sprite? DocumentIcon { get; set; }

    protected override void Refresh()
    {
        int contents = HashCode.Combine(Options.Language, Digest(Inventory.Carried), Digest(Documents.Collected));
        if (contents == shown || Slot is null)
            return;
        shown = contents;
        slots.ForEach(static slot => slot.DestroyNow());
        slots.Clear();
        foreach (Item item in Inventory.Carried.Select(Inventory.ItemWith).OfType<Item>())
            AddSlot(item, item.Icon, item.Label, () => Inventory.Selected = item);
        foreach (Document document in Documents.Collected.Select(Documents.With).OfType<Document>())
            AddSlot(document, DocumentIcon, document.Title, () => Documents.Open(document));
        Empty?.SetActive(slots.Count == 0);
        Close?.SiblingIndex = int.MaxValue;
    }

    private static int Digest(IReadOnlyList<int> ids)
    {
        HashCode digest = default;
        for (int i = 0; i < ids.Count; i++)
            digest.Add(ids[i]);
        return digest.ToHashCode();
    }

    private void AddSlot(Asset subject, Sprite? icon, Phrase name, Action choose)
    {
        SceneObject slot = Slot!.Copy(Slot.Parent);
        slot.Name = subject.Name;
        slot.Child("Icon")?.Get<Image>()?.Sprite = icon;
        slot.Child("Name")?.Get<Label>()?.Text = name.Current;
        slot.Get<Button>()?.Clicked += () =>
        {
            GetInParent<Menu>()?.TurnOff();
            choose();
        };
        slot.SetActive(true);
        slots.Add(slot);
    }
}

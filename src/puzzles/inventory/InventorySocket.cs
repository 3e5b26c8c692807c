namespace Quelt;

public delegate void Delegate_InventorySocket(InventorySocket socket);

/// <summary>A place in the scene where the player can put an item of the inventory, and take it back.</summary>
public class InventorySocket : Component
{
    private const int Nothing = -1;

    /// <summary>Below 0 for an empty socket. Left at 0, the socket starts with item 0 in it.</summary>
    public int containedItemID;
    public List<PlaceableItemData> placeableItems = [];

    /// <summary>On, and named after the item, while there is one to take.</summary>
    public Hotspot? placedObjectsSharedPickupHotspot;
    public UniversalAction? OnPlaceAction;

    /// <summary>Also runs for the item that a swap gives back.</summary>
    public UniversalAction? OnPickupAction;

    /// <summary>After <see cref="containedItemID"/> is written, and before the item is shown.</summary>
    public event Delegate_InventorySocket? OnChange;

    /// <summary>The choices for a field that holds an item's identifier.</summary>
    public static List<(string Label, int Id)> ItemList() =>
        [("none", Nothing), .. Inventory.AllItems.Select(item => (item.Label.ToString(), item.Id))];

    public virtual bool CanAcceptInventoryID(int invItemID) =>
        invItemID >= 0 && placeableItems.Exists(placeable => placeable.itemID == invItemID);

    /// <summary>Takes one of the item from the inventory, and gives back whatever was here.</summary>
    public virtual void DroppedInventoryID(int invItemID)
    {
        if (!CanAcceptInventoryID(invItemID) || !CheckItem(invItemID) || !CheckItem(containedItemID))
            return;
        if (containedItemID >= 0)
        {
            Inventory.Add(containedItemID, toFront: true);
            OnPickupAction?.Execute(this);
        }

        Log.Info($"Removing {invItemID}, we have {Inventory.Count(invItemID)}");
        Inventory.Remove(invItemID);
        OnPlaceAction?.Execute(this);
        Log.Info($"Now we have {Inventory.Count(invItemID)} {invItemID} left.");
        ForceCurrentValue(invItemID);
    }

    public virtual void PickupPlacedObject()
    {
        if (containedItemID < 0 || !CheckItem(containedItemID))
            return;
        Inventory.Add(containedItemID, toFront: true);
        containedItemID = Nothing;
        OnPickupAction?.Execute(this);
        ForceCurrentValue(Nothing);
    }

    /// <summary>Leaves the inventory alone and runs no bundle.</summary>
    public void ForceCurrentValue(int invItemID)
    {
        if (!CheckItem(invItemID))
            return;
        containedItemID = invItemID;
        OnChange?.Invoke(this);
        ShowAppropriateItem();
    }

    internal static bool IsEmptyOrKnown(int id) => id < 0 || Inventory.ItemWith(id) is not null;

    protected virtual void ShowItem(Transform? itemTransform, bool showOrNot) =>
        itemTransform.OrNull()?.Owner.GetAllInChildren<Renderer>().ForEach(renderer => renderer.Enabled = showOrNot);

    protected override void OnEnable()
    {
        if (CheckItem(containedItemID))
            ShowAppropriateItem();
    }

    private void ShowAppropriateItem()
    {
        foreach (PlaceableItemData placeable in placeableItems)
            ShowItem(placeable.objectToShow, placeable.itemID == containedItemID);
        if (placedObjectsSharedPickupHotspot.OrNull() is not { } pickup)
            return;
        if (containedItemID >= 0 && Inventory.ItemWith(containedItemID) is { } item)
            pickup.Label = item.Label;
        pickup.IsOn = containedItemID >= 0;
    }

    private bool CheckItem(int id)
    {
        if (!IsEmptyOrKnown(id))
            Log.Error($"There is no inventory item {id}.", this);
        return IsEmptyOrKnown(id);
    }

    // Scenes may set this; nothing reads it.
    public Transform? showedItemsRoot;

    public class PlaceableItemData
    {
        public int itemID = Nothing;

        /// <summary>Drawn while that item is in the socket.</summary>
        public Transform? objectToShow;
    }
}

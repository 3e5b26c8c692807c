/*
 * Removes the item from the inventory by its identifier and finishes at once. Run needs an item,
 * and the content check reports a missing one.
 */
namespace Grimwick.Adventure;

/// <summary><c>Take: key</c> takes an item from the player.</summary>
public sealed class Take : StoryAction, IShorthand<Take>, IContentChecked
{
    public Item? Item { get; set; }

    static Take IShorthand<Take>.Read(IContentValue value) => new() { Item = value.As<Item>() };

    public override float Run()
    {
        Inventory.Remove(Item!.Id);
        return Done;
    }

    string? IContentChecked.FindMistake() => Item is null ? "expected an item" : null;
}

namespace Grimwick.Adventure;

/// <summary>
/// <c>Give: key</c> gives the player an item; <c>Give: { item: key, from: . }</c> also takes an object out of the scene.
/// </summary>
public sealed class Give : StoryAction, IShorthand<Give>, IContentChecked
{
    public Item? Item { get; set; }

    public SceneObject? From { get; set; }

    static Give IShorthand<Give>.Read(IContentValue value) => new() { Item = value.As<Item>() };

    public override float Run()
    {
        From.OrNull()?.SetActive(false);
        Inventory.Add(Item!.Id);
        return Done;
    }

    string? IContentChecked.FindMistake() => Item is null ? "expected an item" : null;
}

namespace Grimwick.Adventure;

/// <summary>
/// <c>Save</c>, <c>Save: Manual</c> or <c>Save: { quietly: true }</c>. The game is saved as soon as the cutscene is over.
/// </summary>
public sealed class Save : StoryAction, IShorthand<Save>
{
    public SaveSlot Slot { get; set; } = SaveSlot.Auto;

    /// <summary>Says nothing unless it fails, as the saves after every solution do.</summary>
    public bool Quietly { get; set; }

    static Save IShorthand<Save>.Read(IContentValue value) => new() { Slot = value.As<SaveSlot>() };

    public override float Run()
    {
        SaveGames.SaveSoon(Slot, Quietly);
        return Done;
    }
}

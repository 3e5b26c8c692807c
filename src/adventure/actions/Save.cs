namespace Grimwick.Adventure;

/// <summary><c>Save</c>, or <c>Save: Manual</c>. The game is saved as soon as the cutscene is over.</summary>
public sealed class Save : StoryAction, IShorthand<Save>
{
    public SaveSlot Slot { get; set; } = SaveSlot.Auto;

    static Save IShorthand<Save>.Read(IContentValue value) => new() { Slot = value.As<SaveSlot>() };

    public override float Run()
    {
        SaveGames.SaveSoon(Slot);
        return Done;
    }
}

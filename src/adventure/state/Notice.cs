namespace Grimwick.Adventure;

public enum Notice
{
    Saved,
    SaveFailed,

    /// <summary>The player asked to save in the middle of something that a save game cannot hold.</summary>
    CannotSaveNow,
    SaveUnreadable,
    SaveTooNew,

    /// <summary>The game goes on apart from the saved one, which it must not write over.</summary>
    PlayedApart,
}

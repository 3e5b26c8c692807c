namespace Grimwick.PuzzleKit;

/// <summary>An example of a save extension for <see cref="isObjectActivated_Vq"/>: a door's two flags.</summary>
public sealed class Zq_TutoExtendSave : Component
{
    public bool b_IsDoorUnlocked;
    public bool b_IsDoorOpened;

    public string Zq_sExtendSave() => $"{b_IsDoorUnlocked}_{b_IsDoorOpened}";

    /// <summary>Takes the saved object's whole record. One that is too short changes nothing.</summary>
    public void Zq_UpdateThisObject(string s_ObjectDatas)
    {
        if (s_ObjectDatas.Split('_') is [_, var unlocked, var opened, ..])
            (b_IsDoorUnlocked, b_IsDoorOpened) = (unlocked == bool.TrueString, opened == bool.TrueString);
    }
}

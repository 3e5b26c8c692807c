namespace Grimwick.Adventure;

/// <summary>Saves that wait for a good moment, so that none holds half a cutscene.</summary>
internal sealed class PendingSaves
{
    private readonly List<(SaveSlot Slot, bool Quietly)> saves = [];

    public PendingSaves() => World.Schedule(FramePhase.Layout, WriteDue);

    /// <summary>One save a slot: it tells the player of itself if any of the requests for it wanted that.</summary>
    public void Add(SaveSlot slot, bool quietly)
    {
        int waiting = saves.FindIndex(save => save.Slot == slot);
        if (waiting < 0)
            saves.Add((slot, quietly));
        else
            saves[waiting] = (slot, quietly && saves[waiting].Quietly);
    }

    public void Clear() => saves.Clear();

    private void WriteDue()
    {
        while (saves is [var save, ..] && SaveGames.CanSave)
        {
            saves.RemoveAt(0);
            SaveGames.Save(save.Slot, save.Quietly);
        }
    }
}

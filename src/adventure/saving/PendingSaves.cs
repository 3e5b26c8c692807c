namespace Grimwick.Adventure;

/// <summary>Saves that wait for a good moment, so that none holds half a cutscene.</summary>
internal sealed class PendingSaves
{
    private readonly List<SaveSlot> slots = [];

    public PendingSaves() => World.Schedule(FramePhase.Layout, WriteDue);

    public void Add(SaveSlot slot)
    {
        if (!slots.Contains(slot))
            slots.Add(slot);
    }

    public void Clear() => slots.Clear();

    private void WriteDue()
    {
        while (slots is [var slot, ..] && SaveGames.CanSave)
        {
            slots.RemoveAt(0);
            SaveGames.Save(slot);
        }
    }
}

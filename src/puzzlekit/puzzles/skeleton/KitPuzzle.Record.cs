namespace Grimwick.PuzzleKit;

// The saves call the three public methods by name.
public abstract partial class KitPuzzle
{
    /// <summary>"T_" or "F_" for solved, then the puzzle's own fields.</summary>
    public string ReturnSaveData()
    {
        Begin();
        RecordWriter record = new RecordWriter().Flag(b_PuzzleSolved);
        WriteRecord(record);
        return record.ToString();
    }

    /// <summary>"" means that nothing was saved. A record that does not fit is reported, and gives the start layout.</summary>
    public void saveSystemInitGameObject(string s_ObjectDatas)
    {
        Begin();
        (bool solved, Action layOut) = Check(s_ObjectDatas);
        EndMotion();
        layOut();
        if (solved)
        {
            b_PuzzleSolved = true;
            puzzleSolved();
        }
        else
        {
            _conditionsToAccessThePuzzle.checkAccessAllowed();
        }
    }

    public void F_ResetPuzzle()
    {
        Begin();
        PlayResetSound();
        EndMotion();
        TakeStartLayout();
    }

    /// <summary>Sets the state and the objects to the authored start, at once and in silence.</summary>
    protected abstract void TakeStartLayout();

    /// <summary>What a load does when nothing was saved.</summary>
    protected virtual void TakeUnsavedLayout() => TakeStartLayout();

    /// <summary>Writes the fields that follow the solved flag.</summary>
    protected abstract void WriteRecord(RecordWriter record);

    /// <summary>Reads and checks the fields that follow the solved flag without changing anything.</summary>
    /// <returns>What lays the puzzle out from them.</returns>
    /// <exception cref="InvalidDataException">The record does not fit this puzzle.</exception>
    protected abstract Action ReadRecord(RecordReader record, bool solved);

    /// <summary>Ends the tweens and routines of a move, which would otherwise undo the layout that comes next.</summary>
    protected virtual void EndMotion() { }

    protected virtual void PlayResetSound() => PlaySound(a_Reset, a_ResetVolume);

    private (bool Solved, Action LayOut) Check(string text)
    {
        if (string.IsNullOrEmpty(text))
            return (false, TakeUnsavedLayout);
        try
        {
            RecordReader record = new(text);
            bool solved = record.Flag();
            return (solved, ReadRecord(record, solved));
        }
        catch (InvalidDataException misfit)
        {
            Log.Error($"The saved record '{text}' does not fit the puzzle {Name} ({misfit.Message}), so it starts afresh.", this);
            return (false, TakeStartLayout);
        }
    }
}

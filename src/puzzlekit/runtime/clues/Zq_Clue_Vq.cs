namespace Grimwick.PuzzleKit;

/// <summary>One puzzle's clues and their locks. It sits on the puzzle's child "ClueBox".</summary>
public sealed class Zq_Clue_Vq : KitComponent
{
    public const string ObjectName = "ClueBox";

    private const int UsualLeadingFields = 2;

    /// <summary>In reading order.</summary>
    public List<clueParams> clueList = [new()];

    /// <summary>The one that the clue page shows.</summary>
    public int currentClue;

    public void displayClueWithItsNumber(int clueNumber)
    {
        if (Has(clueNumber))
            Find.Named(Zq_ClueUIManager_Vq.ObjectName)?.Get<Zq_ClueUIManager_Vq>()?.Show(clueList, clueNumber);
    }

    public void Zq_PreviousClue() => Turn(-1);

    public void Zq_NextClue() => Turn(1);

    public void Zq_UnlockClue() => Unlock(currentClue);

    /// <summary>Unlocks that clue and shows the current one again, whose padlock may now differ.</summary>
    internal void Unlock(int number)
    {
        if (Has(number))
            clueList[number].b_Lock = false;
        displayClueWithItsNumber(currentClue);
    }

    /// <summary>"T_" for each locked clue and "F_" for each open one. It fits a saved object's extension list.</summary>
    public string Zq_SaveData()
    {
        Log.Info("Save Clue: ", this);
        return string.Concat(clueList.Select(clue => $"{r_TrueFalse(clue.b_Lock)}_"));
    }

    /// <summary>Clues beyond the record's end keep their locks.</summary>
    public void Zq_InitClue(string s_ObjectDatas)
    {
        Log.Info($"Load Clue: {s_ObjectDatas}", this);
        if (s_ObjectDatas == "")
            return;

        // The flags may stand alone, or after the one field of the saved object that they extend.
        string[] fields = (s_ObjectDatas.EndsWith('_') ? s_ObjectDatas[..^1] : s_ObjectDatas).Split('_');
        int spare = fields.Length - clueList.Count, start = spare is 0 or 1 ? spare : UsualLeadingFields;
        Log.Info(FormattableString.Invariant($"startValue: {start}"), this);
        foreach ((clueParams clue, string field) in clueList.Zip(fields.Skip(start)))
            clue.b_Lock = field == r_TrueFalse(true);
    }

    public string r_TrueFalse(bool s_Ref) => RecordWriter.Letter(s_Ref);

    private bool Has(int number) => number >= 0 && number < clueList.Count;

    private void Turn(int by)
    {
        if (clueList.Count == 0)
            return;
        currentClue = (currentClue + by + clueList.Count) % clueList.Count;
        displayClueWithItsNumber(currentClue);
    }

    public sealed class clueParams
    {
        /// <summary>By language.</summary>
        public List<string> txt_Clue = [];

        /// <summary>By language. A clue needs no picture.</summary>
        public List<Sprite?> spriteClue = [];

        public bool b_Lock;
    }
}

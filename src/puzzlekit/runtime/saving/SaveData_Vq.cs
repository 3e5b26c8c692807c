namespace Grimwick.PuzzleKit;

/// <summary>A puzzle's door to the saves. It reaches the components in its list by the three method names they share.</summary>
public sealed class SaveData_Vq : KitComponent
{
    /// <summary>The components that hold the state. Only an entry's component counts, not its method.</summary>
    public List<MethodsList> methodsList = [];

    private string? missedRecord;

    /// <summary>What a scene save stores: a puzzle that has been inactive since the load keeps the record it missed.</summary>
    internal string RecordToStore => missedRecord is not null && !Owner.IsActiveInHierarchy ? missedRecord : R_SaveData();

    /// <summary>A puzzle that gives no record has the empty one, as one that has saved nothing yet.</summary>
    public string R_SaveData() => callMethods.Call_A_Method_Only_String_SaveData(methodsList, "") ?? "";

    /// <summary>An inactive puzzle gets nothing.</summary>
    public void LoadData(string s_ObjectDatas)
    {
        missedRecord = Owner.IsActiveInHierarchy ? null : s_ObjectDatas;
        if (Owner.IsActiveInHierarchy)
            callMethods.Call_A_Method_ObjectLoadData(methodsList, s_ObjectDatas);
    }

    public void ResetPuzzle(string s_ObjectDatas) => callMethods.Call_A_Method_F_ResetPuzzle(methodsList);

    protected override void OnEnable() => missedRecord = null;

    // Scenes may set these; nothing reads them.
    public bool moreOptions;
    public bool b_isObjectActivated;
    public int isObjectActivatedIndex;
}

namespace Grimwick.PuzzleKit;

/// <summary>Entries for method lists that only write to the log, to see when a list runs.</summary>
public sealed class Zq_DisplayDebugText : Component
{
    public string sDebugText = "Test";

    public void Zq_Display_Txt() => Write(sDebugText);

    public void Zq_Display_Txt_02(string txt) => Write(txt);

    public bool Bool_Display_Txt_01() => Write("Activated");

    public bool Bool_Display_Txt_02() => Write("Deactivated");

    private bool Write(string text)
    {
        Log.Info(text, this);
        return true;
    }
}

using static Grimwick.PuzzleKit.LayoutRules;

namespace Grimwick.PuzzleKit;

/// <summary>
/// A keypad. Each key adds its text to the display; the code solves it, and anything else as long blinks and is cleared.
/// A tile's first child takes the click, and is named with the index of its text.
/// </summary>
public sealed class DigicodePuzzle_Vq : TilePuzzle
{
    public List<string> keyStringList = [];
    public string resultCode = "";

    /// <summary>The display. Its text is what has been typed.</summary>
    public WorldText txt_result = null!;

    public AudioClip? a_WrongCode;
    public float a_WrongCodeVolume = 1;

    /// <summary>Seconds of one step of the blink.</summary>
    public float targetTime = 0.1f;

    /// <summary>Seconds into the current step of the blink.</summary>
    public float timer;

    private int stepBegan;

    public bool returnIfPuzzleIsSolved() => b_PuzzleSolved;

    protected override string? FindLayoutMistake() =>
        Require(txt_result is not null, "a keypad needs its display, txt_result")
        ?? NoneMissing(tilesList)
        ?? Require(keyStringList.Count >= tilesList.Count, $"keyStringList needs a text for each of the {tilesList.Count} keys")
        ?? Require(keyStringList.Append(resultCode).All(RecordWriter.CanHold),
            "neither a key's text nor the code may hold \"_\" or \":\"")
        ?? Require(tilesList.All(key => NumberOf(ClickableOf(key)) is not null),
            "each key's first child must be named with a number");

    protected override void Prepare() => refPositionList = [.. positionList];

    protected override SceneObject? ClickableOf(SceneObject tile) => tile.Children is [var first, ..] ? first : null;

    protected override void OnTileClicked(int index)
    {
        PlaySound(a_KeyPressed, a_KeyPressedVolume);
        if (FillsDisplay(txt_result.Text))
            return;
        int key = NumberOf(ClickableOf(tilesList[index])) ?? 0;
        txt_result.Text += keyStringList[key >= 0 && key < tilesList.Count ? key : 0];
        if (txt_result.Text == resultCode || CanvasD_Vq.SolvesEverything)
            puzzleSolved();
        else if (FillsDisplay(txt_result.Text))
            StartRoutine(zq_ActionIfPuzzleIsWrong());
    }

    /// <summary>A blink that is still going would wipe the code.</summary>
    protected override void OnSolved(bool inPlay) => EndMotion();

    protected override void TakeStartLayout() => txt_result.Text = "";

    protected override void WriteRecord(RecordWriter record) => record.Text(txt_result.Text);

    protected override Action ReadRecord(RecordReader record, bool solved)
    {
        string typed = record.Text();
        if (!RecordWriter.CanHold(typed))
            throw new InvalidDataException("no key types \":\"");

        // A wrong code that was saved while it blinked would refuse every key.
        return () => txt_result.Text = !solved && FillsDisplay(typed) ? "" : typed;
    }

    protected override void EndMotion()
    {
        StopRoutines();
        timer = 0;
    }

    private bool FillsDisplay(string text) => text.Length >= resultCode.Length;

    private IEnumerator<Wait> zq_ActionIfPuzzleIsWrong()
    {
        string wrongCode = txt_result.Text;
        stepBegan = Clock.Frame;
        yield return Wait.Until(zq_Timer);
        PlaySound(a_WrongCode, a_WrongCodeVolume);
        txt_result.Text = "";
        yield return Wait.Until(zq_Timer);
        txt_result.Text = wrongCode;
        yield return Wait.Until(zq_Timer);
        txt_result.Text = "";
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
    }

    // A step is timed from the frame after the one it began in, whose time had passed before the step was shown. Otherwise
    // a frame as long as a step would show none of the blink.
    private bool zq_Timer()
    {
        if (Clock.Frame == stepBegan)
            return false;
        timer += Clock.Delta;
        if (timer < targetTime)
            return false;
        timer = 0;
        stepBegan = Clock.Frame;
        return true;
    }

    // Scenes may set these; nothing reads them.
    public int _Raw = 3;
    public List<int> refPositionList = [];
    public int randomNumber = 200;
    public bool b_UIFeedback = true;
    public bool b_feedbackActivated;
    public List<idList> feedbackIDList = [new()];
}

using System.Globalization;
using Grimwick.Puzzles;

namespace Quelt.Puzzles;

/// <summary>A code entered on numbered keys. A wrong digit starts it over, and it can play its solution to the player.</summary>
public class Puzzle_Sequence : Puzzle_base, IContentChecked
{
    /// <summary>Decimal digits.</summary>
    public string sequenceSolution = "";
    public string currentSequence = "";

    /// <summary>As on a keyboard: the keys of 1 to 9, then that of 0.</summary>
    public List<VisualObject_Button_Sequence?> sequenceItems = [];
    public bool showDemoSolution;

    /// <summary>Seconds until the demonstration's first digit.</summary>
    public float demoDelay;

    /// <summary>Seconds between its digits.</summary>
    public float demoStepDelay;
    public AudioClip? soundInputCorrect;
    public AudioClip? soundSequenceDemoStep;
    public AudioClip? soundSequenceSuccess;
    public AudioClip? soundSequenceFail;

    protected bool isInDemo;

    private int currentDemoStepIndex;

    public override void FocusIn() => MaybeRestartDemo();

    /// <summary>Takes over the keys on and under this object, in their order.</summary>
    public virtual void UI_GetSequenceItems()
    {
        sequenceItems = [.. Owner.GetAllInChildren<VisualObject_Button_Sequence>(includeInactive: true)];
        sequenceItems.ForEach(key => key!.linkedPuzzle = this);
    }

    public virtual void SequenceInput(int value)
    {
        currentSequence += value.ToString(CultureInfo.InvariantCulture);
        SequenceChanged();
    }

    public virtual void MaybeRestartDemo()
    {
        if (!IsSolved && showDemoSolution)
            RestartDemo();
    }

    /// <summary>Forgets the digits entered and ends the demonstration. No save game keeps either.</summary>
    public void Abandon()
    {
        currentSequence = "";
        ExitDemoMode();
    }

    string? IContentChecked.FindMistake() =>
        sequenceSolution.All(char.IsAsciiDigit) ? null : "expected a solution of digits only";

    protected virtual void SequenceChanged()
    {
        int last = currentSequence.Length - 1;
        if (last >= sequenceSolution.Length || currentSequence[last] != sequenceSolution[last])
            SequenceFail();
        else if (currentSequence == sequenceSolution)
            SequenceSuccess();
        else
            Signal(soundInputCorrect, KeyOf(currentSequence[last]), HapticType.LightImpact);
    }

    protected virtual void Repeating_DemoStep()
    {
        // Entered from afar, the view may still be on its way: the tune waits for it.
        if (!CloseUp.Shows(this))
            return;
        if (currentDemoStepIndex >= sequenceSolution.Length || sequenceItems.Count == 0)
        {
            ExitDemoMode();
            return;
        }

        VisualObject_Button_Sequence? key = KeyOf(sequenceSolution[currentDemoStepIndex++]);
        key?.DemoTrigger();
        Signal(soundSequenceDemoStep, key, HapticType.Selection);
    }

    protected virtual void ExitDemoMode()
    {
        isInDemo = false;
        CancelCalls(nameof(Repeating_DemoStep));
    }

    protected virtual void SequenceSuccess()
    {
        AudioSource.PlayAt(soundSequenceSuccess, Transform.Position);
        IsSolved = true;
    }

    protected virtual void SequenceFail()
    {
        currentSequence = "";
        Signal(soundSequenceFail, this, HapticType.Failure);
        MaybeRestartDemo();
    }

    private void RestartDemo()
    {
        (currentDemoStepIndex, isInDemo) = (0, true);
        CancelCalls(nameof(Repeating_DemoStep));
        CallRepeating(nameof(Repeating_DemoStep), demoDelay, demoStepDelay);
    }

    private VisualObject_Button_Sequence? KeyOf(char digit)
    {
        VisualObject_Button_Sequence? key = sequenceItems.ElementAtOrDefault(digit == '0' ? 9 : digit - '1').OrNull();
        if (key is null)
            Log.Error($"There is no key for the digit {digit}.", this);
        return key;
    }

    private void Signal(AudioClip? sound, Component? place, HapticType haptic)
    {
        AudioSource.PlayAt(sound, (place ?? this).Transform.Position);
        Haptics.Pulse(haptic);
    }

    // Scenes may set these; nothing reads them.
    public AudioClip? soundInput;
    public AudioClip? soundInputIncorrect;
    public AudioClip? soundSequenceDemoStart;
}

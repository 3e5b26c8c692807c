namespace Quelt.Puzzles;

/// <summary>One key of a <see cref="Puzzle_Sequence"/>. Something on its object must answer the message "TriggerFlash".</summary>
public class VisualObject_Button_Sequence : VisualObject_Button_base
{
    /// <summary>The digit that it enters.</summary>
    public int sequenceValue;

    public override void OnPointerDown(PointerEvent pointer)
    {
        Tell(linkedPuzzle.OrNull()?.Owner, nameof(Puzzle_Sequence.SequenceInput), sequenceValue);
        Flash();
    }

    public virtual void DemoTrigger() => Flash();

    private void Flash() => Tell(Owner, "TriggerFlash");

    private void Tell(SceneObject? receiver, string message, object? argument = null)
    {
        if (receiver?.Send(message, argument) != true)
            Log.Error($"Nothing received the message '{message}'.", this);
    }
}

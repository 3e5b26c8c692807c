namespace Grimwick.PuzzleKit;

/// <summary>Shows a puzzle's clue button only where it leads somewhere: on touch, and on a puzzle that has clues.</summary>
public sealed class ClueButtonSwitch : KitComponent
{
    protected override void OnFrame() => Owner.Child(StateButton.Clue)?.SetActive(
        !Manager.b_DesktopInputs && GetInParent<conditionsToAccessThePuzzle_Vq>()?.objClueBox is { clueList.Count: > 0 });
}

namespace Grimwick.PuzzleKit;

/// <summary>
/// Steps for the manager's lists that switch the first-person character, the hand pointer and the reticule. Each finds its
/// object by name, and does nothing in a scene without it.
/// </summary>
public sealed class Zq_OnlyForDemoCharacter_Vq : KitComponent
{
    private const string HandName = "VR_Hand";

    public Character_Vq? chara;
    public characterMovement_Vq? charaMovement;
    public Renderer? VR_Hand;

    public bool bool_ActivateCharacter() => FindCharacter()?.bool_ActivateCharacter() ?? true;

    public bool bool_DeactivateCharacter() => FindCharacter()?.bool_DeactivateCharacter() ?? true;

    /// <summary>Only for a puzzle that is played with the hand.</summary>
    public bool bool_ActivateHand()
    {
        if (Manager.currentPuzzleWithNoFocus.OrNull()?.puzlleIntearctionType
                is not (PuzzleInteractionType.LineRaycast or PuzzleInteractionType.HandTrigger)
            || FindHand() is not { } hand)
        {
            return true;
        }

        hand.Enabled = true;
        if (!Manager.dragAndDropParent.Exists())
            (Manager.dragAndDropParent, Manager.Zq_DragAndDropParent) = (hand.Transform, hand.Get<Zq_DragAndDropParent_Vq>());
        return true;
    }

    public bool bool_DeactivateHand()
    {
        FindHand()?.Enabled = false;
        return true;
    }

    /// <summary>Only for a puzzle that is played with the reticule, and as its detector asks.</summary>
    public bool bool_ActivateReticule() =>
        Manager.currentPuzzleWithNoFocus.OrNull() is not { puzlleIntearctionType: PuzzleInteractionType.Reticule } puzzle
        || ShowReticule(puzzle.b_ReticuleState);

    public bool bool_DeactivateReticule() => ShowReticule(Manager.b_Reticule);

    private static bool ShowReticule(bool shown)
    {
        Manager.FetchReticule()?.Owner.SetActive(shown);
        return true;
    }

    private Character_Vq? FindCharacter()
    {
        if (!chara.Exists() && Find.Named(Character_Vq.ObjectName) is { } found)
            (chara, charaMovement) = (found.Get<Character_Vq>(), found.Get<characterMovement_Vq>());
        return chara.OrNull();
    }

    private Renderer? FindHand() => VR_Hand = VR_Hand.OrNull() ?? Find.Named(HandName)?.Get<Renderer>();
}

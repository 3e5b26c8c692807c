using Grimwick.PuzzleKit;

namespace Grimwick.Game;

/// <summary>
/// Moves the hand pointer for a player who has only a view to aim with. At a puzzle that is played by ray, the hand points at
/// what lies in the middle of the view; at one that is played by touch, it reaches out to it. This sits on the head.
/// </summary>
public sealed class HandCarrier : KitComponent
{
    /// <summary>So far from the eye, the hand would be too small to follow at its true size.</summary>
    private const float ReachingScale = 1.8f;

    private static readonly Quaternion FromBelowRight = Rotations.Euler(-40, -35, 0);

    public Transform Hand { get; set; } = null!;

    /// <summary>Where the hand is held, from the head.</summary>
    public Vector3 Rest { get; set; }

    /// <summary>Metres.</summary>
    public float Reach { get; set; } = 3;

    /// <summary>What the hand can be aimed at.</summary>
    public LayerMask Surfaces { get; set; }

    protected override void OnAfterFrame()
    {
        if (Manager.currentPuzzleWithNoFocus.OrNull() is not { b_FocusActivated: false } puzzle)
            return;
        Ray view = new(Transform.Position, Transform.Forward);
        bool isMet = Physics.Raycast(view, out RayHit hit, Reach, Surfaces);
        Vector3 aim = isMet ? hit.Point : view.At(Reach);

        bool reaches = isMet && puzzle.puzlleIntearctionType == PuzzleInteractionType.HandTrigger;
        Hand.Position = reaches ? aim : Transform.PointToWorld(Rest);
        Hand.Rotation = reaches ? Transform.Rotation * FromBelowRight : Rotations.LookAlong(aim - Hand.Position);
        Hand.LocalScale = new Vector3(reaches ? ReachingScale : 1);
    }
}

/*
 * Plays one carry of a piece to a marker for any pairing of interaction type and input device. The
 * constructor enters the board, through the pointer's focus view or by placing the view before it,
 * and Carry then reaches, grips, reaches and lets go.
 */
using static Grimwick.PuzzleKit.PuzzleInteractionType;

namespace Grimwick.PuzzleKit.Tests;

/// <summary>Enters one of the <see cref="Boards"/> and carries its pieces, as the interaction type and the devices ask.</summary>
public sealed class Carrier
{
    private readonly TestGame game;
    private readonly int type;
    private readonly ScriptedPlayer player;

    public Carrier(TestGame game, int type)
    {
        (this.game, this.type) = (game, type);
        if (type == DevicePointer)
        {
            player = game.Enter("Board");
            return;
        }

        player = game.Player;
        // The view goes two units in front of the board before the puzzle is activated, so a moved
        // or turned board works too.
        Transform board = game["Board"].Transform, view = game["puzzleRaycast"].Transform;
        (view.Position, view.Rotation) = (board.Position - board.Forward * 2, board.Rotation);
        Cursor.Mode = CursorMode.Locked;
        game.Detector("Board").Zq_ActivatePuzzle();
        game.Step(4);
    }

    public void Carry(string piece, string marker)
    {
        if (type == DevicePointer)
            player.Aim(piece);
        else
            Reach(piece);
        Grip(taking: true);
        if (type == DevicePointer)
            player.CarryTo(marker);
        else
            Reach(marker);
        Grip(taking: false);
        game.Run(0.2f);
    }

    private void Reach(string target)
    {
        Vector3 place = game[target].Transform.Position;
        // A reticule turns the view. Otherwise the hand moves: onto the target, or 0.4 short of it
        // for a line, so z = 0 gives z = -0.4.
        if (type == Reticule)
            game["puzzleRaycast"].Transform.LookAt(place);
        else
            game["Hand"].Transform.Position = place - game["Board"].Transform.Forward * (type == LineRaycast ? 0.4f : 0);
        game.Step(3);
    }

    /// <summary>Mouse and finger hold a piece while they are down. The gamepad and the touch button take and drop it.</summary>
    private void Grip(bool taking)
    {
        // These two branches ignore the argument, since the same press takes and drops. Calls must
        // therefore come in pairs.
        if (player.Family == InputFamily.Gamepad)
            game.Press(Key.PadSouth);
        else if (player.Family == InputFamily.Touch && type == Reticule)
            player.Click("btn_GrabObjectMobile");
        else if (taking)
            player.Press();
        else
            player.Release();
    }
}

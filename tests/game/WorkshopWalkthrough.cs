using Grimwick.PuzzleKit;

namespace Grimwick.Game.Tests;

/// <summary>The workshop's puzzles as a player solves them, with the devices of the game's input family.</summary>
public sealed class WorkshopWalkthrough(TestGame game)
{
    /// <summary>Each puzzle's moves from its start: what to click, or "Piece>Socket" for something to carry.</summary>
    private static readonly Dictionary<string, string[]> Solutions = new()
    {
        ["FirstLevers"] = Each(lever => $"{lever}/Handle", 0, 0, 1, 3, 4, 4),
        ["SecondLevers"] = Each(lever => $"{lever}/Handle", 0, 3),
        ["Cylinders"] = Each(drum => $"{drum}/Grip", 0, 0, 1, 2, 2, 2, 3, 3, 4),
        ["Pipes"] = Each(pipe => $"{pipe}/Grip", 1, 6, 6, 5, 10, 11, 12, 12, 7, 8, 8, 13),
        ["Keypad"] = Each(key => $"Key{key}/{key}", 5, 3, 2, 1),
        ["SlidingTiles"] = Each(tile => $"Grid/Tile{tile}/{tile}", 1, 7, 6, 3, 0, 1, 4, 5),
        ["LogicPieces"] = ["Star>Place2", "Heart>Place3", "Moon>Place4", "Key>Place5"],
        ["Gears"] = ["Large>Peg1", "Small>Peg2", "Middling>Peg3"],
    };

    private static Zq_GlobalPuzzleManager_Vq Manager => Zq_GlobalPuzzleManager_Vq.Required;

    private ScriptedPlayer Player => field ??= new(game) { PadCursor = () => Manager._joystickReticule!.Point };

    public void SolveFirstLevers() => Solve("FirstLevers");

    public void SolveSecondLevers() => Solve("SecondLevers");

    public void SolveCylinders() => Solve("Cylinders");

    public void SolvePipes() => Solve("Pipes");

    public void SolveKeypad() => Solve("Keypad");

    public void SolveSlidingTiles() => Solve("SlidingTiles");

    public void SolveLogicPieces() => Solve("LogicPieces");

    public void SolveGears() => Solve("Gears");

    /// <summary>Enters the puzzle, makes the moves that are left, and watches what follows until it lets the player go.</summary>
    public void Solve(string puzzle, int movesMade = 0)
    {
        Enter(puzzle);
        Play(puzzle, movesMade..);
        game.RunUntil(() => game.Get<KitPuzzle>(puzzle).b_PuzzleSolved, withinSeconds: 1);
        game.RunUntil(() => Manager.currentPuzzleWithNoFocus is null);
    }

    /// <summary>Stands before the puzzle and presses what the input family enters puzzles with.</summary>
    public void Enter(string puzzle)
    {
        Transform board = game[puzzle].Transform, viewer = game["puzzleRaycast"].Root.Transform;
        viewer.Position = (board.Position - board.Forward * 2) with { Y = viewer.Position.Y };

        // The view ray lets go of one puzzle only when it has seen none.
        viewer.Rotation = board.Rotation * Rotations.Euler(0, 180, 0);
        game.Run(0.5f);
        viewer.Rotation = board.Rotation;
        game.Run(0.5f);

        if (Player.Family == InputFamily.Touch)
            Player.Click("btn_PuzzleMobile");
        else
            game.Press(Player.Family == InputFamily.Mouse ? Key.MouseLeft : Key.PadSouth);
        game.Run(0.3f);
    }

    /// <summary>Makes some of the solution's moves.</summary>
    public void Play(string puzzle, Range moves)
    {
        foreach (string move in Solutions[puzzle][moves])
            Make(puzzle, move);
    }

    public void Make(string puzzle, string move)
    {
        if (move.Split('>') is [var piece, var socket])
            Carry($"{puzzle}/{piece}/Piece", $"{puzzle}/{socket}");
        else
            Player.Click($"{puzzle}/{move}");
        game.Run(0.2f);
    }

    public void Reset(string puzzle) => Make(puzzle, $"Buttons/{StateButton.Reset}");

    public void Leave(string puzzle) => Make(puzzle, $"Buttons/{StateButton.Exit}");

    private static string[] Each(Func<int, string> target, params int[] numbers) => [.. numbers.Select(target)];

    private void Carry(string piece, string socket)
    {
        if (Player.Family != InputFamily.Gamepad)
        {
            Player.Drag(piece, socket);
            return;
        }

        Player.Click(piece);
        Player.CarryTo(socket, seconds: 0);
        Player.Press();
        Player.Release();
    }
}

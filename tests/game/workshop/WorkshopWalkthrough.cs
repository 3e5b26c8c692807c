using Grimwick.PuzzleKit;

namespace Grimwick.Game.Tests;

/// <summary>The workshop as a player goes through it, with the devices of the game's input family.</summary>
public sealed class WorkshopWalkthrough(TestGame game)
{
    /// <summary>The z at which the room can be crossed, north of the benches.</summary>
    private const float Crossing = 2.2f;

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

    /// <summary>In an order in which they can be solved.</summary>
    public static string[] Puzzles { get; } =
        ["FirstLevers", "SecondLevers", "Cylinders", "LogicPieces", "Gears", "Pipes", "Keypad", "SlidingTiles"];

    public FirstPersonPlayer Walker { get; } = new(game);

    private static bool IsFocused => Manager.currentPuzzleWithNoFocus is { b_FocusActivated: true };

    /// <summary>In a focus puzzle the gamepad moves the kit's cursor; anywhere else it turns the view.</summary>
    private ScriptedPlayer Hands => IsFocused
        ? new(game) { Family = game.Player.Family, PadCursor = () => Manager._joystickReticule!.Point }
        : game.Player;

    /// <summary>From the door to the end page.</summary>
    public void SolveAll()
    {
        foreach (string puzzle in Puzzles)
            Solve(puzzle);
        AwaitEndPage();
    }

    public void AwaitEndPage() => game.RunUntil(() => game["EndPage"].IsActive);

    public void GoToCredits()
    {
        game.Player.Click("ToCredits");
        game.RunUntil(() => Scenes.ActiveName == "credits");
    }

    public void Pause()
    {
        if (game.Player.Family == InputFamily.Touch)
            game.Player.Click("PauseWorkshop");
        else
            game.Press(game.Player.Family == InputFamily.Mouse ? Key.Escape : Key.PadStart);
        game.Step(2);
    }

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
        game.RunUntil(() => !IsFocused);
    }

    /// <summary>Walks up to a puzzle and enters it, or tries to: by its mat, or by the key or button that works a lock.</summary>
    public void Enter(string puzzle)
    {
        game.Run(0.2f);
        Transform board = game[puzzle].Transform;
        Vector3 spot = board.Position - board.Forward * 1.4f, here = Walker.Position;
        if (MathF.Abs(here.X) < 1 || here.X * spot.X < 0)
        {
            Walker.WalkTo(InAisle(here) with { Z = Crossing });
            Walker.WalkTo(InAisle(spot) with { Z = Crossing });
        }

        Walker.WalkTo(InAisle(spot));
        Walker.WalkTo(spot);
        Walker.Face(board.Position);
        if (game.Get<KitPuzzle>(puzzle).Zq_PuzzleDetector.b_FocusActivated)
            Walker.Use();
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
            Hands.Click($"{puzzle}/{move}");
        game.Run(0.2f);
    }

    public void Reset(string puzzle) => Make(puzzle, $"Buttons/{StateButton.Reset}");

    /// <summary>By the exit button, or by stepping back off the mat.</summary>
    public void Leave(string puzzle)
    {
        if (IsFocused)
            Make(puzzle, $"Buttons/{StateButton.Exit}");
        else
            Walker.Push(-Vector2.UnitY, () => game.RunUntil(() => Manager.currentPuzzleWithNoFocus is null));
    }

    /// <summary>Three aisles run north, between and beside the benches.</summary>
    private static Vector3 InAisle(Vector3 place) =>
        place with { X = MathF.Abs(place.X) < 1 ? 0 : MathF.CopySign(3.4f, place.X) };

    private static string[] Each(Func<int, string> target, params int[] numbers) => [.. numbers.Select(target)];

    private void Carry(string piece, string socket)
    {
        ScriptedPlayer hands = Hands;
        if (hands.Family != InputFamily.Gamepad)
        {
            hands.Drag(piece, socket);
            return;
        }

        hands.Click(piece);
        hands.CarryTo(socket, seconds: 0);
        hands.Press();
        hands.Release();
    }
}

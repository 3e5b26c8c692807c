/*
 * Plays the study through TestGame with clicks, drags and timed runs. Play strings the stages
 * together: arrival, the puzzles for each medallion, then the door. Solve wraps a puzzle's moves
 * in Visit, which enters the close-up and steps back, and waits for the station's jewel to light.
 * The methods share the running game and nothing is reset between them, so each one needs the room
 * as the last one left it, with no close-up open.
 */
using Grimwick.Adventure;
using Grimwick.Puzzles;

namespace Grimwick.Game.Tests;

/// <summary>
/// What a player does in the study, with the devices of any input family. Each puzzle's method begins and ends in the room.
/// </summary>
internal sealed class StudyWalkthrough(TestGame game)
{
    /// <summary>From the arrival until the hall has begun, with both medallions in the satchel.</summary>
    public void Play()
    {
        Arrive();
        WinTheSun();
        WinTheMoon();
        LeaveForHall();
    }

    public void Arrive() => ArriveIn("study");

    public void WinTheSun()
    {
        SolvePicture();
        SolveStrongbox();
        SolveGears();
    }

    public void WinTheMoon()
    {
        SolveBottles();
        SolveChimes();
        EmptyDrawer();
        SolveScroll();
        SolveClock();
    }

    /// <summary>
    /// The numbers name tiles, not places, so 3, 4 and 5 each come up twice in the eight taps.
    /// </summary>
    public void SolvePicture() => Solve("PictureFrame", () => Slide(3, 4, 5, 1, 4, 5, 2, 3));

    /// <summary>
    /// Counts taps for each dial: two on the first, three on the second, four on the third.
    /// </summary>
    public void SolveStrongbox() => Solve("Strongbox", () => TapDials(1, 1, 2, 2, 2, 3, 3, 3, 3));

    public void SolveGears() => Solve("GearWall", prize: "Medallion", moves: () =>
    {
        Carry("LargeGear", "Peg1");
        Carry("SmallGear", "Peg2");
        Carry("MiddleGear", "Peg3");
    });

    public void SolveBottles() => Solve("BottleRack", () =>
    {
        // Index counts from 0, so NewMoon goes to Stand1 and FullMoon to Stand4.
        foreach ((int index, string bottle) in new[] { "NewMoon", "Crescent", "HalfMoon", "FullMoon" }.Index())
            Carry(bottle, $"Stand{index + 1}");
    });

    public void SolveChimes() => Solve("Chimes", () => Ring(3, 1, 4, 2, 5));

    /// <summary>
    /// Uses Visit and not Solve, as no jewel is waited for here. Clicking the bundle puts the
    /// scroll's close-up on top; SolveScroll enters it again from the room.
    /// </summary>
    public void EmptyDrawer() => Visit("DeskDrawer/Handle", () =>
    {
        game.Run(1);
        game.Player.Click("Bundle");
        game.Run(1.2f);
        Assert.Equal("TornScroll", CloseUp.Top?.Owner.Name);
    });

    public void SolveScroll() => Solve("TornScroll", () =>
    {
        for (int number = 1; number <= 6; number++)
            Carry($"Scrap{number}", $"Place{number}");
    });

    public void SolveClock() => Solve("LongCaseClock", prize: "Medallion", moves: () =>
    {
        // The 2 is ten minutes past for this hand, so the clock is set to 8:10.
        TurnHand("Minute", 2);
        TurnHand("Hour", 8);
    });

    public void LeaveForHall()
    {
        game.Player.Click("DoorToHall");
        ArriveIn("hall");
    }

    /// <summary>Enters a close-up, makes some moves and steps back.</summary>
    public void Visit(string station, Action moves)
    {
        Enter(station);
        moves();
        game.Player.Click("StepBack");
        // Enter takes any open close-up for its own, so this one must be gone before the next
        // visit.
        game.Run(1.2f);
    }

    public void Slide(params int[] tiles) => Tap(tiles.Select(tile => $"Tile{tile}/Piece"));

    public void TapDials(params int[] dials) => Tap(dials.Select(dial => $"Dial{dial}/Wheel"));

    public void Ring(params int[] bells) => Tap(bells.Select(bell => $"Bell{bell}"));

    public void Carry(string piece, string socket)
    {
        game.Player.Drag(piece, game[socket].Transform.Position);
        game.Run(0.5f);
    }

    /// <summary>Drags "Hour" or "Minute" round by its tip, the short way, to a numeral.</summary>
    public void TurnHand(string name, int numeral)
    {
        Transform arbor = game[$"Movement/{name}"].Transform;
        // A numeral is 30 degrees, so 2 lies at 60. From 350 the signed turn is 70, not -290.
        float from = game[$"Movement/{name}/Hand"].Transform.LocalEulerAngles.Y, turn = Scalars.DeltaAngle(from, numeral * 30);
        Target At(float degrees) => arbor.PointToWorld(Rotations.Euler(0, degrees, 0).Rotate(Vector3.UnitZ * 0.13f));

        // The last place twice, so that the hand is at rest when it is let go.
        game.Player.Drag(At(from), [.. Enumerable.Range(1, 8).Select(leg => At(from + turn * Math.Min(leg, 6) / 6))]);
        game.Run(0.6f);
    }

    private void Solve(string station, Action moves, string? prize = null) => Visit(station, () =>
    {
        moves();
        game.RunUntil(() => game[$"{station}/Jewel/Lit"].IsActive, withinSeconds: 2, $"{station} is solved");
        game.Run(1);
        // Both medallions share a name, so the prize is looked up under its own station, and taken
        // before the step back.
        if (prize is not null)
            game.Player.Click(game[station].FindNamed(prize)!);
        game.Run(0.2f);
    });

    private void Enter(string hotspot)
    {
        game.Player.Click(hotspot);
        game.RunUntil(() => CloseUp.Top is not null, what: $"{hotspot} is entered");
        game.Run(1.2f);
    }

    private void Tap(IEnumerable<string> pieces)
    {
        foreach (string piece in pieces)
        {
            game.Player.Click(piece);
            game.Run(0.35f);
        }
    }

    private void ArriveIn(string scene)
    {
        game.RunUntil(() => Scenes.ActiveName == scene && !SceneChanger.IsChanging);
        // Only the study is waited for until play is Normal; in the hall the caller gets control
        // while its opening may still run.
        if (scene != "study")
            return;
        game.Run(1);
        game.RunUntil(() => GameFlow.State == GameState.Normal);
    }
}

using Grimwick.Adventure;
using Grimwick.Puzzles;

namespace Grimwick.Game.Tests;

/// <summary>Follows a room's walkthrough from whatever state the room is in, by what a player can see and press.</summary>
internal abstract class Finisher(TestGame game)
{
    /// <summary>The buttons that lead back to the room, the foremost first.</summary>
    private static readonly string[] WaysOut =
    [
        "CloseOptions", "Resume", "CloseClues", "CloseDocument", "Skip", "CloseSatchel", "PutAway", "LeaveLevers", "StepBack",
        "CloseControls",
    ];

    /// <summary>In order. Each begins in the room, and does nothing if it has been done.</summary>
    public abstract Action[] Steps { get; }

    public virtual bool IsInPuzzle => CloseUp.Top is not null;

    protected TestGame Game => game;

    public void Solve(Range steps)
    {
        foreach (Action step in Steps[steps])
        {
            RegainControl();
            step();
        }

        RegainControl();
    }

    /// <summary>Goes to some puzzle, so that random input gets there too.</summary>
    public virtual void Approach(Random random)
    {
    }

    /// <summary>Checks that the room has given what it should, and leaves it the way the story does.</summary>
    public abstract void MoveOn();

    /// <summary>Closes whatever is open, and waits for whatever is going on.</summary>
    public void RegainControl()
    {
        for (int tries = 0, calm = 0; calm < 2; tries++)
        {
            Assert.True(tries < 150, $"Stranded: {GameFlow.State}, in '{CloseUp.Top?.Path}', with '{WayOut()?.Path}' to press.");
            game.Run(0.4f);
            bool isBusy = StepOut() || GameFlow.State != GameState.Normal || GameCameras.IsMoving || IsInPuzzle
                || Adventure.Player.Current is { IsBusy: true } || !SaveGames.CanSave;
            calm = isBusy ? 0 : calm + 1;
        }
    }

    /// <returns>False when there was nothing to get out of.</returns>
    protected virtual bool StepOut()
    {
        if (WayOut() is not { } button)
            return false;
        if (game.Player.Family == InputFamily.Gamepad && button.Get<Shortcut>()?.Keys.Contains(Key.PadEast) == true)
            game.Press(Key.PadEast);
        else
            ClickUnlessItGoes(button);
        return true;
    }

    /// <summary>A cutscene may end, and take its Skip button along, while the player reaches for that.</summary>
    private void ClickUnlessItGoes(Button button)
    {
        try
        {
            game.Player.Click(button);
        }
        catch (UnreachableTargetException) when (!button.IsLive)
        {
        }
    }

    private static Button? WayOut() => Find.Live<Button>()
        .Where(button => WaysOut.Contains(button.Name) && button.IsUsable && button.GetInParent<Menu>() is null or { IsOn: true })
        .MinBy(button => Array.IndexOf(WaysOut, button.Name));
}

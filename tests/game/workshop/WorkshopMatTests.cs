using Grimwick.PuzzleKit;

namespace Grimwick.Game.Tests;

/// <summary>The locks that are worked from a mat before them, with the player's own view.</summary>
public sealed class WorkshopMatTests
{
    private static readonly string[] MatLocks = ["Cylinders", "Pipes", "Keypad"];

    // The player walks straight at the lock from the back of its mat, in the middle and at either side, as far as the mat
    // lets them, and looks at the lock's middle. The gauge stands on the last pipe, and the valve on the first.
    [Theory]
    [MemberData(nameof(WidgetCover.Screens), MemberType = typeof(WidgetCover))]
    public void From_anywhere_on_its_mat_nothing_covers_a_lock_or_its_note(
        InputFamily family, int width, int height)
    {
        using TestGame game = TestGame.Start(
            "workshop", new() { Content = TestContent.OfGame(), Input = family, Size = (width, height) });
        game.Run(0.5f);
        WorkshopWalkthrough workshop = new(game);
        FirstPersonPlayer walker = workshop.Walker;
        List<string> faults = [];
        foreach (string puzzle in MatLocks)
        {
            workshop.Enter(puzzle);
            Transform board = game[puzzle].Transform;
            foreach (float side in (float[])[-0.4f, 0, 0.4f])
            {
                Vector3 back = board.Position - board.Forward * 1.75f + board.Right * side;
                walker.WalkTo(back);
                walker.Face((back + board.Forward * 3) with { Y = walker.Head.Position.Y });
                walker.Push(Vector2.UnitY, () => game.Run(1.5f));
                walker.Face(board.Position);
                faults.AddRange(Faults(game, puzzle).Select(fault => $"{fault}, seen from {side} to the right"));
            }

            workshop.Leave(puzzle);
        }

        Assert.Empty(faults);
    }

    [Theory]
    [InlineData(InputFamily.Mouse, 0.25f, 1)]
    [InlineData(InputFamily.Touch, 0.0625f, 4)]
    public void The_stocktaking_lock_shows_a_wrong_code_for_its_own_time_and_sounds_its_refusal(
        InputFamily family, float frameSeconds, int framesPerStep)
    {
        using TestGame game = TestGame.Start("workshop", new() { Content = TestContent.OfGame(), Input = family });
        game.Run(0.5f);
        WorkshopWalkthrough workshop = new(game);
        workshop.Enter("Keypad");
        workshop.Play("Keypad", ..3);
        Assert.Equal("532", game.Get<WorldText>("Keypad/Display").Text);
        game.Player.Aim("Keypad/Key9/9");
        if (family == InputFamily.Touch)
            game.Devices.FingerDown(ScriptedPlayer.Locate("Keypad/Key9/9"));
        else
            game.Devices.Hold(Key.MouseLeft);

        Assert.Equal(
            Blink.AsSeen("5329", framesPerStep), Blink.Record(game, "Keypad/Display", "refusal", frameSeconds, framesPerStep));
    }

    /// <summary>What of the open lock lies under a widget other than the pointers.</summary>
    private static List<string> Faults(TestGame game, string puzzle)
    {
        if (Zq_GlobalPuzzleManager_Vq.Required.currentPuzzleWithNoFocus != game.Get<KitPuzzle>(puzzle).Zq_PuzzleDetector)
            return [$"{puzzle} is not open"];

        int puzzleLayer = Layers.Number("Puzzle");
        IEnumerable<(SceneObject Part, Bounds Extent)> parts =
        [
            .. game[puzzle].GetAllInChildren<Collider>()
                .Where(part => part.IsLive && part.Owner.Layer == puzzleLayer)
                .Select(part => (part.Owner, part.Bounds)),
            .. game[$"{puzzle}/Note"].GetAllInChildren<Renderer>()
                .Where(paper => paper is not WorldText)
                .Select(paper => (paper.Owner, paper.Bounds)),
        ];
        return WidgetCover.Of(game, Camera.Main!, parts);
    }
}

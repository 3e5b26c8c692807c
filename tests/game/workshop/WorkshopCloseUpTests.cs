using Grimwick.PuzzleKit;

namespace Grimwick.Game.Tests;

/// <summary>The locks that are worked in a close-up, through their own cameras.</summary>
public sealed class WorkshopCloseUpTests
{
    private static readonly string[] CloseUps = ["FirstLevers", "SecondLevers", "LogicPieces", "Gears", "SlidingTiles"];

    private static Zq_PuzzleDetector_Vq? Open => Zq_GlobalPuzzleManager_Vq.Required.currentPuzzleWithNoFocus;

    // On touch the padlocked panel opens, with its line saying why it does not move; the first panel's solution shows its
    // padlock opening through another camera. Each lock is seen as it is entered, before a move.
    [Theory]
    [MemberData(nameof(WidgetCover.Screens), MemberType = typeof(WidgetCover))]
    public void Nothing_lies_over_a_close_up_lock_or_its_labels(InputFamily family, int width, int height)
    {
        using TestGame game = TestGame.Start(
            "workshop", new() { Content = TestContent.OfGame(), Input = family, Size = (width, height) });
        game.Run(0.5f);
        WorkshopWalkthrough workshop = new(game);
        List<string> faults = [];
        void Look(string puzzle, string when) =>
            faults.AddRange(WidgetCover.Of(game, Front(), Parts(game, puzzle)).Select(fault => $"{fault}, {when}"));

        workshop.Enter("SecondLevers");
        if (Open is { b_FocusActivated: true })
        {
            Assert.True(game["Padlocked"].IsActiveInHierarchy);
            Look("SecondLevers", "padlocked");
            workshop.Leave("SecondLevers");
        }

        foreach (string puzzle in CloseUps)
        {
            workshop.Enter(puzzle);
            Assert.True(Open is { b_FocusActivated: true }, $"{puzzle} did not open");
            Look(puzzle, "open");
            workshop.Play(puzzle, ..);
            if (puzzle == "FirstLevers")
            {
                game.RunUntil(() => game["SecondLevers/PadlockCamera"].IsActive, withinSeconds: 3);
                Look("SecondLevers", "unlocking");
            }

            game.RunUntil(() => Open is not { b_FocusActivated: true });
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>The picture that the player sees: the live camera drawn last.</summary>
    private static Camera Front() => Find.Live<Camera>().Reverse().OrderByDescending(camera => camera.Depth).First();

    /// <summary>Everything on the lock's board that the player can see, but the board itself.</summary>
    private static IEnumerable<(SceneObject Part, Bounds Extent)> Parts(TestGame game, string puzzle) =>
        game[puzzle].GetAllInChildren<Renderer>()
            .Where(part => part.IsLive && part.Owner.Name != "Board")
            .Select(part => (part.Owner, part is WorldText text ? WidgetCover.Letters(text) : part.Bounds));
}

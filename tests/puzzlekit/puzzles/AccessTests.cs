/*
 * Checks how a puzzle's access condition decides whether play starts. A probe notes the calls made
 * to it, and the rows vary its answer, the solved state and the overlay's flag. The test asks for
 * access, steps one frame, compares flag and calls, and only then has the icon updated.
 */
using static Grimwick.PuzzleKit.Tests.Bench;

namespace Grimwick.PuzzleKit.Tests;

public sealed class AccessTests
{
    [Theory]
    [InlineData("Yes", false, false, true, "Yes", "open")]
    [InlineData("No", false, false, false, "No No refused", "refused")]
    [InlineData("Yes", true, false, false, "Yes Yes", "solved")]
    [InlineData("No", true, true, true, "No", "solved")]
    public void Entering_grants_play_from_the_next_frame_or_refuses_with_feedback(
        string condition, bool solved, bool unlocked, bool plays, string calls, string icon)
    {
        using TestGame game = Start($$"""
            - { template: levers, conditionsToAccessThePuzzle_Vq: { methodsList: "/Probe:Probe.{{condition}}" } }
            - { name: Overlay, CanvasD_Vq: { _D: {{(unlocked ? "true" : "false")}} } }
            """);
        conditionsToAccessThePuzzle_Vq access = game.Get<conditionsToAccessThePuzzle_Vq>("Levers");
        if (solved)
            game.Load("Levers", "T_1_T_1_T_");
        // Drops what starting and loading noted, so the comparison holds only calls made by the
        // access check.
        game.Calls().Clear();

        access.checkIfPuzzleIsAvailable();
        Assert.False(access.b_PuzzleIsActivated);
        game.Step();
        Assert.Equal((plays, calls), (access.b_PuzzleIsActivated, string.Join(' ', game.Calls())));

        access.checkAccessAllowed();
        Assert.Equal(icon, game.Icon("Levers"));
    }
}

/*
 * Plays a board of two sliding tiles through taps and through direct calls, then reads the tiles'
 * places back. The constructor prepares the written layout, tiles at -1 and 1, which from then on
 * counts as the solved one. The test framework builds a new instance for each case, so no move
 * carries over from one to the next.
 */
namespace Grimwick.Puzzles.Tests;

/// <summary>One row of three cells, at x = -1, 0 and 1, with the middle one free.</summary>
public sealed class SlidingTests : IDisposable
{
    private readonly TestGame game = TestGame.With("""
        - name: Board
          position: [5, 1, 2]
          Puzzle_SlidingGrid: { checkRepeatDelay: 0.1 }
          BoxCollider:
            - { size: [5, 1, 0.5], center: [0, 0, 1] }
            - { size: [5, 1, 0.5], center: [0, 0, -1] }
            - { size: 0.5, center: [2, 0, 0] }
            - { size: 0.5, center: [-2, 0, 0] }
          children:
            - name: Home
              position: [-1, 0, 0]
              repeat: { count: 2, step: [2, 0, 0] }
              Puzzle_SlidingObject: { canBeUnsolved: true }
            - name: Tile
              position: [-1, 0, 0]
              repeat: { count: 2, step: [2, 0, 0] }
              BoxCollider: { size: 0.9 }
              VisualObject_Sliding:
                changePosition: true
                movementScale: [1, 0, 1]
                blockingLayers: Default
                positionChangeData: { duration: 0.5, ease: Linear }
        """);

    public SlidingTests()
    {
        Left.SlidingPuzzleInitialSetup(game["Board"]);
        Grid.UI_GetChildrenPuzzles(includeInactive: false);
    }

    private Puzzle_SlidingObject Left => game.Get<Puzzle_SlidingObject>("Home1");

    private Puzzle_SlidingGrid Grid => game.Get<Puzzle_SlidingGrid>("Board");

    /// <summary>
    /// Local x leaves out the board's own offset of 5, so the start reads (-1, 1) and Tile1 in the
    /// middle reads (0, 1).
    /// </summary>
    private (float, float) Places => (game["Tile1"].Transform.LocalPosition.X, game["Tile2"].Transform.LocalPosition.X);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void Two_quick_taps_do_not_share_a_cell_and_taps_count_only_in_focus(int framesBetween)
    {
        // This tap comes before the focus and must be ignored; if it counted, Tile2 would take the
        // middle and the end would be (-1, 0).
        Tap("Tile2");
        Grid.FocusIn();
        Tap("Tile1");
        // With 0 frames the second tap falls in the same frame as the first, with 5 it falls while
        // Tile1 is still sliding; the middle must be taken in both.
        game.Step(framesBetween);
        Tap("Tile2");
        game.Run(1);
        Assert.Equal((0, 1), Places);
        Assert.False(Left.IsSolved);
    }

    [Fact]
    public void Saving_leaves_a_tile_where_it_is_and_loading_puts_it_there()
    {
        Left.tile!.MoveToEmptySpace(instant: false);
        game.Run(1);
        string saved = Left.SaveData(1);
        Assert.Equal((0, 1), Places);
        // Puts the tiles back at -1 and 1, so that only the load can bring (0, 1) again.
        Left.SlidingPuzzleResetToSolved(game["Board"]);
        Assert.True(Grid.CheckIfSolved());
        Left.LoadData(saved, 1);
        Assert.Equal((0, 1), Places);
    }

    [Fact]
    public void A_shuffle_becomes_the_starting_layout_and_leaves_the_solution_alone()
    {
        Left.SlidingPuzzleShuffle(game["Board"], 1);
        // One move from the start has two outcomes: the left tile goes to 0, or the right one
        // does.
        Assert.Contains(Places, new (float, float)[] { (0, 1), (-1, 0) });
        Assert.False(Grid.CheckIfSolved());
        Assert.Equal((Places.Item1, -1), (Left.puzzleInitialState.localPosition.X, Left.puzzleSolution.localPosition.X));
    }

    private void Tap(string tile) => game.Get<VisualObject_Sliding>(tile).OnPointerDown(new PointerEvent(0));
}

namespace Grimwick.Puzzles;

/// <summary>One tile's share of a sliding board: solved while the tile is at home. Its object marks that place.</summary>
public class Puzzle_SlidingObject : Puzzle<SlidingObject_solutionData>
{
    public VisualObject_Sliding? tile;

    public override void ShowAppropriateVisuals(bool instant) =>
        tile.OrNull()?.SetState(puzzleSolutionCurrentState.localPosition, instant);

    /// <summary>Pairs the tiles and the puzzles under the root in their order, and takes the layout as the solved one.</summary>
    public virtual void SlidingPuzzleInitialSetup(SceneObject? tilesRoot)
    {
        if (!tilesRoot.Exists())
            return;
        List<VisualObject_Sliding> tiles = tilesRoot.GetAllInChildren<VisualObject_Sliding>(includeInactive: true);
        foreach (var (piece, puzzle) in tiles.Zip(tilesRoot.GetAllInChildren<Puzzle_SlidingObject>(includeInactive: true)))
        {
            (puzzle.tile, piece.linkedPuzzle) = (piece, puzzle);
            puzzle.puzzleSolution.localPosition = piece.Transform.LocalPosition;
            puzzle.StartAt(piece.Transform.LocalPosition);
        }
    }

    /// <summary>Makes only moves that the player could, so the board stays solvable. A repeat may move nothing.</summary>
    public virtual void SlidingPuzzleShuffle(SceneObject? tilesRoot, int shuffleRepeats)
    {
        List<VisualObject_Sliding> tiles = TilesUnder(tilesRoot);
        if (shuffleRepeats <= 0 || tiles.Count == 0)
            return;
        for (int i = 0; i < shuffleRepeats; i++)
            tiles[SharedRandom.Range(0, tiles.Count)].MoveToEmptySpace(instant: true);
        foreach (VisualObject_Sliding piece in tiles)
            (piece.linkedPuzzle.OrNull() as Puzzle_SlidingObject)?.StartAt(piece.Transform.LocalPosition);
        Log.Info($"Done {shuffleRepeats} shuffles");
    }

    public virtual void SlidingPuzzleResetToSolved(SceneObject? tilesRoot)
    {
        foreach (VisualObject_Sliding piece in TilesUnder(tilesRoot))
        {
            if (piece.linkedPuzzle.OrNull() is not Puzzle_SlidingObject puzzle)
                continue;
            Vector3 home = puzzle.Transform.LocalPosition;
            puzzle.StartAt(home);
            piece.ApplyVisualChangeFromTo(piece.Transform.LocalPosition, home, instant: true);
        }
    }

    protected override string? FindFault(SlidingObject_solutionData record) =>
        float.IsFinite(record.localPosition.LengthSquared()) ? null : "the tile's place is not a number";

    private static List<VisualObject_Sliding> TilesUnder(SceneObject? root) =>
        root.OrNull()?.GetAllInChildren<VisualObject_Sliding>() ?? [];

    private void StartAt(Vector3 place) => puzzleSolutionCurrentState.localPosition = puzzleInitialState.localPosition = place;
}

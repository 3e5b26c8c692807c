namespace Grimwick.PuzzleKit;

/// <summary>A kit puzzle whose pieces are clicked where they stand.</summary>
public abstract class TilePuzzle : KitPuzzle
{
    public List<SceneObject> tilesList = [];

    // The grid, for the puzzles that have one. The others leave these unread.
    public int _Column = 3;
    public int _NumberOfKey = 10;
    public List<int> positionList = [];

    public Zq_PuzzleMoveType_Vq? Zq_PuzzleMoveType => InputMode as Zq_PuzzleMoveType_Vq;

    /// <summary>The older button handling, for method lists. It takes any puzzle's buttons for its own.</summary>
    public void puzzleStateButtons() =>
        WorkButton(_detectClick.Dec_F_detectPuzzleClick(myLayer, Manager, validationButtonJoystick, ViewCamera));

    /// <summary>The object whose collider stands for a tile.</summary>
    protected virtual SceneObject? ClickableOf(SceneObject tile) => tile;

    /// <summary>The player clicked the tile at this index of <see cref="tilesList"/>.</summary>
    protected abstract void OnTileClicked(int index);

    /// <summary>After every pick, also of a button or of another puzzle's tile.</summary>
    protected virtual void AfterPick() { }

    protected sealed override void Play()
    {
        if (Pick() is not { } picked)
            return;
        for (int i = 0; i < tilesList.Count; i++)
        {
            if (ClickableOf(tilesList[i]) == picked)
                OnTileClicked(i);
        }

        AfterPick();
    }
}

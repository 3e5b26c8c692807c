using Grimwick.Addons;
using static Grimwick.PuzzleKit.LayoutRules;

namespace Grimwick.PuzzleKit;

/// <summary>
/// Tiles on a grid with one empty cell, into which a clicked neighbour slides. <see cref="TilePuzzle.positionList"/> is the
/// grid, row by row: a tile's number, or -1. A tile's first child takes the click, and is named with the tile's number.
/// </summary>
public sealed class SlidingPuzzle_Vq : TilePuzzle
{
    private const int Empty = -1;
    private const float CellSize = 0.25f, SlideSeconds = 0.1f;

    /// <summary>The number of rows.</summary>
    public int _Raw = 3;

    public AudioClip? a_TileMove;
    public float a_TileMoveVolume = 1;

    /// <summary>False silences the next reset alone.</summary>
    public bool b_PlaySound = true;

    private readonly List<Tween> slides = [];

    /// <summary>The grid as it was authored.</summary>
    public List<int> refPositionList { get; private set; } = [];

    protected override string? FindLayoutMistake() =>
        Require(_Raw >= 1 && _Column >= 1, "the grid needs at least one row and one column")
        ?? NoneMissing(tilesList) ?? OneEach(positionList, _Raw * _Column) ?? Within(positionList, Empty, tilesList.Count - 1)
        ?? Require(positionList.Contains(Empty) && positionList.Distinct().Count() == positionList.Count,
            "positionList must hold each tile once, and one -1")

        // A tile off the grid would be slid as though it stood in the first cell, and the tile there would be lost.
        ?? Require(positionList.Count == tilesList.Count + 1,
            $"positionList must hold each of the {tilesList.Count} tiles, and one -1")
        ?? NamedInOrder(tilesList.Select(ClickableOf), "the first child of tile");

    protected override void Prepare() => refPositionList = [.. positionList];

    protected override SceneObject? ClickableOf(SceneObject tile) => tile.Children is [var first, ..] ? first : null;

    protected override void OnTileClicked(int index)
    {
        // A tile that is not on the grid counts as standing in the first cell.
        int from = Math.Max(positionList.IndexOf(index), 0), to = positionList.IndexOf(Empty);
        if (Math.Abs(from / _Column - to / _Column) + Math.Abs(from % _Column - to % _Column) != 1)
            return;
        (positionList[from], positionList[to]) = (Empty, index);
        PlaySound(a_TileMove, a_TileMoveVolume);

        // Slides are relative and add up, so a tile that is clicked again on its way still ends on the grid.
        slides.RemoveAll(slide => !slide.IsAlive);
        slides.Add(tilesList[index].Transform.TweenLocalPositionBy(PlaceOf(to) - PlaceOf(from), SlideSeconds));
        Judge(positionList.SkipLast(1).SequenceEqual(Enumerable.Range(0, positionList.Count - 1)));
    }

    protected override void TakeStartLayout() => LayOut([.. refPositionList]);

    protected override void TakeUnsavedLayout()
    {
        b_PlaySound = true;
        TakeStartLayout();
    }

    protected override void PlayResetSound()
    {
        if (b_PlaySound)
            base.PlayResetSound();
        b_PlaySound = true;
    }

    protected override void WriteRecord(RecordWriter record) => record.Numbers(positionList);

    protected override Action ReadRecord(RecordReader record, bool solved)
    {
        List<int> cells = record.Numbers(refPositionList.Count, Empty, tilesList.Count - 1);
        return cells.Order().SequenceEqual(refPositionList.Order())
            ? () => LayOut(cells)
            : throw new InvalidDataException("it does not hold each tile once");
    }

    protected override void EndMotion()
    {
        slides.ForEach(slide => slide.Kill());
        slides.Clear();
    }

    private Vector3 PlaceOf(int cell) => new(CellSize * (cell % _Column), -CellSize * (cell / _Column), 0);

    private void LayOut(List<int> cells)
    {
        positionList = cells;
        for (int cell = 0; cell < cells.Count; cell++)
        {
            if (cells[cell] != Empty)
                tilesList[cells[cell]].Transform.LocalPosition = PlaceOf(cell);
        }
    }

    // Scenes may set this; nothing reads it.
    public int randomNumber = 1000;
}

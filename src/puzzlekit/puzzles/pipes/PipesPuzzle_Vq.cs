using static Grimwick.PuzzleKit.LayoutRules;

namespace Grimwick.PuzzleKit;

/// <summary>
/// A grid of pipes, each turned a quarter by a click. Any way from the start cell to the end cell solves it. The tiles are
/// the turning objects, row by row; a tile's parent takes the click, and that object's parent is named with its number.
/// </summary>
public sealed class PipesPuzzle_Vq : TilePuzzle
{
    private const int Turns = 4;

    // One entry for each tile. The types are those of PipeMaze; positions are clockwise quarter turns.
    public List<int> PipesTypeList = [];
    public List<int> PipesPositionList = [];
    public List<LinkPipes> linkPipes = [];

    /// <summary>Only the entries of the two fixed tiles count: they stand so from the start.</summary>
    public List<int> PipesSolutionList = [];

    // The two fixed tiles.
    public int startTile;
    public int endTile;

    // The two cells to be joined. See PipeMaze.
    public int mazeStartTileX;
    public int mazeStartTileY;
    public int mazeEndTileX;
    public int mazeEndTileY;

    public List<int> inGamePipesPositionList { get; private set; } = [];

    private int Rows => _NumberOfKey / _Column;

    private PipeMaze Maze => new(_Column, Rows, PipesTypeList, inGamePipesPositionList);

    protected override string? FindLayoutMistake() =>
        Require(_Column >= 1 && Rows >= 1, "_Column and _NumberOfKey must make at least one whole row")
        ?? Require(tilesList.Count >= Rows * _Column, $"tilesList needs at least {Rows * _Column} entries")
        ?? NoneMissing(tilesList) ?? OneEach(PipesTypeList, tilesList.Count) ?? OneEach(PipesPositionList, tilesList.Count)
        ?? OneEach(PipesSolutionList, tilesList.Count) ?? OneEach(linkPipes, tilesList.Count)
        ?? Within(PipesPositionList, 0, Turns - 1) ?? Within(PipesSolutionList, 0, Turns - 1)
        ?? Within([startTile, endTile], 0, tilesList.Count - 1, "startTile and endTile")
        ?? Within(linkPipes.SelectMany(link => link._PipesList), 0, tilesList.Count - 1, nameof(linkPipes))
        ?? Require(Maze.Contains((mazeStartTileX, mazeStartTileY)) && Maze.Contains((mazeEndTileX, mazeEndTileY)),
            $"the start and end cells must lie between (0, 0) and ({3 * _Column + 1}, {3 * Rows + 1})")
        ?? NamedInOrder(tilesList.Select(tile => tile.Parent?.Parent), "the grandparent of tile");

    protected override void Prepare()
    {
        KitTag.Set(ClickableOf(tilesList[startTile]), KitTag.NoMove);
        KitTag.Set(ClickableOf(tilesList[endTile]), KitTag.NoMove);
    }

    protected override SceneObject? ClickableOf(SceneObject tile) => tile.Parent;

    protected override void OnTileClicked(int index)
    {
        PlaySound(a_KeyPressed, a_KeyPressedVolume);
        movePipes(index);
        linkPipes[index]._PipesList.ForEach(movePipes);
    }

    protected override void AfterPick() => Judge(Maze.Joins((mazeStartTileX, mazeStartTileY), (mazeEndTileX, mazeEndTileY)));

    protected override void TakeStartLayout() =>
        LayOut([.. PipesPositionList.Select((turns, tile) => IsFixed(tile) ? PipesSolutionList[tile] : turns)]);

    /// <summary>The pipes stay as they stand.</summary>
    protected override void TakeUnsavedLayout() { }

    protected override void WriteRecord(RecordWriter record) => record.Numbers(inGamePipesPositionList);

    protected override Action ReadRecord(RecordReader record, bool solved)
    {
        List<int> positions = record.Numbers(tilesList.Count, 0, Turns - 1);
        return () => LayOut(positions);
    }

    private bool IsFixed(int tile) => tile == startTile || tile == endTile;

    private void LayOut(List<int> positions)
    {
        inGamePipesPositionList = positions;
        for (int i = 0; i < positions.Count; i++)
            Show(i);
    }

    private void movePipes(int number)
    {
        if (IsFixed(number))
            return;
        inGamePipesPositionList[number] = (inGamePipesPositionList[number] + 1) % Turns;
        Show(number);
    }

    private void Show(int number) =>
        tilesList[number].Transform.LocalEulerAngles = new(0, 0, -90 * inGamePipesPositionList[number]);

    // Scenes may set these; nothing reads them.
    public List<Texture?> pipeSprite = [];
    public int pipeType;
    public int puzzleSubType;
    public int HowManyPipesPosition = 2;
    public bool b_SelectPipessToLink;

    /// <summary>The tiles that turn with one tile. Content may write just their numbers.</summary>
    public sealed class LinkPipes : IShorthand<LinkPipes>
    {
        public List<int> _PipesList = [];

        static LinkPipes IShorthand<LinkPipes>.Read(IContentValue value) => new() { _PipesList = value.As<List<int>>() };
    }
}

using static Grimwick.PuzzleKit.LayoutRules;

namespace Grimwick.PuzzleKit;

/// <summary>
/// A row of cylinders. A click turns one, and those linked to it, a step further. The tiles are the turning objects; a
/// tile's parent takes the click, and that object's parent is named with the cylinder's number.
/// </summary>
public sealed class cylinderPuzzle_Vq : TilePuzzle
{
    /// <summary>The values of <see cref="puzzleType"/>. With any other, nothing is seen to turn.</summary>
    public const int RollsAboutX = 1, SpinsAboutZ = 2;

    public int puzzleType;
    public int HowManyCylinderPosition = 2;

    /// <summary>1 or -1.</summary>
    public int rotationDirection = 1;

    // One entry for each cylinder.
    public List<int> CylinderPositionList = [];
    public List<int> CylinderSolutionList = [];
    public List<LinkCylinder> linkCylinder = [];

    public List<int> inGameCylinderPositionList { get; private set; } = [];

    protected override string? FindLayoutMistake() =>
        Require(HowManyCylinderPosition >= 1, "a cylinder needs at least one position")
        ?? NoneMissing(tilesList) ?? OneEach(CylinderPositionList, tilesList.Count)
        ?? OneEach(CylinderSolutionList, tilesList.Count) ?? OneEach(linkCylinder, tilesList.Count)
        ?? Within(CylinderPositionList, 0, HowManyCylinderPosition - 1)
        ?? Within(CylinderSolutionList, 0, HowManyCylinderPosition - 1)
        ?? Within(linkCylinder.SelectMany(link => link._CylinderList), 0, tilesList.Count - 1, nameof(linkCylinder))
        ?? NamedInOrder(tilesList.Select(tile => tile.Parent?.Parent), "the grandparent of cylinder");

    protected override SceneObject? ClickableOf(SceneObject tile) => tile.Parent;

    protected override void OnTileClicked(int index)
    {
        PlaySound(a_KeyPressed, a_KeyPressedVolume);
        moveCylinder(index);
        linkCylinder[index]._CylinderList.ForEach(moveCylinder);
    }

    protected override void AfterPick() => Judge(inGameCylinderPositionList.SequenceEqual(CylinderSolutionList));

    protected override void TakeStartLayout() => LayOut([.. CylinderPositionList]);

    protected override void WriteRecord(RecordWriter record) => record.Numbers(inGameCylinderPositionList);

    protected override Action ReadRecord(RecordReader record, bool solved)
    {
        List<int> positions = record.Numbers(tilesList.Count, 0, HowManyCylinderPosition - 1);
        return () => LayOut(positions);
    }

    private void LayOut(List<int> positions)
    {
        inGameCylinderPositionList = positions;
        for (int i = 0; i < positions.Count; i++)
            Show(i);
    }

    private void moveCylinder(int number)
    {
        inGameCylinderPositionList[number] = (inGameCylinderPositionList[number] + 1) % HowManyCylinderPosition;
        Show(number);
    }

    private void Show(int number)
    {
        // Integer division on purpose: scenes are laid out for whole-degree steps.
        int angle = 360 / HowManyCylinderPosition * inGameCylinderPositionList[number] * rotationDirection;
        if (puzzleType is RollsAboutX or SpinsAboutZ)
            tilesList[number].Transform.LocalEulerAngles = puzzleType == RollsAboutX ? new(-angle, 0, 0) : new(90, 0, angle);
    }

    // Scenes may set these; nothing reads them.
    public int puzzleSubType;
    public int startAngle = 50;
    public int totalMovement = 100;
    public bool b_LinkMode;
    public bool b_SelectCylindersToLink;
    public WorldText? txt_result;

    /// <summary>The cylinders that turn with one cylinder. Content may write just their numbers.</summary>
    public sealed class LinkCylinder : IShorthand<LinkCylinder>
    {
        public List<int> _CylinderList = [];

        static LinkCylinder IShorthand<LinkCylinder>.Read(IContentValue value) => new() { _CylinderList = value.As<List<int>>() };
    }
}

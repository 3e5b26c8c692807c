/*
 * Keeps each lever's position and direction in two parallel lists, and makes the handles and lamps
 * follow them. A click goes through moveLever, which changes the lists at once and lets a short
 * tween bring the handle after them. The start layout and a restored record go through LayOut
 * instead, which sets the angles without a tween. AfterPick judges the lists, not the handles, so
 * it need not wait for a tween to end.
 */
using Grimwick.Addons;
using static Grimwick.PuzzleKit.LayoutRules;

namespace Grimwick.PuzzleKit;

/// <summary>
/// A row of levers. A click moves one, and those linked to it, a position further; each has a lamp that is lit at its
/// solution position. The tiles are the handles, and each handle's parent is named with its lever's number.
/// </summary>
public sealed class LeverPuzzle_Vq : TilePuzzle
{
    private const float MoveSeconds = 0.1f, MoveOvershoot = 1.1f;

    public int HowManyLeverPosition = 2;

    /// <summary>Degrees about a handle's x axis at position 0.</summary>
    public int startAngle = 50;

    /// <summary>Degrees from the first position to the last.</summary>
    public int totalMovement = 100;

    // One entry for each lever.
    public List<int> LeverPositionList = [];
    public List<bool> LeverDirectionUpList = [];
    public List<int> LeverSolutionList = [];
    public List<Renderer?> lightList = [];
    public List<LinkLever> linkLever = [];

    public Color Emission_Off = Color.Black;
    public Color Emission_On = Color.White;

    private readonly List<Tween> moves = [];

    /// <summary>
    /// Index i here and in inGameLeverDirectionUpList is the same lever, so the two must change
    /// together.
    /// </summary>
    public List<int> inGameLeverPositionList { get; } = [];

    public List<bool> inGameLeverDirectionUpList { get; } = [];

    private IEnumerable<Lever> StartLevers =>
        LeverPositionList.Zip(LeverDirectionUpList, (position, up) => new Lever(position, up));

    /// <summary>
    /// The first mistake found ends the chain, so order matters. At least two positions are
    /// required because AnglesAt divides by the count less one, and the lengths are compared before
    /// StartLevers is used because Zip would silently drop unpaired entries.
    /// </summary>
    protected override string? FindLayoutMistake() =>
        Require(HowManyLeverPosition >= 2, "a lever needs at least two positions")
        ?? NoneMissing(tilesList)
        ?? OneEach(LeverPositionList, tilesList.Count) ?? OneEach(LeverDirectionUpList, tilesList.Count)
        ?? OneEach(LeverSolutionList, tilesList.Count) ?? OneEach(lightList, tilesList.Count)
        ?? OneEach(linkLever, tilesList.Count)
        ?? Within(LeverPositionList, 0, HowManyLeverPosition - 1) ?? Within(LeverSolutionList, 0, HowManyLeverPosition - 1)
        ?? Within(linkLever.SelectMany(link => link._leverList), 0, tilesList.Count - 1, nameof(linkLever))
        ?? Require(StartLevers.All(lever => lever.Fits(HowManyLeverPosition)),
            "LeverDirectionUpList must be false for a lever at position 0, and true for one at the last")
        ?? NamedInOrder(tilesList.Select(handle => handle.Parent), "the parent of handle");

    /// <summary>
    /// Links are followed one level deep: a linked lever moves, but its own links do not.
    /// </summary>
    protected override void OnTileClicked(int index)
    {
        PlaySound(a_KeyPressed, a_KeyPressedVolume);
        moveLever(index);
        linkLever[index]._leverList.ForEach(moveLever);
    }

    /// <summary>
    /// Only positions count; the direction a lever would take next does not matter.
    /// </summary>
    protected override void AfterPick() => Judge(inGameLeverPositionList.SequenceEqual(LeverSolutionList));

    protected override void TakeStartLayout() => LayOut([.. StartLevers]);

    /// <summary>
    /// ReadRecord takes the values back in this order, position before direction for each lever.
    /// </summary>
    protected override void WriteRecord(RecordWriter record)
    {
        for (int i = 0; i < tilesList.Count; i++)
            record.Number(inGameLeverPositionList[i]).Flag(inGameLeverDirectionUpList[i]);
    }

    /// <summary>
    /// The current direction list supplies both the number of levers to read and the direction kept
    /// when the text is neither T nor F, so a layout must have filled it first. Everything is read
    /// and checked before the returned action changes anything. With three positions, a lever at 2
    /// with direction F is refused, as its next move would be to 3.
    /// </summary>
    protected override Action ReadRecord(RecordReader record, bool solved)
    {
        List<Lever> levers = inGameLeverDirectionUpList.ConvertAll(unchanged => new Lever(
            record.Number(0, HowManyLeverPosition - 1), record.Text() switch { "T" => true, "F" => false, _ => unchanged }));
        return levers.All(lever => lever.Fits(HowManyLeverPosition))
            ? () => LayOut(levers)
            : throw new InvalidDataException("a lever would move past its end");
    }

    protected override void EndMotion()
    {
        moves.ForEach(move => move.Kill());
        moves.Clear();
    }

    private void LayOut(List<Lever> levers)
    {
        inGameLeverPositionList.Clear();
        inGameLeverPositionList.AddRange(levers.Select(lever => lever.Position));
        inGameLeverDirectionUpList.Clear();
        inGameLeverDirectionUpList.AddRange(levers.Select(lever => lever.GoesUp));
        // Runs after both lists are full, because checkSwitchOnLight reads the position from them.
        for (int i = 0; i < levers.Count; i++)
        {
            // With the default angles and two positions this gives 50 and -50 degrees; with four,
            // the step is 33 and the last position stands at -49.
            tilesList[i].Transform.LocalEulerAngles = AnglesAt(levers[i].Position);
            checkSwitchOnLight(i);
        }
    }

    /// <summary>
    /// With three positions, a lever at 1 going down the row moves to 2 and turns round, then goes
    /// to 1 and 0, where it turns again.
    /// </summary>
    private void moveLever(int number)
    {
        Lever lever = new Lever(inGameLeverPositionList[number], inGameLeverDirectionUpList[number]).Moved(HowManyLeverPosition);
        (inGameLeverPositionList[number], inGameLeverDirectionUpList[number]) = lever;
        // Drops finished tweens, so the list does not grow with each click.
        moves.RemoveAll(move => !move.IsAlive);
        moves.Add(tilesList[number].Transform.TweenLocalRotation(AnglesAt(lever.Position), MoveSeconds)
            .WithEase(Ease.BackInOut, MoveOvershoot));
        checkSwitchOnLight(number);
    }

    // Integer division on purpose: scenes are laid out for whole-degree steps.
    private Vector3 AnglesAt(int position) => new(startAngle - totalMovement / (HowManyLeverPosition - 1) * position, 0, 0);

    /// <summary>
    /// A null entry in lightList is allowed and means a lever without a lamp.
    /// </summary>
    private void checkSwitchOnLight(int number) => lightList[number].OrNull()?.Get<Renderer>()?.OwnMaterial().Emission =
        inGameLeverPositionList[number] == LeverSolutionList[number] ? Emission_On : Emission_Off;

    // Scenes may set these; nothing reads them.
    public List<bool> LeverDirectionUpSolutionList = [];
    public bool b_LinkMode;
    public bool b_SelectLeversToLink;
    public string resultCode = "";
    public WorldText? txt_result;
    public SceneObject? popUpObject;
    public bool b_popUpDone;
    public float popupSpeed = 3;
    public bool b_UIFeedback = true;
    public bool b_feedbackActivated;
    public List<idList> feedbackIDList = [new()];

    /// <summary>The levers that move with one lever. Content may write just their numbers.</summary>
    public sealed class LinkLever : IShorthand<LinkLever>
    {
        /// <summary>
        /// Numbers count from 0. An empty list lets the lever move alone, and a number listed twice
        /// moves that lever twice for each click.
        /// </summary>
        public List<int> _leverList = [];

        static LinkLever IShorthand<LinkLever>.Read(IContentValue value) => new() { _leverList = value.As<List<int>>() };
    }
}

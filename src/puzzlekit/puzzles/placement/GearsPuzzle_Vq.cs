namespace Grimwick.PuzzleKit;

/// <summary>Gears to be set on their axes. When every real pivot holds a right one, the train turns for a moment.</summary>
public sealed class GearsPuzzle_Vq : PlacementPuzzle<Gear_Vq>
{
    private const float SpinSeconds = 2, SpinDegreesPerSecond = 100;

    // One entry for each pivot.
    public List<SceneObject> pivotGearList = [];
    public List<int> GearsTypeList = [];

    /// <summary>True turns the pivot clockwise, as seen along its z axis.</summary>
    public List<bool> AxisRotationRight = [];

    /// <summary>True is a fake: it needs no gear and does not turn.</summary>
    public List<bool> GearsUseOrFakeList = [];

    /// <summary>The holders.</summary>
    public List<SceneObject> GearList = [];

    /// <summary>For each gear: true starts at home and can be carried; false is fixed on the pivot of the same number.</summary>
    public List<bool> GearsInitPositionWhenStart = [];

    public List<int> inGameGearsPositionList => Standing;

    public List<Gear_Vq> pGearList => Holders;

    /// <summary>For each gear, from the moment of solving: it stands on a real pivot.</summary>
    public List<bool> gearAssociatedToAxisWhenGameSolvedNeedToRotate { get; private set; } = [];

    protected override List<SceneObject> Pivots => pivotGearList;

    protected override List<int> WantedTypes => GearsTypeList;

    protected override List<bool> IsFake => GearsUseOrFakeList;

    protected override List<SceneObject> HolderObjects => GearList;

    protected override List<bool> IsLoose => GearsInitPositionWhenStart;

    protected override string FixedTag => KitTag.GearFixed;

    protected override string? FindLayoutMistake() => base.FindLayoutMistake() ?? LayoutRules.OneEach(AxisRotationRight, Count);

    protected override void TakeStartLayout()
    {
        base.TakeStartLayout();
        inGameAxis = IsLoose.ConvertAll(isLoose => !isLoose);
    }

    protected override void WriteRecord(RecordWriter record)
    {
        record.Numbers(Standing);
        inGameAxis.ForEach(isRight => record.Flag(isRight));
    }

    protected override Action ReadRecord(RecordReader record, bool solved)
    {
        List<int> standing = ReadStanding(record);
        List<bool> isRight = standing.ConvertAll(_ => record.Flag());
        return () =>
        {
            LayOut(standing);
            inGameAxis = isRight;

            // A pivot that is marked right but names no gear has the gear of its own number.
            for (int i = 0; i < Count; i++)
            {
                if (isRight[i] && standing[i] == NoPiece && !standing.Contains(i))
                    Piece(i)?.Position = Pivots[i].Transform.Position;
            }
        };
    }

    protected override void OnSolved(bool inPlay)
    {
        base.OnSolved(inPlay);
        if (inPlay)
            StartRoutine(I_gearsRotations());
    }

    protected override void EndMotion()
    {
        base.EndMotion();
        StopRoutines();
    }

    private IEnumerator<Wait> I_gearsRotations()
    {
        List<int> realPivots = [.. Enumerable.Range(0, Count).Where(pivot => !IsFake[pivot])];
        List<int> pivotOfGear = [.. Enumerable.Range(0, Count)
            .Select(gear => realPivots.FirstOrDefault(pivot => StandsOn(gear, pivot), -1))];
        gearAssociatedToAxisWhenGameSolvedNeedToRotate = pivotOfGear.ConvertAll(pivot => pivot >= 0);
        for (float timer = 0; timer < SpinSeconds;)
        {
            timer += Clock.Delta;
            for (int i = 0; i < Count; i++)
            {
                if (!IsFake[i])
                    Pivots[i].Transform.Rotate(TurnOf(i));
                if (pivotOfGear[i] >= 0)
                    Piece(i)?.Rotate(TurnOf(pivotOfGear[i]));
            }

            yield return Wait.NextFrame;
        }
    }

    private Vector3 TurnOf(int pivot) => new(0, 0, (AxisRotationRight[pivot] ? -1 : 1) * SpinDegreesPerSecond * Clock.Delta);

    // Scenes may set these; nothing reads them.
    public List<Texture?> GearSprite = [];
    public int GearType;
    public int puzzleSubType;
    public int HowManyGearsPosition = 2;
    public List<bool> GearsAvailableWhenStart = [];
    public List<int> GearsPositionList = [];
    public List<int> GearsSolutionList = [];
    public List<int> positionList = [];
    public WorldText? txt_result;
}

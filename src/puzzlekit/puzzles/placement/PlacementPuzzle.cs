using Zq_;
using static Grimwick.PuzzleKit.LayoutRules;

namespace Grimwick.PuzzleKit;

/// <summary>
/// A kit puzzle whose pieces are carried from their holders onto pivots. The drag service moves them; the puzzle only judges
/// where they stand. A pivot's parent is its marker. There are as many pieces as pivots, and fixed piece i stands on pivot i.
/// </summary>
public abstract partial class PlacementPuzzle<THolder> : KitPuzzle where THolder : PieceHolder
{
    /// <summary>For each pivot, the axis type that it accepts.</summary>
    public List<int> AxisTypeList = [];

    /// <summary>The piece that was held last.</summary>
    public SceneObject? currentSelectedObject;

    private List<SceneObject> pieces = [];

    public DragAndDrop_Vq dragAndDrop => field ??= Get<DragAndDrop_Vq>()!;

    public Zq_PuzzleMoveTypeGearLogic_Vq? Zq_PuzzleMoveTypeGearLogic => InputMode as Zq_PuzzleMoveTypeGearLogic_Vq;

    /// <summary>The markers' sprites.</summary>
    public List<SpriteRenderer> listOfSelectedPuzzlePosition { get; private set; } = [];

    public List<GearLogicCheckCollision_Vq?> pGearOnTriggerList { get; private set; } = [];

    /// <summary>For each pivot, whether a right piece stands on it.</summary>
    public List<bool> inGameAxis { get; protected set; } = [];

    // The authored lists, which each puzzle type has under names of its own.
    protected abstract List<SceneObject> Pivots { get; }

    protected abstract List<int> WantedTypes { get; }

    protected abstract List<bool> IsFake { get; }

    protected abstract List<SceneObject> HolderObjects { get; }

    protected abstract List<bool> IsLoose { get; }

    protected abstract string FixedTag { get; }

    protected List<THolder> Holders { get; private set; } = [];

    protected int Count => Pivots.Count;

    protected override string? FindLayoutMistake() =>
        Needs<DragAndDrop_Vq>()
        ?? NoneMissing(Pivots, "the list of pivots") ?? NoneMissing(HolderObjects, "the list of holders")
        ?? OneEach(HolderObjects, Count, "the list of holders") ?? OneEach(AxisTypeList, Count)
        ?? OneEach(WantedTypes, Count, "the list of wanted types") ?? OneEach(IsFake, Count, "the list of fakes")
        ?? OneEach(IsLoose, Count, "the list of start flags")
        ?? Require(Pivots.All(pivot => pivot.Parent?.Get<SpriteRenderer>() is not null),
            "each pivot's parent needs a SpriteRenderer")
        ?? Require(HolderObjects.All(holder => holder.Get<THolder>() is not null && holder.Children.Count > 0),
            $"each holder needs a {typeof(THolder).Name}, and its piece as its first child");

    protected override LayerMask PickedLayers(datasWindowReadyToUse_Vq settings) => settings.TileAndPieceMask;

    protected override void Prepare()
    {
        List<SceneObject> markers = Pivots.ConvertAll(pivot => pivot.Parent!);
        pieces = HolderObjects.ConvertAll(holder => holder.Children[0]);
        Holders = HolderObjects.ConvertAll(holder => holder.Get<THolder>()!);
        listOfSelectedPuzzlePosition = markers.ConvertAll(marker => marker.Get<SpriteRenderer>()!);
        pGearOnTriggerList = pieces.ConvertAll(piece => piece.Get<GearLogicCheckCollision_Vq>());
        inGameAxis = [.. Enumerable.Repeat(false, Count)];
        for (int i = 0; i < Count; i++)
        {
            if (IsLoose[i])
                continue;
            KitTag.Set(pieces[i], FixedTag);
            KitTag.Set(markers[i], "");
            HolderObjects[i].Tag = "Untagged";
        }

        dragAndDrop.InitListOfHands(markers);
        dragAndDrop.InitListOfGearsLogics(pieces);
    }

    protected sealed override void Play()
    {
        if (Count > 0)
            dragAndDrop.F_DragAndDrop(listOfSelectedPuzzlePosition, ViewCamera);
        currentSelectedObject = dragAndDrop.currentSelectedGameObject ?? currentSelectedObject;

        SceneObject? picked = Pick();
        if (picked?.Name == StateButton.Reset && StateButton.BelongsTo(picked.Transform, Owner))
            F_ResetPuzzle();
        else if (picked is not null)
            PlaySound(a_KeyPressed, a_KeyPressedVolume);

        if (dragAndDrop.b_DeselectProcessEnded)
            CheckIfPuzzleSolved();
    }

    protected override void OnSolved(bool inPlay) => dragAndDrop.initAllSpriteWhenPuzzleIsSolved();

    protected override void EndMotion() => dragAndDrop.Cancel();

    // Scenes may set these; nothing reads them.
    public List<bool> AxisAvailableWhenStart = [];
    public int _Column = 3;
    public int _NumberOfKey = 10;
}

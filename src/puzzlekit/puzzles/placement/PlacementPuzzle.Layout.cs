namespace Grimwick.PuzzleKit;

// Where the pieces stand: judging it, recording it and restoring it.
public abstract partial class PlacementPuzzle<THolder>
{
    protected const int NoPiece = -1;

    /// <summary>For each pivot, the number of the piece of its axis type that stood on it at the last check.</summary>
    protected List<int> Standing { get; private set; } = [];

    /// <summary>Null while the piece is away from its holder, riding on the hand or the view.</summary>
    protected Transform? Piece(int number) =>
        pieces[number].OrNull()?.Parent == HolderObjects[number] ? pieces[number].Transform : null;

    protected bool StandsOn(int number, int pivot) => Piece(number)?.Position.IsSameAs(Pivots[pivot].Transform.Position) ?? false;

    protected override void TakeStartLayout() => LayOut([.. Enumerable.Repeat(NoPiece, Count)]);

    /// <summary>Reads the piece of each pivot. An entry that would displace a fixed piece counts as empty.</summary>
    protected List<int> ReadStanding(RecordReader record)
    {
        List<int> standing = record.Numbers(Count, NoPiece, Count - 1);
        if (standing.CountBy(number => number).Any(times => times.Key != NoPiece && times.Value > 1))
            throw new InvalidDataException("it names a piece twice");
        return [.. standing.Select((number, pivot) =>
            number == pivot || (number != NoPiece && IsLoose[number] && IsLoose[pivot]) ? number : NoPiece)];
    }

    /// <summary>Puts the named pieces on their pivots, and the others where they start.</summary>
    protected void LayOut(List<int> standing)
    {
        Standing = standing;
        for (int number = 0; number < Count; number++)
            PutBack(number);
        for (int pivot = 0; pivot < Count; pivot++)
        {
            if (standing[pivot] != NoPiece && Piece(standing[pivot]) is { } piece)
                (piece.Position, piece.Rotation) = (Pivots[pivot].Transform.Position, Pivots[pivot].Transform.Rotation);
        }
    }

    /// <summary>A loose piece goes home, and a fixed one to its pivot.</summary>
    private void PutBack(int number)
    {
        if (Piece(number) is not { } piece)
            return;
        (piece.LocalPosition, piece.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        if (!IsLoose[number])
            piece.Position = Pivots[number].Transform.Position;
    }

    private bool Fits(int number, int pivot) => Holders[number].i_AxisType == AxisTypeList[pivot];

    private void CheckIfPuzzleSolved()
    {
        for (int pivot = 0; pivot < Count; pivot++)
            MakeWayForNewcomer(pivot);

        bool isSolved = true;
        for (int pivot = 0; pivot < Count; pivot++)
        {
            Survey(pivot);
            isSolved &= inGameAxis[pivot] || IsFake[pivot];
        }

        Judge(isSolved);
    }

    private void MakeWayForNewcomer(int pivot)
    {
        int previous = Standing[pivot];
        for (int number = 0; number < Count && previous != NoPiece; number++)
        {
            if (number != previous && Fits(number, pivot) && StandsOn(number, pivot))
                PutBack(previous);
        }
    }

    /// <summary>Notes what stands on the pivot, lines it up, and sends home what does not fit there.</summary>
    private void Survey(int pivot)
    {
        (Standing[pivot], inGameAxis[pivot]) = (NoPiece, false);
        for (int number = 0; number < Count; number++)
        {
            if (!StandsOn(number, pivot))
                continue;
            if (!Fits(number, pivot))
            {
                PutBack(number);
                continue;
            }

            Standing[pivot] = number;
            inGameAxis[pivot] |= Holders[number].PieceType == WantedTypes[pivot];
            pieces[number].Transform.Rotation = Pivots[pivot].Transform.Rotation;
        }
    }
}

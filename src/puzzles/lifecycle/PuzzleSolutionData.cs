namespace Quelt.Puzzles;

/// <summary>
/// The base of a puzzle's state record. Each kind says for itself when two records are equal and how one is copied.
/// </summary>
public class PuzzleSolutionData : SavedRecord
{
    public bool isSolved;

    public static bool operator ==(PuzzleSolutionData? left, PuzzleSolutionData? right) =>
        ReferenceEquals(left, right) || (left is not null && right is not null && left.Equals(right));

    public static bool operator !=(PuzzleSolutionData? left, PuzzleSolutionData? right) => !(left == right);

    public override bool Equals(object? obj) => this == obj as PuzzleSolutionData;

    public override int GetHashCode() => HashCode.Combine(objectID, savePrevented, isSolved);

    public virtual bool Equals(PuzzleSolutionData? other) => ReferenceEquals(this, other) && FieldValuesAreEqual(this, other);

    /// <exception cref="NotImplementedException">The record's type does not provide it.</exception>
    public virtual void CopyFieldValuesFrom(PuzzleSolutionData other) => throw new NotImplementedException();

    /// <exception cref="NotImplementedException">The record's type does not provide it.</exception>
    protected virtual bool FieldValuesAreEqual(PuzzleSolutionData puzzleSolutionData, PuzzleSolutionData other) =>
        throw new NotImplementedException();
}

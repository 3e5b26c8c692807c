namespace Grimwick.Puzzles.Tests;

/// <summary>Counts the messages that bundles send it.</summary>
public sealed class Tally : Component
{
    public int Count { get; private set; }

    public Action? OnMark { get; set; }

    public void Mark()
    {
        Count++;
        OnMark?.Invoke();
    }
}

/// <summary>The smallest puzzle with a record: one number, which raises a change event as the real pieces do.</summary>
public sealed class NumberPuzzle : Puzzle<NumberPuzzle.Record>
{
    public void Set(int number)
    {
        puzzleSolutionCurrentState.number = number;
        CheckIfSolved();
    }

    public override void ApplyLoadedData(Record puzzleSolutionData)
    {
        Set(puzzleSolution.number);
        base.ApplyLoadedData(puzzleSolutionData);
    }

    public sealed class Record : PuzzleSolutionData
    {
        public int number;

        public override bool Equals(PuzzleSolutionData? other) => other is Record record && record.number == number;

        public override void CopyFieldValuesFrom(PuzzleSolutionData other) => number = ((Record)other).number;
    }
}

public sealed class Beep : AssetRecipe<AudioClip>
{
    public override AudioClip Build() => new(0.5f, () => []);
}

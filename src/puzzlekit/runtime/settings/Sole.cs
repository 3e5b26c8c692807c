namespace Grimwick.PuzzleKit;

/// <summary>Remembers the first component of a type that the running world created. Later copies give way to it.</summary>
internal sealed class Sole<T> where T : Component
{
    private T? first;

    public static T? Instance => World.Shared<Sole<T>>().first.OrNull();

    /// <summary>False, and the candidate's object is destroyed, when another one came first.</summary>
    public static bool Claim(T candidate)
    {
        if (Instance is null)
            World.Shared<Sole<T>>().first = candidate;
        else if (Instance != candidate)
            candidate.Owner.Destroy();
        return Instance == candidate;
    }
}

namespace Grimwick.Adventure;

/// <summary>
/// <c>Walk: Marker</c> for the player, or <c>Walk: { who: Elvarra, to: Marker }</c>. Ends facing the way the marker does.
/// </summary>
public sealed class Walk : ActionOn<Character>, IShorthand<Walk>, IContentChecked
{
    public Character? Who { get; set; }

    public Transform? To { get; set; }

    protected override Character? Written => Who ?? Player.Current;

    static Walk IShorthand<Walk>.Read(IContentValue value) => new() { To = value.As<Transform>() };

    public override float Run()
    {
        if (!Subject.Exists() || !To.Exists())
            return Done;
        if (!IsRunning)
            Subject.WalkTo(To.Position, To.Forward);
        IsRunning = true;
        return Waits && Subject.IsBusy ? NextFrame : Done;
    }

    public override void Skip()
    {
        if (To.Exists())
            Subject.OrNull()?.Teleport(To.Position, To.Forward);
    }

    string? IContentChecked.FindMistake() => To is null ? "expected 'to', the object to walk to" : null;
}

/*
 * Starts a spoken line on the first Run and keeps the list waiting while that line is still the
 * current one.
 */
namespace Grimwick.Adventure;

/// <summary><c>Say: [Locked., Chiuso.]</c> for the player, or <c>Say: { who: Elvarra, text: [...] }</c>.</summary>
public sealed class Say : ActionOn<Character>, IShorthand<Say>
{
    private SpokenLine? line;

    public Character? Who { get; set; }

    public Phrase Text { get; set; } = Phrase.Empty;

    protected override Character? Written => Who ?? Player.Current;

    static Say IShorthand<Say>.Read(IContentValue value) => new() { Text = value.As<Phrase>() };

    public override float Run()
    {
        if (!IsRunning)
            (line, IsRunning) = (Speech.Say(Subject, Text, Waits), true);
        // Comparing with its own line ends the wait as well when another line has taken its place.
        return Waits && Speech.Line == line ? NextFrame : Done;
    }

    public override void Skip() => Speech.Stop();

    public override void Release()
    {
        // Stops only its own line, not one that something else has started since.
        if (Waits && Speech.Line == line)
            Speech.Stop();
    }
}

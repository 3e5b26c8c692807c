namespace Grimwick.Testing;

/// <summary>
/// A keypad's refusal of a wrong code, watched frame by frame from the frame in which the last key goes down: the code shows
/// for a step, the display clears as the refusal sounds, the code shows for a step again, and the display clears.
/// </summary>
public static class Blink
{
    private const string Heard = " and the refusal";

    /// <summary>
    /// Runs frames of <paramref name="frameSeconds"/> each, as many as the three steps of a blink and one more, and gives
    /// what the display showed after each, followed by " and the refusal" where the refusal's sound began.
    /// </summary>
    public static List<string> Record(TestGame game, string display, string refusal, float frameSeconds, int framesPerStep)
    {
        List<string> seen = [];
        for (int frame = 0; frame <= 3 * framesPerStep; frame++)
        {
            int refusals = game.Sounds.Count(sound => sound.Clip.Name == refusal);
            game.LongStep(frameSeconds);
            bool heard = game.Sounds.Count(sound => sound.Clip.Name == refusal) > refusals;
            seen.Add(game.Get<WorldText>(display).Text + (heard ? Heard : ""));
        }

        return seen;
    }

    /// <summary>What <see cref="Record"/> gives for a pad that blinks <paramref name="code"/> as it should.</summary>
    public static List<string> AsSeen(string code, int framesPerStep)
    {
        string[] shown = [.. Enumerable.Repeat(code, framesPerStep)];
        return [.. shown, Heard, .. Enumerable.Repeat("", framesPerStep - 1), .. shown, ""];
    }
}

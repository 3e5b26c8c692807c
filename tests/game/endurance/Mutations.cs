/*
 * Turns a valid text or byte array into a damaged one for the tests that feed spoiled input to the
 * game. Mutate repeats ChangeOnce, which picks a place and a kind of damage and may hand its text
 * back unchanged. All choices come from the Random passed in, so the same seed and input give the
 * same damage.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Grimwick.Game.Tests;

/// <summary>Spoils a text as a failing disk, a cut-off copy or a careless hand would.</summary>
internal static partial class Mutations
{
    private static readonly string[] Numbers =
    [
        "0", "-1", "1", "2", "3", "7", "0.5", "200", "1000", "3000", "65536", "150000", "1000000000", "2147483647", "-2147483648",
        "9223372036854775807", "1e-30", "1e9", "3e38", "-3e38", "1e999", "NaN", "\"NaN\"", "Infinity", "",
    ];

    private static readonly string[] Scraps =
    [
        "_", ":", ",", "\"", "'", "\\", "\n", " ", "\t", "\0", "\u00ff", "\\ud800", "[", "]", "{", "}", "[]", "{}", "null",
        "T", "F", "true", "- ", "#", "$", "&a ", "*a", "/", "..", "^", "\u00ff\u00ff\u00ff\u00ff\a", new('[', 200),
    ];

    /// <summary>One to three changes; never the text itself.</summary>
    public static string Mutate(this Random random, string text)
    {
        string changed = text;
        // One change in three cases of four, otherwise two or three. The second condition keeps
        // going past the count while nothing differs, as when no number was found to replace.
        for (int left = random.Next(4) == 0 ? random.Next(2, 4) : 1; left > 0 || changed == text; left--)
            changed = ChangeOnce(random, changed);
        return changed;
    }

    public static byte[] Mutate(this Random random, byte[] bytes) =>
        Encoding.Latin1.GetBytes(random.Mutate(Encoding.Latin1.GetString(bytes)));

    public static T Pick<T>(this Random random, IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    private static string ChangeOnce(Random random, string text)
    {
        int at = random.Next(text.Length + 1);
        int end = Math.Min(at + random.Next(1, 12), text.Length), next = Math.Min(at + 1, text.Length);
        // With "abcdef", at 2 and end 4, case 1 gives "abef" and case 2 "abcdcdef". Numbers take
        // four of the fourteen chances.
        return random.Next(14) switch
        {
            0 => text[..at],
            1 => text[..at] + text[end..],
            2 => text[..end] + text[at..],
            3 => text[..at] + (char)random.Next(256) + text[next..],
            4 => text[..at] + random.Pick(Scraps) + text[at..],
            5 => Replace(Word(), _ => random.Pick(Scraps)),
            6 or 7 => Replace(Word(), words => random.Pick(words).Value),
            8 => Replace(Line(), _ => ""),
            9 => Replace(Line(), lines => random.Pick(lines).Value),
            _ => Replace(Number(), _ => random.Pick(Numbers)),
        };

        string Replace(Regex what, Func<MatchCollection, string> replacement) =>
            what.Matches(text) is { Count: > 0 } all && random.Pick(all) is var one
                ? text[..one.Index] + replacement(all) + text[(one.Index + one.Length)..]
                : text;
    }

    [GeneratedRegex(@"-?\d+(\.\d+)?")]
    private static partial Regex Number();

    [GeneratedRegex(@"[A-Za-z]\w*")]
    private static partial Regex Word();

    [GeneratedRegex(@".*\n")]
    private static partial Regex Line();
}

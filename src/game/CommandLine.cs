/*
 * Turns the process's arguments into a LaunchOptions and hands it to the play callback, whose
 * result becomes the exit code. Run declares the options and parses; ReadSize, ReadFrames and the
 * parser made in Folder turn a bad value into a parse error through Refuse. Run looks for errors
 * before it invokes anything, so no refused value reaches play.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Grimwick.Game;

internal static class CommandLine
{
    private const int BadUsage = 2;

    /// <summary>
    /// DoNotVerify yields the path even if the folder does not exist yet, as on a fresh account.
    /// </summary>
    private static string UsualData => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Grimwick");

    /// <summary>
    /// Beside the program, so the folder that the game is started from does not matter.
    /// </summary>
    private static string UsualContent => Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>Plays with the options that the arguments give, unless they ask for help or make no sense.</summary>
    /// <returns>The process's exit code.</returns>
    public static int Run(string[] arguments, Func<LaunchOptions, int> play)
    {
        Option<string> scene = new("--scene")
        {
            HelpName = "NAME",
            Description = "The scene to start in [default: the title]. A game saved in that scene goes on; a game saved in "
                + "another is played on there without being saved, and kept whole for Resume",
        };
        Option<string> data = Folder("--data", "Where saved games and preferences are kept", UsualData);
        Option<string> content = Folder("--content", "Where the scenes and assets are", UsualContent);
        Option<string> input = new("--input") { Description = "The controls to begin with; with touch, the mouse is a finger" };
        // Nullable, so that a missing option reads as null and the action below can put 1280x720
        // in its place.
        Option<(int, int)?> size = new("--size")
        {
            HelpName = "WxH",
            Description = "The window's size [default: 1280x720]",
            CustomParser = ReadSize,
        };
        Option<bool> editor =
            new("--editor") { Description = "Run the editor's checks, show its markers and print the whole log" };
        Option<int?> frames = new("--frames") { HelpName = "N", Description = "Quit after N frames", CustomParser = ReadFrames };
        // Holds the value to these three words before the action's Enum.Parse sees it, which would
        // throw on an unknown one.
        input.AcceptOnlyFromAmong("mouse", "gamepad", "touch");

        RootCommand command = new("Grimwick, a puzzle adventure.") { scene, data, content, input, size, editor, frames };
        command.SetAction(given => play(new LaunchOptions(
            given.GetValue(scene),
            given.GetRequiredValue(data),
            given.GetRequiredValue(content),
            Enum.Parse<InputFamily>(given.GetValue(input) ?? "mouse", ignoreCase: true),
            given.GetValue(size) ?? (1280, 720),
            given.GetValue(editor),
            given.GetValue(frames))));

        ParseResult parsed = command.Parse(arguments);
        // Without errors, Invoke runs the action above or prints the help. The two settings leave
        // exceptions from play and Ctrl+C to the runtime instead of the library.
        if (parsed.Errors is not [var mistake, ..])
            return parsed.Invoke(new() { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
        // Line breaks and tabs are taken out so that the error stays on one line whatever the
        // argument held. Only the first mistake is reported.
        Console.Error.WriteLine($"error: {mistake.Message.ReplaceLineEndings("").Replace('\t', ' ')} (see --help)");
        return BadUsage;
    }

    private static Option<string> Folder(string name, string description, string usual) => new(name)
    {
        HelpName = "DIR",
        Description = description,
        DefaultValueFactory = _ => usual,
        CustomParser = given =>
            given.Tokens[0].Value is not "" and var path ? path : Refuse<string>(given, $"{name} needs a folder"),
    };

    /// <summary>
    /// "1280x720" splits into two numbers and passes. "1280x" gives a null and "1x2x3" a third
    /// part, so neither matches the pattern. Both limits are inclusive.
    /// </summary>
    private static (int, int)? ReadSize(ArgumentResult given) =>
        given.Tokens[0].Value.Split('x').Select(Number).ToArray() is [int width, int height]
        && Math.Min(width, height) >= 64 && Math.Max(width, height) <= 8192
            ? (width, height)
            : Refuse<(int, int)?>(given, "--size needs a width and a height from 64 to 8192, such as 1280x720");

    private static int? ReadFrames(ArgumentResult given) =>
        Number(given.Tokens[0].Value) ?? Refuse<int?>(given, "--frames needs a whole number, 0 or more");

    /// <summary>
    /// NumberStyles.None takes digits alone: a sign, a space or a separator gives null, as does a
    /// number too large for an int. That is how "--frames -5" is refused.
    /// </summary>
    private static int? Number(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int number) ? number : null;

    /// <summary>
    /// The default it returns is only there to complete the caller's expression; the added error is
    /// what stops Run.
    /// </summary>
    private static T? Refuse<T>(ArgumentResult given, string why)
    {
        given.AddError(why);
        return default;
    }
}

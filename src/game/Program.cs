/*
 * Hands the arguments and Launcher.Play to CommandLine.Run, whose result becomes the exit code.
 */
namespace Grimwick.Game;

internal static class Program
{
    private static int Main(string[] arguments) => CommandLine.Run(arguments, Launcher.Play);
}

/*
 * Holds a written text; the length in its signature separates neighbours.
 */
namespace Grimwick.Engine;

internal sealed record TextNode(string File, int Line, string Text, bool IsQuoted = false) : Node(File, Line)
{
    public override string Signature => $"{Text.Length}'{Text}";
}

/*
 * Holds a written list, whose signature joins its items' in order.
 */
namespace Grimwick.Engine;

internal sealed record ListNode(string File, int Line, IReadOnlyList<Node> Items) : Node(File, Line)
{
    public override string Signature => $"[{string.Join(',', Items.Select(item => item.Signature))}]";
}

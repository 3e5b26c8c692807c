namespace Grimwick.Benchmarks;

/// <param name="IsShort">Enough to show that every measurement still runs, but too little to trust a time.</param>
internal sealed record Effort(bool IsShort)
{
    public int Of(int full, int brief) => IsShort ? brief : full;
}

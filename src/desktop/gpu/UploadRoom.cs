namespace Grimwick.Desktop;

/// <summary>
/// Memory in which pictures are readied for the card, kept for a frame. A fresh block for each texture would have every page of
/// every texture of a new scene faulted in once more.
/// </summary>
internal sealed class UploadRoom
{
    // A block this small stays, so that a text that changes in every frame leaves no garbage behind.
    private const int KeptBytes = 1 << 20;

    private byte[] block = [];

    public Span<byte> Take(int bytes)
    {
        if (bytes > block.Length)
            block = GC.AllocateUninitializedArray<byte>(bytes);
        return block.AsSpan(0, bytes);
    }

    /// <summary>Lets a large block go until one is needed again.</summary>
    public void Release()
    {
        if (block.Length > KeptBytes)
            block = [];
    }
}

namespace ZentheEngine;

/// <summary>A text that is an asset of its own, as the resource database holds it.</summary>
public sealed class PlainText : Asset
{
    public string Text { get; set; } = "";
}

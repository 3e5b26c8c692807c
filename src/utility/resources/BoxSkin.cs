namespace ZentheEngine;

/// <summary>The look of immediate-mode boxes, as the resource database holds it.</summary>
public sealed class BoxSkin : Asset
{
    public BoxStyle Box { get; set; } = new();
}

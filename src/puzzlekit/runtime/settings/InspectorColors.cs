namespace Grimwick.PuzzleKit;

/// <summary>The defaults of the section colours that several kit components carry.</summary>
internal static class InspectorColors
{
    public static Color Amber => new(1, 0.8f, 0.2f);

    public static Color PaleAmber => Amber with { A = 0.4f };

    public static Color Cyan => new(0.3f, 0.9f, 1);

    public static Color PaleCyan => Cyan with { A = 0.5f };

    public static Color PaleCoral => new(1, 0.5f, 0.3f, 0.4f);
}

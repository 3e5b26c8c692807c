using ZentheEngine.DesignPatterns;

namespace ZentheEngine;

/// <summary>Shows one short message over everything else.</summary>
public sealed class Toast : Singleton<Toast>, IDrawsBoxes
{
    /// <summary>Seconds.</summary>
    public const float LENGHT_SHORT = 3, LENGHT_LONG = 5;

    private const float ExtraHeight = 5;

    private Position _Position;
    private string text = "";
    private bool show;
    private BoxStyle? style;

    public enum Position
    {
        TopLeft,
        TopRight,
        TopCenter,
        BottomLeft,
        BottomRight,
        BottomCenter,
        Center,
        CenterLeft,
        CenterRight,
    }

    public static bool IsVisible => Instance.show;

    /// <summary>Unless one is set, the first toast takes the default style of all boxes and changes it to suit.</summary>
    public static BoxStyle? Style { get => Instance.style; set => Instance.style = value; }

    /// <summary>
    /// Replaces the toast that shows. After so many seconds of game time the call hides whichever toast shows by then.
    /// </summary>
    public static void MakeText(string text, float duration = LENGHT_SHORT, Position position = Position.BottomCenter)
    {
        Toast toast = Instance;
        (toast.text, toast.show, toast._Position) = (text, true, position);
        Zenthe.After(duration, () => (toast.text, toast.show) = ("", false));
    }

    public static void MakeText(string text, Position position) => MakeText(text, LENGHT_SHORT, position);

    public static void Dispose() => Instance.show = false;

    void IDrawsBoxes.OnDrawBoxes()
    {
        if (!show)
            return;
        style ??= AdaptDefaultStyle();
        Vector2 size = Boxes.Fit(text).Size + new Vector2(0, ExtraHeight);

        // Integer division on purpose: an odd screen size drops its half pixel.
        float x = _Position switch
        {
            Position.TopLeft or Position.CenterLeft or Position.BottomLeft => 0,
            Position.TopRight or Position.CenterRight or Position.BottomRight => Screen.Width - size.X,
            _ => Screen.Width / 2 - size.X / 2,
        };
        float y = _Position switch
        {
            Position.TopLeft or Position.TopCenter or Position.TopRight => 0,
            Position.BottomLeft or Position.BottomCenter or Position.BottomRight => Screen.Height - size.Y,
            _ => Screen.Height / 2 - size.Y / 2,
        };
        Boxes.Draw(new Rect(x, y, size.X, size.Y), text, style);
    }

    protected override void OnCreate() => Zenthe.onSceneChanged += Dispose;

    protected override void OnDestroy() => Zenthe.onSceneChanged -= Dispose;

    private static BoxStyle AdaptDefaultStyle()
    {
        BoxStyle box = Boxes.DefaultStyle;
        (box.Bold, box.Italic, box.FontSize, box.Border) = (false, false, 18, 6);
        (box.Alignment, box.TextColor) = (Alignment.Center, Color.White);
        return box;
    }
}

namespace Grimwick.Engine;

/// <summary>
/// Moves the focus among the controls that nothing covers. While the game itself wants the stick (the cursor is locked, or a
/// <see cref="PadPointer"/> is on), only a modal page takes the focus: one whose backdrop blocks the whole screen.
/// </summary>
internal sealed class FocusNavigator
{
    private const float KeyScroll = 80;
    private const float StickScrollPerSecond = 700;

    private readonly DirectionKeys keys = new();

    /// <summary>Controls that lost the focus to a page over them, latest last. They get it back when the page closes.</summary>
    private readonly List<Control> interrupted = [];
    private ScrollView? scrollView;

    public Control? Current { get; set; }

    public List<Control> Reachable { get; } = [];

    /// <summary>Brings the focus in line with the widgets that show.</summary>
    public void Survey()
    {
        Reachable.Clear();
        scrollView = null;
        ReadOnlySpan<PlacedWidget> widgets = WidgetTree.Placed;
        bool mayFocus = Cursor.Mode != CursorMode.Locked && PadPointer.Current is null;
        for (int i = 0; i < widgets.Length; i++)
        {
            mayFocus |= IsBackdrop(widgets[i]);
            if (!mayFocus || widgets[i].Alpha == 0)
                continue;
            if (widgets[i].Widget is Control { WantsFocus: true } control && !IsCovered(widgets[i..]))
                Reachable.Add(control);
            else if (widgets[i].Widget is ScrollView view && !IsCovered(widgets[i..]))
                scrollView = view;
        }

        interrupted.RemoveAll(static control => !control.IsLive);
        if (Current is not null && !Reachable.Contains(Current))
        {
            interrupted.Remove(Current);
            interrupted.Add(Current);
            Current = null;
        }

        if (Input.Family == InputFamily.Gamepad)
            Current ??= First();
    }

    public void Navigate()
    {
        // The press that brings the focus ring up must not also press a control that the player had not yet seen chosen.
        Control? shown = Current;
        Survey();
        Vector2 step = keys.Read();
        scrollView?.ScrollBy(-Input.Axis(DeviceAxis.RightStickY) * StickScrollPerSecond * Clock.RealDelta);

        bool pointing = Pointer.WentDown || Pointer.Delta != Vector2.Zero;
        if (pointing && step == Vector2.Zero)
        {
            Current = null;
        }
        else if (step != Vector2.Zero && (Current == shown || Current is null))
        {
            Step(step);
        }
        else if (Current is null && Input.WentDown(Key.Return))
        {
            Current = First();
        }
        else if (Current is not null && Current == shown && (Input.WentDown(Key.Return) || Input.WentDown(Key.PadSouth)))
        {
            // A press that closes a page must not also work the puzzle behind it.
            World.Current.Input.Keys.Spend(Key.Return);
            World.Current.Input.Keys.Spend(Key.PadSouth);
            Current.Press();
        }
    }

    private static bool IsBackdrop(in PlacedWidget widget) =>
        widget.Blocks(Vector2.One) && widget.Blocks(Screen.Size - Vector2.One);

    /// <summary>Whether the first of these widgets lies under one of the others.</summary>
    private static bool IsCovered(ReadOnlySpan<PlacedWidget> widgets)
    {
        // One that is scrolled out of sight can be reached as long as its view can.
        SceneObject subject = widgets[0].Widget.GetInParent<ScrollView>()?.Owner ?? widgets[0].Widget.Owner;
        Vector2 center = Placement.Of(subject).Bounds.Center;
        foreach (ref readonly PlacedWidget other in widgets[1..])
        {
            if (other.Blocks(center) && !other.Widget.Owner.IsWithin(subject))
                return true;
        }

        return !widgets[0].Clip.Contains(center);
    }

    private Control? First()
    {
        for (int i = interrupted.Count - 1; i >= 0; i--)
        {
            if (Reachable.Contains(interrupted[i]))
                return interrupted[i];
        }

        return Reachable.Find(static control => control.FocusFirst) ?? (Reachable is [var first, ..] ? first : null);
    }

    private void Step(Vector2 direction)
    {
        if (Current is not null && direction.X != 0 && Current.Nudge((int)direction.X))
            return;
        if ((Current is null ? First() : Focus.Neighbour(Current, direction)) is { } next)
        {
            Current = next;
            next.GetInParent<ScrollView>()?.Reveal(next);
        }
        else
        {
            scrollView?.ScrollBy(-direction.Y * KeyScroll);
        }
    }
}

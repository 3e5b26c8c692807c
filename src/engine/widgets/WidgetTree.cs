/*
 * Flattens the live canvases into one back-to-front list, which hit tests search from its end. A
 * rebuild sorts the canvases, then walks each one twice: Arrange settles sizes and offsets, and
 * Collect turns them into screen placements, with clip, alpha and blocking handed down from parent
 * to child. The lists live in one shared instance, so placements are as of the last Refresh.
 */
using System.Runtime.InteropServices;

namespace Grimwick.Engine;

/// <summary>All canvases, flattened into the order in which their widgets are drawn.</summary>
public sealed class WidgetTree
{
    private const float DisabledAlpha = 0.45f;

    private readonly List<Canvas> canvases = [];
    /// <summary>
    /// Refilled in place by a rebuild, so a span taken from Placed must not be kept across Refresh.
    /// </summary>
    private readonly List<PlacedWidget> placed = [];

    /// <summary>Back to front.</summary>
    public static ReadOnlySpan<PlacedWidget> Placed => CollectionsMarshal.AsSpan(World.Shared<WidgetTree>().placed);

    /// <summary>The foremost widget that stops the pointer at a point in pixels.</summary>
    public static Widget? At(Vector2 screenPoint)
    {
        ReadOnlySpan<PlacedWidget> widgets = Placed;
        for (int i = widgets.Length - 1; i >= 0; i--)
        {
            if (widgets[i].Blocks(screenPoint))
                return widgets[i].Widget;
        }

        return null;
    }

    /// <summary>Lays everything out now. The frame does so before pointer events and before drawing.</summary>
    public static void Refresh() => World.Shared<WidgetTree>().Rebuild();

    private static void Arrange(SceneObject node)
    {
        LineLayout? line = node.Get<LineLayout>() is { IsLive: true } live ? live : null;
        line?.SizeChildren();
        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].IsActive)
                Arrange(node.Children[i]);
        }

        // Waits for the children, since a nested line or fitted label may only now have the length
        // that is summed here.
        line?.PlaceChildren();
        if (node.Get<Label>() is { FitHeight: true } label)
            label.Area.SetHeight(label.PreferredHeight);
        if (node.Get<Control>() is { IsLive: true } control)
            control.ShowState();
        if (node.Get<ScrollView>() is { IsLive: true } view)
            view.PlaceContent();
    }

    /// <summary>What the groups on an object and above it hand down.</summary>
    private static (float Alpha, bool Blocks) GroupsFrom(SceneObject? node)
    {
        (float alpha, bool blocks) = (1, true);
        for (; node is not null; node = node.Parent)
        {
            if (node.Get<CanvasGroup>() is { IsLive: true } group)
                (alpha, blocks) = (alpha * group.Alpha, blocks && group.BlocksPointer);
        }

        return (alpha, blocks);
    }

    private void Rebuild()
    {
        canvases.Clear();
        foreach (Canvas canvas in Find.Live<Canvas>())
        {
            int index = canvases.Count;
            // Stepping back only past higher orders keeps ties in the order found: after 0 and 5,
            // another 0 goes in at index 1.
            while (index > 0 && canvases[index - 1].SortOrder > canvas.SortOrder)
                index--;
            canvases.Insert(index, canvas);
        }

        placed.Clear();
        foreach (Canvas canvas in canvases)
        {
            Arrange(canvas.Owner);
            (float alpha, bool blocks) = GroupsFrom(canvas.Owner.Parent);
            // The groups start at the parent because Collect applies the owner's own; counted
            // twice, an alpha of 0.5 would become 0.25.
            Collect(canvas.Owner, Placement.WholeScreen, new Rect(0, 0, Screen.Width, Screen.Height), alpha, blocks);
        }
    }

    private void Collect(SceneObject node, Placement placement, Rect clip, float alpha, bool blocks)
    {
        if (node.Get<CanvasGroup>() is { IsLive: true } group)
            (alpha, blocks) = (alpha * group.Alpha, blocks && group.BlocksPointer);
        if (node.Get<Control>() is { Interactable: false, DisabledLook: true })
            alpha *= DisabledAlpha;

        for (int i = 0; i < node.Components.Count; i++)
        {
            // Added before the children are visited, so children lie over their parent and are hit
            // first.
            if (node.Components[i] is Widget { IsLive: true } widget)
                placed.Add(new PlacedWidget(widget, placement, clip, alpha, blocks && widget.BlocksPointer));
        }

        // Narrowed only now, so the view's own widgets keep the outer clip while its children get
        // the overlap of both.
        if (node.Get<ScrollView>() is { IsLive: true })
            clip = clip.Overlap(placement.Bounds);
        for (int i = 0; i < node.Children.Count; i++)
        {
            SceneObject child = node.Children[i];
            // A nested canvas gets its own turn in Rebuild, so following it here would list its
            // widgets twice.
            if (child.IsActiveInHierarchy && child.Get<Canvas>() is null)
                Collect(child, placement.Place(child), clip, alpha, blocks);
        }
    }
}

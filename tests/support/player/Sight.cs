/*
 * Turns a target into a pixel by trying sample places on it, the middle first, and noting what
 * covers each. Locate returns a given pixel once it is known to be on the screen; otherwise
 * OnCanvas handles objects under a canvas, and InWorld handles points and all other objects,
 * through the cameras. Both return places in order of preference, and Locate takes the first, or
 * the first without cover.
 */
namespace Grimwick.Testing;

/// <summary>Finds a target on the screen, as a player's eye would.</summary>
internal static class Sight
{
    /// <summary>Places in a unit cube about the origin, from the middle outwards.</summary>
    private static readonly Vector3[] Samples =
    [
        .. Enumerable.Range(0, 125)
            .Select(i => new Vector3(i % 5 - 2, i / 5 % 5 - 2, i / 25 - 2) * 0.21f)
            .OrderBy(sample => sample.LengthSquared()),
    ];

    /// <summary>A pixel on the target. One that has to be clear is neither under a widget nor behind a collider.</summary>
    public static Vector2 Locate(Target target, bool mustBeClear)
    {
        SceneObject? subject = target.Resolve();
        if (target.Pixel is { } pixel)
            return IsOnScreen(pixel) ? pixel : throw target.Cannot("is off the screen");

        // Placements and hits are read from the widget tree below, so it is brought up to date
        // first.
        WidgetTree.Refresh();
        List<(Vector2 Pixel, SceneObject? Cover)> places = subject?.GetInParent<Canvas>() is null
            ? InWorld(target, subject)
            : OnCanvas(subject);
        if (places.Count == 0)
            throw target.Cannot("is off the screen");
        return !mustBeClear ? places[0].Pixel
            : places.FindIndex(place => place.Cover is null) is >= 0 and var clear ? places[clear].Pixel
            : throw target.Cannot($"is covered by '{places[0].Cover!.Path}'");
    }

    /// <summary>
    /// Needs a target with a point or an object; a bare pixel has no place in the world.
    /// </summary>
    public static Vector3 Middle(Target target) => target.Point ?? Extent(target.Resolve()!).Center;

    private static bool IsOnScreen(Vector2 pixel) => new Rect(0, 0, Screen.Width, Screen.Height).Contains(pixel);

    private static List<(Vector2, SceneObject?)> OnCanvas(SceneObject subject)
    {
        Placement placement = Placement.Of(subject);
        // Looked up from the parent, so that a scroll view is not clipped by itself, only by one
        // around it.
        Rect view = subject.Parent?.GetInParent<ScrollView>()?.Placement.Bounds ?? Placement.WholeScreen.Bounds;
        // One flat layer of the cube serves: 25 places, up to 0.42 of the size from the centre. A
        // widget inside the subject or around it is no cover, so a label on a button counts as
        // clear.
        return
        [
            .. from sample in Samples
               let pixel = placement.PointToScreen(placement.Local.Center + placement.Local.Size * sample.AsVector2())
               where sample.Z == 0 && IsOnScreen(pixel) && view.Contains(pixel)
               let top = WidgetTree.At(pixel)?.Owner
               select (pixel, top is null || top.IsWithin(subject) || subject.IsWithin(top) ? null : top),
        ];
    }

    private static List<(Vector2, SceneObject?)> InWorld(Target target, SceneObject? subject)
    {
        List<Collider> colliders = CollidersOf(subject);
        // Samples run in the outer loop, so the centres of all colliders are tried before any
        // place further out.
        List<Vector3> points = colliders.Count == 0
            ? [Middle(target)]
            : [.. Samples.SelectMany(sample => colliders.Select(part => part.Bounds.Center + part.Bounds.Size * sample))];
        int? layer = (colliders.FirstOrDefault()?.Owner ?? subject)?.Layer;

        List<(Vector2 Pixel, SceneObject? Cover, bool Shared)> places = [];
        // Greatest depth first, as that camera draws on top; among equals, the later in the list.
        foreach (Camera camera in Find.Live<Camera>().Reverse().OrderByDescending(camera => camera.Depth))
        {
            // A bare point has no layer to test against a culling mask, so it is sought through
            // the main camera or one that clears to a colour.
            bool shows = layer is null
                ? camera.Clear == ClearMode.Color || camera == Camera.Main
                : camera.CullingMask.Contains(layer.Value);
            foreach (Vector3 seen in points.Select(camera.WorldToScreen).Where(seen => shows && seen.Z > 0))
            {
                Vector2 pixel = seen.AsVector2();
                Ray ray = camera.RayThrough(pixel);
                // Samples fill the bounding box, not the shape: near a corner of a sphere's box
                // the ray can miss the sphere, and such a pixel is dropped.
                if (!IsOnScreen(pixel) || (colliders.Count > 0 && !colliders.Exists(collider => collider.Raycast(ray, out _))))
                    continue;

                // Puzzles pick through layer masks, so a collider on another layer is avoided but does not count as cover.
                SceneObject? Other(LayerMask layers) =>
                    colliders.Count > 0 && Physics.Raycast(ray, out RayHit hit, layers: layers)
                        && !colliders.Contains(hit.Collider)
                        ? hit.Collider.Owner
                        : null;
                // Widgets come before colliders. A target without colliders can be covered by a
                // widget only, as Other then gives null.
                SceneObject? cover = WidgetTree.At(pixel)?.Owner ?? Other(LayerMask.Of(layer ?? 0));
                places.Add((pixel, cover, Other(LayerMask.Default) is not null));
                // Nothing later could be preferred to such a place, so the remaining samples are
                // skipped.
                if (places[^1] is { Cover: null, Shared: false })
                    break;
            }

            // A camera that clears to a colour paints over those of lesser depth, so the search
            // ends there even with nothing found.
            if (places.Count > 0 || camera.Clear == ClearMode.Color)
                break;
        }

        // The sort is stable and false comes first: unshared places lead, and each group keeps its
        // order from the middle outwards.
        return [.. places.OrderBy(place => place.Shared).Select(place => (place.Pixel, place.Cover))];
    }

    /// <summary>The object's own colliders, or else those under it.</summary>
    private static List<Collider> CollidersOf(SceneObject? subject) =>
        subject?.GetAll<Collider>().FindAll(collider => collider.IsLive) is { Count: > 0 } own
            ? own
            : subject?.GetAllInChildren<Collider>().FindAll(collider => collider.IsLive) ?? [];

    private static Bounds Extent(SceneObject subject) => CollidersOf(subject) is { Count: > 0 } colliders
        ? colliders.Select(collider => collider.Bounds).Aggregate((all, next) => all.Including(next))
        : new Bounds(subject.Transform.Position, Vector3.Zero);
}

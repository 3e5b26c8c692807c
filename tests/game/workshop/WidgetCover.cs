namespace Grimwick.Game.Tests;

/// <summary>What of a lock lies under a widget, as the player sees it through a camera.</summary>
public static class WidgetCover
{
    /// <summary>Each input family, whose widgets differ, at the three sizes of screen that the game is played at.</summary>
    public static TheoryData<InputFamily, int, int> Screens { get; } = new()
    {
        { InputFamily.Mouse, 1280, 720 },
        { InputFamily.Mouse, 1024, 768 },
        { InputFamily.Mouse, 1920, 1080 },
        { InputFamily.Gamepad, 1280, 720 },
        { InputFamily.Gamepad, 1024, 768 },
        { InputFamily.Gamepad, 1920, 1080 },
        { InputFamily.Touch, 1280, 720 },
        { InputFamily.Touch, 1024, 768 },
        { InputFamily.Touch, 1920, 1080 },
    };

    /// <summary>"part is under widget" for each part that lies under a widget other than the pointers.</summary>
    public static List<string> Of(TestGame game, Camera camera, IEnumerable<(SceneObject Part, Bounds Extent)> parts)
    {
        WidgetTree.Refresh();
        List<string> faults = [];
        foreach ((SceneObject part, Bounds extent) in parts)
        {
            Rect seen = OnScreen(camera, extent);
            foreach (PlacedWidget placed in WidgetTree.Placed)
            {
                SceneObject cover = placed.Widget.Owner;
                bool isPointer = cover.IsWithin(game["Reticule"]) || cover.IsWithin(game["GamepadCursor"]);
                if (placed.Alpha > 0 && !isPointer && Overlap(placed.Placement.Bounds, seen))
                    faults.Add($"{part.Path} is under {cover.Path}");
            }
        }

        return faults;
    }

    /// <summary>Where the letters of a world text lie, set in the test's even font rather than the renderer's generous box.</summary>
    public static Bounds Letters(WorldText text)
    {
        TextBlock block = new();
        block.Set(text.Text, new TextStyle(1, text.Bold, text.Italic), text.Width > 0 ? text.Width / text.Size : float.MaxValue);
        Vector2 size = block.Size * text.Size, min = -text.Pivot * size;
        Matrix4x4 toWorld = text.Transform.LocalToWorld;
        Vector3[] corners =
            [.. ((Vector2[])[Vector2.Zero, new(size.X, 0), new(0, size.Y), size]).Select(at => Vector3.Transform(new Vector3(min + at, 0), toWorld))];
        return Bounds.Spanning(corners.Aggregate(Vector3.Min), corners.Aggregate(Vector3.Max));
    }

    /// <summary>The pixels that a box in the world may cover.</summary>
    private static Rect OnScreen(Camera camera, Bounds extent)
    {
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        for (int corner = 0; corner < 8; corner++)
        {
            Vector3 towards = new(corner & 1, corner >> 1 & 1, corner >> 2 & 1);
            Vector2 pixel = camera.WorldToScreen(extent.Min + extent.Size * towards).AsVector2();
            (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
        }

        return Rect.Spanning(min, max);
    }

    private static bool Overlap(Rect one, Rect other) =>
        one.Min.X < other.Max.X && other.Min.X < one.Max.X && one.Min.Y < other.Max.Y && other.Min.Y < one.Max.Y;
}

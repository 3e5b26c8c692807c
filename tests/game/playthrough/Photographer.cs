/*
 * Stands in for the game's display during a playthrough, checking the placed labels in every frame
 * and saving one picture of each distinct sight. Draw names the sight through Describe, waits
 * until that name has held and the camera has rested for the settling time, then captures the
 * window. Spills judges each label, and the caller reads the gathered texts when the run is over.
 */
using Grimwick.Adventure;
using Grimwick.Desktop;
using Grimwick.PuzzleKit;
using Grimwick.Puzzles;

namespace Grimwick.Game.Tests;

/// <summary>
/// A display that draws each new sight once, when it has settled, and keeps the picture. In every frame it notes any text that
/// spills out of its place.
/// </summary>
internal sealed class Photographer(GameWindow window, string folder) : IDisplay
{
    private const float SettlingSeconds = 0.18f;

    private readonly HashSet<string> taken = [];
    private (string Sight, float Since) current = ("", 0);

    public int Width => window.Width;

    public int Height => window.Height;

    public HashSet<string> SpilledTexts { get; } = [];

    public void Draw()
    {
        foreach (PlacedWidget placed in WidgetTree.Placed)
        {
            // Labels that are still fading are passed over.
            if (placed is { Widget: Label label, Alpha: 1 } && Spills(label, placed.Placement))
                SpilledTexts.Add($"{label.Path}: {label.Text}");
        }

        string sight = Describe();
        // Restarts the wait in every frame while the camera moves, even if the sight keeps its
        // name.
        if (sight != current.Sight || GameCameras.IsMoving)
            current = (sight, Clock.RealTime);
        // The order matters: a sight is marked as taken only after it has settled, so one that
        // flashes by can still be photographed later.
        if (Clock.RealTime - current.Since < SettlingSeconds || !taken.Add(sight))
            return;
        Directory.CreateDirectory(folder);
        window.Capture().SavePng(Path.Combine(folder, $"{taken.Count:00} {sight}.png"));
    }

    private static string Describe()
    {
        Zq_PuzzleDetector_Vq? kitPuzzle = Zq_GlobalPuzzleManager_Vq.instance?.currentPuzzleWithNoFocus.OrNull();
        // The name of the place comes from the kit's puzzle if there is one, else from the top
        // close-up, else from the camera.
        string?[] parts =
        [
            Scenes.ActiveName,
            kitPuzzle?.Owner.Parent!.Name ?? CloseUp.Top?.Name ?? GameCameras.Attached?.Name,
            kitPuzzle?.b_PuzzleIsSolved ?? CloseUp.Top?.Owner.Child("Jewel/Lit")?.IsActive ?? false ? "solved" : null,
            Documents.Opened?.Name,
            Speech.Line is null ? null : "speech",
            Focus.Reachable.Count == 0 ? null : Focus.Reachable[0].Name,
        ];
        return string.Join(' ', parts.OfType<string>());
    }

    private static bool Spills(Label label, Placement placement)
    {
        Vector2 slack = new(2);
        Rect onScreen = placement.Bounds;
        // Scrolled text may run past the screen's edge but must still fit its own box.
        bool scrolls = label.GetInParent<ScrollView>() is not null || Scenes.ActiveName == "credits";
        return label.Text != "" && (!label.Lines(placement.Local.Size).FitsIn(placement.Local.Size + slack)
            || (!scrolls
                && (Vector2.LessThanAny(onScreen.Min, -slack) || Vector2.GreaterThanAny(onScreen.Max, Screen.Size + slack))));
    }
}

using Grimwick.Adventure;
using Grimwick.PuzzleKit;

namespace Grimwick.Game;

/// <summary>
/// For the title and the credits: undoes whatever the last room left behind, so that time runs, the cursor is free and the
/// next room with kit puzzles brings a fresh manager.
/// </summary>
public sealed class OutsideStory : Component
{
    public GameCamera? Camera { get; set; }

    protected override void OnCreate()
    {
        Clock.Scale = 1;
        Zq_GlobalPuzzleManager_Vq.instance?.Owner.Destroy();
        CanvasD_Vq.instance?.Owner.Destroy();
        Ambiance_Vq.instance?.Owner.Destroy();
    }

    protected override void OnFirstRun()
    {
        if (Camera.Exists())
            GameCameras.BeginWith(Camera);
    }

    protected override void OnAfterFrame() =>
        (Cursor.Mode, Cursor.Visible) = (CursorMode.Free, Input.Family == InputFamily.Mouse);
}

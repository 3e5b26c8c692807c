namespace Grimwick.PuzzleKit;

/// <summary>
/// Finds the tile, piece or button that the player points at or has just picked, with any device. Only the nearest hit
/// counts, and only when its kit tag makes it one of those. A missing camera or hand pointer finds nothing.
/// </summary>
public sealed class detectPuzzleClick_Vq
{
    private const float raycastDistance = 5;

    private static Zq_GlobalPuzzleManager_Vq Manager => Zq_GlobalPuzzleManager_Vq.Required;

    /// <summary>The pick of the input family in use. A gamepad without its cursor falls back on touch.</summary>
    public Transform? Dec_F_detectPuzzleClick(
        LayerMask myLayer, Zq_GlobalPuzzleManager_Vq _globalPuzzleManager, int validationButtonJoystick, Camera? objCamera) =>
        HasGamepadCursor(_globalPuzzleManager) ? joystickCheckClick(myLayer, _globalPuzzleManager, objCamera)
        : _globalPuzzleManager.UsesKeyboard ? Dec_keyboardCheckClick(myLayer, objCamera)
        : MobileCheckClick(myLayer, objCamera);

    public Transform? joystickCheckClick(LayerMask myLayer, Zq_GlobalPuzzleManager_Vq _globalPuzzleManager, Camera? objCamera) =>
        Manager.WentDown(_globalPuzzleManager.validationButtonJoystick)
            ? DetectPuzzleStateObjectJoystick(myLayer, _globalPuzzleManager, objCamera)
            : null;

    public Transform? Dec_keyboardCheckClick(LayerMask myLayer, Camera? objCamera) =>
        Manager.WentDown(Manager.validationButtonKeyboard) ? DetectPuzzleStateObjectsKeyboard(myLayer, objCamera) : null;

    /// <summary>The first finger that landed on something in this frame. The clue page stops it; the pause does not.</summary>
    public Transform? MobileCheckClick(LayerMask myLayer, Camera? objCamera)
    {
        foreach (Touch touch in Input.Touches)
        {
            if (LandsOnScene(touch) && !Manager.b_IsClueActivated && Under(touch.Position, objCamera, myLayer) is { } found)
                return found;
        }

        return null;
    }

    public Transform? Dec_VRRaycastCheckClick(LayerMask myLayer) =>
        Manager.ValidationPressed ? DetectPuzzleStateObjectsRaycast(myLayer, false) : null;

    /// <summary>The hover of the input family in use. A finger does not hover, so there it is the pick.</summary>
    public Transform? DetectPuzzleStateObject(
        LayerMask myLayer, Zq_GlobalPuzzleManager_Vq _globalPuzzleManager, int validationButtonJoystick, Camera? objCamera) =>
        HasGamepadCursor(_globalPuzzleManager) ? DetectPuzzleStateObjectJoystick(myLayer, _globalPuzzleManager, objCamera)
        : _globalPuzzleManager.UsesKeyboard ? DetectPuzzleStateObjectsKeyboard(myLayer, objCamera)
        : MobileCheckClick(myLayer, objCamera);

    /// <summary>
    /// The cursor serves only pointer puzzles. The others go by the mouse, which is locked to the screen's centre.
    /// </summary>
    public Transform? DetectPuzzleStateObjectJoystick(
        LayerMask myLayer, Zq_GlobalPuzzleManager_Vq _globalPuzzleManager, Camera? objCamera)
    {
        bool isPointerPuzzle =
            _globalPuzzleManager.currentPuzzle.OrNull()?.puzlleIntearctionType == PuzzleInteractionType.DevicePointer;
        Vector2 point =
            _globalPuzzleManager.FetchGamepadCursor() is { } cursor && isPointerPuzzle ? cursor.Point : Input.MousePosition;
        return Under(point, objCamera, myLayer);
    }

    public Transform? DetectPuzzleStateObjectsKeyboard(LayerMask myLayer, Camera? objCamera) =>
        Under(Input.MousePosition, objCamera, myLayer);

    public Transform? DetectPuzzleStateObjectsRaycast(LayerMask myLayer, bool b_LineRaycastMode)
    {
        if (Manager.Hand is not { } hand)
            return null;
        if (b_LineRaycastMode)
            hand.Zq_methodsLineModeRaycast();
        return Along(hand.Ray, myLayer);
    }

    /// <summary>A finger that lands on a stick or a menu is not meant for the puzzle behind it.</summary>
    internal static bool LandsOnScene(Touch touch) => touch.Phase == TouchPhase.Began && WidgetTree.At(touch.Position) is null;

    private static bool HasGamepadCursor(Zq_GlobalPuzzleManager_Vq manager) =>
        manager.FetchGamepadCursor() is not null && manager.UsesGamepad;

    private static Transform? Under(Vector2 screenPoint, Camera? camera, LayerMask layers) =>
        camera.Exists() ? Along(camera.RayThrough(screenPoint), layers) : null;

    private static Transform? Along(Ray ray, LayerMask layers) =>
        Physics.Raycast(ray, out RayHit hit, raycastDistance, layers)
        && KitTag.Of(hit.Object) is KitTag.PuzzleObject or KitTag.PuzzleStateObject
            ? hit.Transform
            : null;
}

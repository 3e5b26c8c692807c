using Zq_;

namespace Grimwick.PuzzleKit;

/// <summary>Holds the kit's widgets on its canvas, and answers the two touch buttons.</summary>
public sealed class Zq_PlayerInfos_Vq : KitComponent
{
    public const string CanvasName = "Canvas_UIPuzzle";
    public const string PuzzleButtonName = "btn_PuzzleMobile";
    public const string GrabButtonName = "btn_GrabObjectMobile";

    public Image? reticule;
    public Zq_Reticule_Vq? s_reticule;

    /// <summary>Shown while a puzzle is under the view ray.</summary>
    public Image? iconPuzzle;

    /// <summary>The object that shows the gamepad cursor.</summary>
    public Transform? reticuleJoystickImage;

    public JoystickReticule_Vq? _joystickReticule;

    /// <summary>The part of the gamepad cursor that changes colour.</summary>
    public Image? Image_ObjDetected;

    public SceneObject? btn_PuzzleMobile;
    public SceneObject? btn_GrabObjectMobile;

    /// <summary>The next press of the grab button drops instead of taking.</summary>
    public bool b_GrabActivated;

    public Zq_PuzzleRaycast_Vq? objPuzzleRaycast;

    public static Zq_PlayerInfos_Vq? OnCanvas => Find.Named(CanvasName)?.Get<Zq_PlayerInfos_Vq>();

    public void Zq_BtnActivatePuzzle()
    {
        objPuzzleRaycast = objPuzzleRaycast.OrNull() ?? Find.Named(Zq_PuzzleRaycast_Vq.ObjectName)?.Get<Zq_PuzzleRaycast_Vq>();
        objPuzzleRaycast?.Zq_ActivatePuzzle();
    }

    /// <summary>Does nothing unless a placement puzzle is open.</summary>
    public void Zq_BtnGrabObjectPuzzle()
    {
        if (Manager.currentPuzzleWithNoFocus.OrNull()?.accessPuzzle.Get<DragAndDrop_Vq>() is not { } drag)
            return;
        drag.Zq_MobileSelectObjectToGrab(b_GrabActivated);
        b_GrabActivated = !b_GrabActivated;
    }
}

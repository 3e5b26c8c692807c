using Grimwick.PuzzleKit;
using static Grimwick.PuzzleKit.PuzzleInteractionType;

namespace Zq_;

/// <summary>
/// Takes, carries and drops the pieces of a placement puzzle, which drives it every frame. A piece has a rigid body, and its
/// parent is its home. A marker has a sprite, and its first child is the drop point.
/// </summary>
public sealed partial class DragAndDrop_Vq : KitComponent
{
    private const float CarrySpeed = 4;

    /// <summary>A <see cref="PuzzleInteractionType"/>.</summary>
    public int dragAndDropMode;

    /// <summary>Nothing can be taken while this is false.</summary>
    public bool puzzleObjectDetectionIsActivated;

    /// <summary>How far in front of the camera the pointer carries a piece.</summary>
    public float distanceFromTheCamera = 0.45f;

    /// <summary>A piece that the pointer carries takes this object's rotation.</summary>
    public SceneObject? refDragAndDropEulerAngle;

    public float raycastDistance = 5;

    /// <summary>The layers on which pieces are found.</summary>
    public LayerMask myLayer;

    /// <summary>The layers on which markers are found.</summary>
    public LayerMask myLayer2;

    /// <summary>The pieces.</summary>
    public List<SceneObject> listOfGearsLogicsObj = [];

    /// <summary>A piece is held.</summary>
    public bool b_ValidationButtonPressed;

    public bool puzzleObjectIsDetected;

    /// <summary>The piece that is held or being dropped; on touch, also the one under the reticule.</summary>
    public SceneObject? currentSelectedGameObject;

    public SceneObject? lastSelectedGameObject;
    public Vector3 currentTargetObjectPosition;

    /// <summary>The home of a piece that rides on the hand or the view.</summary>
    public Transform? objToDragCurrentParent;

    // Taken from the canvas, and from the child "a_TakeObject".
    public Transform? ReticuleJoystick;
    public SceneObject? Grp_ImageFakeMouse;
    public Image? ImageObjDetected;
    public Zq_Reticule_Vq? s_Reticule;
    public SceneObject? btn_GrabObjectMobile;
    public AudioSource? a_TakeObject;

    public Color DefaultColor = Color.White;

    public void initDragAndDrop()
    {
        SceneObject? canvas = Find.Named("Grp_Canvas")?.SelfAndDescendants(includeInactive: true)
            .FindLast(candidate => candidate.Name == Zq_PlayerInfos_Vq.CanvasName);
        if (canvas?.Get<Zq_PlayerInfos_Vq>() is { } widgets)
        {
            ReticuleJoystick = widgets._joystickReticule?.Transform ?? ReticuleJoystick;
            Grp_ImageFakeMouse = widgets.reticuleJoystickImage?.Owner ?? Grp_ImageFakeMouse;
            ImageObjDetected = widgets.Image_ObjDetected ?? ImageObjDetected;
            s_Reticule = widgets.s_reticule ?? s_Reticule;
            btn_GrabObjectMobile = widgets.btn_GrabObjectMobile ?? btn_GrabObjectMobile;
        }

        if (Manager._dataGlobal is { } settings)
            (myLayer, myLayer2) = (settings.TileAndPieceMask, settings.MarkerMask);
    }

    public void InitListOfGearsLogics(List<SceneObject> listFromThePuzzle) => listOfGearsLogicsObj.AddRange(listFromThePuzzle);

    public bool GearsLogicsInTheList(SceneObject objToTest) => listOfGearsLogicsObj.Contains(objToTest);

    /// <summary>
    /// One frame. Mouse and finger carry while they are down; a gamepad takes with one press and drops with the next.
    /// </summary>
    public void F_DragAndDrop(List<SpriteRenderer> puzzleListOfSelectedPuzzlePosition, Camera? ObjCamera)
    {
        if (listOfSelectedPuzzlePosition.Count == 0)
            listOfSelectedPuzzlePosition = puzzleListOfSelectedPuzzlePosition;
        if (puzzleObjectDetectionIsActivated && ObjCamera.Exists())
            CheckDevice(ObjCamera);

        if (dragAndDropMode == DevicePointer && HeldPiece is { } piece)
        {
            piece.Position = Vectors.MoveTowards(piece.Position, currentTargetObjectPosition, CarrySpeed * Clock.Delta);
            if (refDragAndDropEulerAngle.Exists())
                piece.Rotation = refDragAndDropEulerAngle.Transform.Rotation;
        }
    }

    public SceneObject? returnCurrentSelectedObject() => currentSelectedGameObject;

    public Vector3 returnNewPosition(Vector3 pos) => pos with { Y = 0.1f };

    public void defaultColor() => ImageObjDetected?.Color = DefaultColor;

    protected override void OnFirstRun()
    {
        initDragAndDrop();
        a_TakeObject = Owner.Child("a_TakeObject")?.Get<AudioSource>() ?? a_TakeObject;
    }

    private void CheckDevice(Camera camera)
    {
        if (Manager.UsesGamepad && b_ValidationButtonPressed && Manager.ValidationPressed)
            Release();
        else if (Manager.UsesGamepad && ReticuleJoystick.Exists())
            CheckObjectWithTag_Joystick(false, camera);
        else if (Manager.UsesKeyboard)
            CheckObjectWithTag_Keyboard(false, false, camera);
        else
            CheckObjectWithTag_Mobile(false, false, camera);
    }

    private SceneObject? HitBy(Ray ray, LayerMask layers) =>
        Physics.Raycast(ray, out RayHit hit, raycastDistance, layers) ? hit.Object : null;

    // Scenes may set this; nothing reads it.
    public Color SelectedColor = Color.Red;
}

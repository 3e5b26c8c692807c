using Grimwick.PuzzleKit;
using static Grimwick.PuzzleKit.PuzzleInteractionType;

namespace Zq_;

// A finger drags in a pointer puzzle; with the reticule, the grab button takes and drops. The hand takes nothing.
public sealed partial class DragAndDrop_Vq
{
    private int fingerNum;

    /// <summary>The current piece is merely under the reticule, so a release must leave it alone.</summary>
    private bool isOnlyAimedAt;

    public void CheckObjectWithTag_Mobile(bool b_PuzzleRefPosition, bool b_Wait, Camera objCamera)
    {
        if (Input.Touches.IsEmpty && b_ValidationButtonPressed)
            Release();

        if (dragAndDropMode == Reticule && s_Reticule.Exists())
        {
            Ray view = objCamera.RayThrough(WidgetRect.Of(s_Reticule.Owner).ScreenPosition);
            AimAt(HitBy(view, myLayer));
            FindMarker(view, mayLight: currentSelectedGameObject.Exists(), b_PuzzleRefPosition);
            return;
        }

        bool foundMarker = dragAndDropMode == DevicePointer && FollowFingers(objCamera);
        saveTheLastSelectedPuzzlePosition(foundMarker || b_PuzzleRefPosition);
        initSelectedPuzzlePositionSPriteColor();
    }

    /// <param name="b_MobileGrap">False takes the piece under the reticule; true drops it.</param>
    public void Zq_MobileSelectObjectToGrab(bool b_MobileGrap)
    {
        if (b_MobileGrap)
        {
            Release();
        }
        else if (isOnlyAimedAt && currentSelectedGameObject.OrNull() is { } piece)
        {
            Take(piece);
            Attach(piece.Transform, Carrier);
            a_TakeObject?.Play();
        }
    }

    private void AimAt(SceneObject? hit)
    {
        // While a piece is carried the button stays, since it is the only way to put that piece down.
        if (currentSelectedGameObject.Exists() && !isOnlyAimedAt)
            return;
        btn_GrabObjectMobile?.SetActive(IsLoosePiece(hit));
        if (IsLoosePiece(hit))
            (currentSelectedGameObject, isOnlyAimedAt) = (hit, true);
    }

    /// <summary>True when a finger is on a marker.</summary>
    private bool FollowFingers(Camera camera)
    {
        bool foundMarker = false;
        for (int i = 0; i < Input.Touches.Length; i++)
        {
            Touch touch = Input.Touches[i];
            Ray ray = camera.RayThrough(touch.Position);
            if (detectPuzzleClick_Vq.LandsOnScene(touch) && HitBy(ray, myLayer) is var hit && CanGrab(hit))
            {
                puzzleObjectIsDetected = true;
                if (Input.WentDown(Manager.validationButtonKeyboard))
                {
                    fingerNum = i;
                    Grab(hit);
                }
            }

            if (i == fingerNum)
                Drag(touch, ray, camera);
            if (HitBy(ray, myLayer2) is { } target)
                foundMarker = Light(target, currentSelectedGameObject.Exists()) || (foundMarker && IsTaggedAsMarker(target));
        }

        return foundMarker;
    }

    private void Drag(Touch touch, Ray ray, Camera camera)
    {
        Carry(touch.Position, camera);

        // Never onto its own surface: frame by frame, that would walk the piece up to the camera.
        if (touch.Phase == TouchPhase.Moved && HeldPiece is { } piece
            && Physics.Raycast(ray, out RayHit hit, raycastDistance, myLayer) && hit.Transform != piece)
            piece.Position = hit.Point;
        if (touch.IsOver)
            Release();
    }
}

using Grimwick.PuzzleKit;
using static Grimwick.PuzzleKit.PuzzleInteractionType;

namespace Zq_;

public sealed partial class DragAndDrop_Vq
{
    private const int StepsToSettle = 3;

    /// <summary>False while a release runs. The puzzle judges nothing meanwhile.</summary>
    public bool b_DeselectProcessEnded = true;

    /// <summary>
    /// Drops the piece on the lit marker, if it fits there, or sends it home. With nothing held, nothing moves.
    /// </summary>
    public IEnumerator<Wait> waitDeselectObject(bool b_PlaySound)
    {
        if (!b_DeselectProcessEnded)
            yield break;
        b_DeselectProcessEnded = b_ValidationButtonPressed = false;
        ForgetAim();
        SceneObject? piece = currentSelectedGameObject.OrNull();
        SceneObject? marker = piece is null ? null : currentSelectedPuzzlePosition.OrNull();
        if (piece is not null && marker is not null)
        {
            PutDown(piece, DropPointOf(marker));

            // The pieces learn of an overlap only from the physics.
            for (int i = 0; i < StepsToSettle; i++)
                yield return Wait.Step;
            if (b_DeselectProcessEnded)
                yield break;
        }

        if (dragAndDropMode == Reticule)
            ManagersReticule?.callMethodsReticuleNoSelection();
        DeselectObject(b_PlaySound, marker);
        yield return Wait.NextFrame;
    }

    /// <summary>Ends a release: the piece stays on the marker <paramref name="reAxis"/> unless it overlaps another.</summary>
    public void DeselectObject(bool b_PlaySound, SceneObject? reAxis)
    {
        b_ValidationButtonPressed = false;
        if (currentSelectedGameObject.OrNull() is { } piece)
        {
            if (dragAndDropMode != DevicePointer && objToDragCurrentParent.Exists())
            {
                Attach(piece.Transform, objToDragCurrentParent);
                Manager.Hand?.b_ObjSelected = false;
                objToDragCurrentParent = null;
            }

            if (reAxis.Exists() && !checkCollisionForAllObjects(piece))
                piece.Transform.Position = DropPointOf(reAxis).Position;
            else
                SendHome(piece);
            Zq_IsKinematic(piece.Transform, b_isTrigger: true, b_isConvex: true, b_isKine: false);
            if (b_PlaySound)
                a_TakeObject?.Play();
        }

        b_DeselectProcessEnded = true;
        currentSelectedGameObject = null;
    }

    /// <summary>Sends a held or settling piece home at once and in silence, before its puzzle is laid out anew.</summary>
    public void Cancel()
    {
        ForgetAim();
        DeselectObject(b_PlaySound: false, null);
        Zq_PlayerInfos_Vq.OnCanvas?.b_GrabActivated = false;
    }

    public bool checkCollisionForAllObjects(SceneObject? Grp_Parent)
    {
        SceneObject? colliding = Grp_Parent.OrNull()?.SelfAndDescendants(includeInactive: true)
            .Find(part => part.Get<GearLogicCheckCollision_Vq>() is { b_CollisionWithOtherGear: true });
        if (colliding is not null && colliding != Grp_Parent)
            Log.Info(colliding.Name, this);
        return colliding is not null;
    }

    /// <summary>Deactivating the puzzle stops a release half way, and no grab could follow it.</summary>
    protected override void OnEnable()
    {
        if (!b_DeselectProcessEnded)
            Cancel();
    }

    private static Transform DropPointOf(SceneObject marker) => marker.Children[0].Transform;

    private static void SendHome(SceneObject piece)
    {
        piece.Get<GearLogicCheckCollision_Vq>()?.b_CollisionWithOtherGear = false;
        piece.Transform.LocalPosition = Vector3.Zero;
        piece.Transform.LocalRotation = Quaternion.Identity;
    }

    private void Release()
    {
        fingerNum = 0;
        StartRoutine(waitDeselectObject(b_PlaySound: true));
    }

    private void ForgetAim()
    {
        if (isOnlyAimedAt)
            (currentSelectedGameObject, isOnlyAimedAt) = (null, false);
    }

    /// <summary>Whatever stood on the drop point goes home.</summary>
    private void PutDown(SceneObject piece, Transform dropPoint)
    {
        if (dragAndDropMode != DevicePointer && objToDragCurrentParent.Exists())
            piece.SetParent(objToDragCurrentParent.Owner);
        piece.Transform.Position = dropPoint.Position;
        piece.Transform.Rotation = dropPoint.Rotation;
        foreach (SceneObject other in listOfGearsLogicsObj)
        {
            if (other != piece && other.Transform.Position.IsSameAs(dropPoint.Position))
                SendHome(other);
        }
    }
}

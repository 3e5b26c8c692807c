using System.Diagnostics.CodeAnalysis;
using Grimwick.PuzzleKit;
using static Grimwick.PuzzleKit.PuzzleInteractionType;

namespace Zq_;

public sealed partial class DragAndDrop_Vq
{
    private Transform? HeldPiece => b_ValidationButtonPressed ? currentSelectedGameObject.OrNull()?.Transform : null;

    /// <summary>
    /// What a piece rides on, unless the pointer carries it: the hand, or the hand's parent in front of the view.
    /// </summary>
    private Transform? Carrier => dragAndDropMode is LineRaycast or HandTrigger
        ? Manager.dragAndDropParent.OrNull()
        : Manager.dragAndDropParent.OrNull()?.Parent;

    /// <summary>
    /// Switches the colliders and bodies of a piece and of everything under it. A part without a collider keeps its body.
    /// </summary>
    public void Zq_IsKinematic(Transform objTrans, bool b_isTrigger, bool b_isConvex, bool b_isKine)
    {
        foreach (SceneObject part in objTrans.Owner.SelfAndDescendants(includeInactive: true))
        {
            if (part.Get<MeshCollider>() is { } mesh)
                SwitchMesh(mesh, b_isTrigger, b_isConvex, b_isKine);
            else if (part.Get<Collider>() is { } collider)
                collider.IsTrigger = b_isTrigger;
            else
                continue;
            part.Get<RigidBody>()?.IsKinematic = b_isKine;
        }
    }

    public void Zq_VhangeParentAndPosition(Transform objTrans, Transform _parent, Vector3 newPos, Vector3 newEulerAngle)
    {
        objTrans.Owner.SetParent(_parent.Owner);
        objTrans.LocalPosition = newPos;
        objTrans.LocalEulerAngles = newEulerAngle;
    }

    /// <summary>The order keeps a mesh from being a hollow trigger, even between the two settings.</summary>
    private static void SwitchMesh(MeshCollider mesh, bool isTrigger, bool isConvex, bool isKinematic)
    {
        if (isKinematic)
        {
            mesh.IsTrigger = isTrigger;
            mesh.IsConvex = isConvex;
        }
        else
        {
            mesh.IsConvex = isConvex;
            mesh.IsTrigger = isTrigger;
        }
    }

    private bool IsLoosePiece([NotNullWhen(true)] SceneObject? candidate) =>
        KitTag.Of(candidate) == KitTag.PuzzleObject && GearsLogicsInTheList(candidate!);

    /// <summary>A new grab waits for the end of a release, which still has work to do on the previous piece.</summary>
    private bool CanGrab([NotNullWhen(true)] SceneObject? candidate) =>
        !b_ValidationButtonPressed && b_DeselectProcessEnded && IsLoosePiece(candidate);

    /// <summary>A piece whose body is missing or kinematic counts as grabbed, but stays where it is.</summary>
    private void Grab(SceneObject piece)
    {
        b_ValidationButtonPressed = true;
        a_TakeObject?.Play();
        if (piece.Get<RigidBody>() is not { IsKinematic: false })
            return;
        currentTargetObjectPosition = piece.Transform.Position + new Vector3(0, 0.1f, 0);
        if (dragAndDropMode == HandTrigger)
            Manager.Hand?.b_ObjSelected = true;
        Take(piece);
    }

    private void Take(SceneObject piece)
    {
        currentSelectedGameObject = piece;
        isOnlyAimedAt = false;
        if (dragAndDropMode != DevicePointer)
            objToDragCurrentParent = piece.Transform.Parent;

        // What the hand touches may be a piece whose colliders are all on its parts; those are then left as they are.
        if (dragAndDropMode != HandTrigger || piece.Get<Collider>() is not null)
            Zq_IsKinematic(piece.Transform, b_isTrigger: false, b_isConvex: false, b_isKine: true);
    }

    private void Carry(Vector2 screenPoint, Camera camera)
    {
        if (HeldPiece is not { } piece)
            return;
        if (dragAndDropMode == DevicePointer)
            currentTargetObjectPosition = camera.ScreenToWorld(screenPoint, distanceFromTheCamera);
        else
            Attach(piece, Carrier);
    }

    private void Attach(Transform piece, Transform? parent)
    {
        if (parent is not null)
            Zq_VhangeParentAndPosition(piece, parent, Vector3.Zero, Vector3.Zero);
    }
}

/*
 * Keeps two helpers beside the item: a ghost that shows where it would land, and an empty target
 * that it is eased towards. MakeTargets provides both at a grab. After that, each search moves the
 * ghost through ShowPreviewIn and stores the socket in nearestSocket, which LetGo then occupies.
 * The search starts from targetDragPosition, so the drag code sets that first.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quelt.Puzzles;

public partial class VisualObject_SocketItem_base
{
    // Made when they are first needed, and then kept.
    protected SceneObject? dummyTarget;
    protected SceneObject? socketTargetPreview;
    protected Highlight? cachedHighlightEffect;

    [MemberNotNullWhen(true, nameof(dummyTarget))]
    private bool HasTargets => dummyTarget.Exists() && socketTargetPreview.Exists();

    /// <summary>
    /// Read it only after MakeTargets or a check of HasTargets, because the attribute there vouches
    /// for dummyTarget alone.
    /// </summary>
    private Transform Preview => socketTargetPreview!.Transform;

    /// <summary>With no socket that suits, the preview goes to where the item began.</summary>
    public virtual void MoveTargetPreviewToNearestFreeSocket(bool doHighlightTarget)
    {
        // Looks only under the item's own parent, so a socket elsewhere is not found, and an item
        // without a parent finds none.
        if (HasTargets)
            ShowPreviewIn(PuzzleSocket.GetNearestSuitableSocket(this, targetDragPosition, Transform.Parent), doHighlightTarget);
    }

    public virtual SceneObject CreateDummyTarget(SceneObject go) => Twin(go, "_dummyTarget", go.Parent);

    public virtual SceneObject CreateSocketTargetPreview(SceneObject go, out Highlight highlight)
    {
        SceneObject preview = Twin(go, "_socketTargetPreview", go.Parent);
        AddMeshesRecursively(preview, go);
        highlight = preview.Add<Highlight>(added => added.Profile = socketPreviewProfile);
        return preview;
    }

    /// <summary>An empty object with the original's local pose, named after it.</summary>
    private static SceneObject Twin(SceneObject original, string suffix, SceneObject? parent)
    {
        SceneObject twin = new(original.Name + suffix, parent);
        twin.Transform.LocalPosition = original.Transform.LocalPosition;
        twin.Transform.LocalRotation = original.Transform.LocalRotation;
        twin.Transform.LocalScale = original.Transform.LocalScale;
        return twin;
    }

    /// <summary>A child without a mesh is left out with everything under it.</summary>
    private void AddMeshesRecursively(SceneObject objectToPopulate, SceneObject copiedObject)
    {
        if (copiedObject.Get<MeshRenderer>() is { } source)
        {
            // Repeats the one ghost material for each of the source's: a mesh with three materials
            // gets it three times, so no slot is left without one.
            objectToPopulate.Add<MeshRenderer>(ghost =>
                (ghost.Mesh, ghost.Materials) = (source.Mesh, [.. source.Materials.Select(_ => socketTargetMaterial)]));
        }

        // The item itself may lack a mesh and still have its children copied; the filter applies
        // only below it.
        foreach (SceneObject child in copiedObject.Children.Where(child => child.Get<MeshRenderer>() is not null))
            AddMeshesRecursively(Twin(child, "_pw", objectToPopulate), child);
    }

    private void MakeTargets()
    {
        MaybeInitialize();
        dummyTarget = dummyTarget.OrNull() ?? CreateDummyTarget(Owner);
        // The highlight is replaced only together with the preview that carries it, so the two
        // stay a pair.
        socketTargetPreview = socketTargetPreview.OrNull() ?? CreateSocketTargetPreview(Owner, out cachedHighlightEffect);
    }

    private void ShowPreviewIn(PuzzleSocket? socket, bool highlighted)
    {
        // Stored even when null, so that a socket from an earlier search is not occupied on
        // release.
        nearestSocket = socket;
        // The socket offset turns with the socket: (0, 0.1, 0) puts the item 0.1 above an upright
        // socket, but beside one that lies on its side.
        if (socket?.Transform is { } place)
            (Preview.Position, Preview.Rotation) = (PlaceIn(place), place.Rotation);
        else
            (Preview.LocalPosition, Preview.LocalEulerAngles) = (initialLocalPosition, initialLocalRotation);
        cachedHighlightEffect.OrNull()?.Highlighted = highlighted;
    }

    /// <summary>Where the item stands in a socket.</summary>
    private Vector3 PlaceIn(Transform socket) => socket.Position + socket.Rotation.Rotate(socketOffset);

    /// <summary>
    /// Leaves out the dragging offset, so that a released item comes down to the exact place of the
    /// preview.
    /// </summary>
    private void AimAtPreview() => AimAt(Preview.Position);

    /// <summary>
    /// Copies the preview's rotation, so move the preview first.
    /// </summary>
    private void AimAt(Vector3 position) =>
        (dummyTarget!.Transform.Position, dummyTarget.Transform.Rotation) = (position, Preview.Rotation);
}

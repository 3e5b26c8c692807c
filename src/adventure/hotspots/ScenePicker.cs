namespace Grimwick.Adventure;

/// <summary>
/// Finds what lies under the pointer. Solid things hide what is behind them; the player and bare triggers do not. Whatever a
/// pointer gate holds off hides what is behind it too, and answers nothing.
/// </summary>
internal sealed class ScenePicker
{
    private readonly List<RayHit> hits = [];

    public Pick Pick(Ray ray)
    {
        Physics.RaycastAll(ray, hits);
        foreach (RayHit hit in hits)
        {
            Collider collider = hit.Collider;
            if (collider.GetInParent<Hotspot>() is { IsAvailable: true } hotspot)
                return Admitted(hotspot.Owner, new Pick(hotspot, null, hit.Point));
            if (collider.GetInParent<Draggable>() is { IsLive: true } draggable)
                return Admitted(draggable.Owner, new Pick(null, draggable, hit.Point));
            if (!collider.IsTrigger && collider.GetInParent<Player>() is null)
                return Admitted(collider.Owner, new Pick(null, null, hit.Point));
        }

        return new Pick(null, null, Player.Current is { } player ? ray.HitPlane(player.Transform.Position, Vector3.UnitY) : null);
    }

    private static Pick Admitted(SceneObject answering, Pick pick) =>
        IPointerGate.Admits(answering) ? pick : new Pick(null, null, null, IsHeldOff: true);
}

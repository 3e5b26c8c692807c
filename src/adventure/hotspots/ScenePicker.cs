namespace Grimwick.Adventure;

/// <summary>
/// Finds what lies under the pointer. Solid things hide what is behind them; the player and bare triggers do not.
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
                return new Pick(hotspot, null, hit.Point);
            if (collider.GetInParent<Draggable>() is { IsLive: true } draggable)
                return new Pick(null, draggable, hit.Point);
            if (!collider.IsTrigger && collider.GetInParent<Player>() is null)
                return new Pick(null, null, hit.Point);
        }

        return new Pick(null, null, Player.Current is { } player ? ray.HitPlane(player.Transform.Position, Vector3.UnitY) : null);
    }
}

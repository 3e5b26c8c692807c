namespace Grimwick.Presentation;

public static class NavMeshExtensions
{
    /// <summary>
    /// The walkable point nearest to a random one within the radius of the centre, or of the agent. Where there is no floor
    /// within the radius of that, it is the agent's own position.
    /// </summary>
    public static Vector3 RandomPosition(this NavigationAgent agent, float radius, Vector3? center = null)
    {
        Vector3 drawn = (center ?? agent.Transform.Position) + SharedRandom.InsideUnitSphere * radius;
        return NavigationMesh.FindNearest(drawn, radius, out Vector3 nearest) ? nearest : agent.Transform.Position;
    }
}

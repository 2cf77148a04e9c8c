/*
 * Holds the meshes on offer, finds the one under a position and moves the agents that have a path,
 * once per step.
 */
namespace Nightjar.Engine;

/// <summary>The meshes and the agents of one run.</summary>
internal sealed class NavigationWorld
{
    private readonly List<NavMesh> _meshes = [];
    private readonly Crowd _crowd = new();

    public static NavigationWorld Current => Runtime.Current.Navigation;

    public Roster<NavMeshAgent> Agents { get; } = new();
    public PathFinder PathFinder { get; } = new();

    /// <summary>Changes whenever a mesh comes or goes.</summary>
    public int Version { get; private set; }

    /// <summary>
    /// The list does not check for duplicates, so each offer needs its own withdrawal.
    /// </summary>
    public void SetOffered(NavMesh mesh, bool isOffered)
    {
        Version++;
        if (isOffered)
            _meshes.Add(mesh);
        else
            _meshes.Remove(mesh);
    }

    /// <summary>
    /// The mesh offered earliest wins, even if a later one has a nearer point; null means none is
    /// within reach.
    /// </summary>
    public (NavMesh Mesh, NavPoint Point)? Locate(Vector3 position, float reach)
    {
        foreach (var mesh in _meshes)
        {
            if (mesh.Locate(position, reach) is { } point)
                return (mesh, point);
        }

        return null;
    }

    public void Step()
    {
        var deltaTime = Time.DeltaTime;
        if (deltaTime <= 0f || Agents.Count == 0)
            return;

        // Agents without a path are gathered too, before any agent steps.
        _crowd.Gather(Agents);
        foreach (var agent in Agents)
        {
            if (agent.HasPath)
                agent.Step(_crowd, deltaTime);
        }
    }
}

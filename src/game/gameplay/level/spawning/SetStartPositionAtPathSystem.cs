/*
 * Matches a mover to a path by Id, draws a waypoint and warps the mover there, facing the next
 * one. Waypoints already given out are remembered on the path itself, so movers handled in later
 * runs avoid them too. A mover without a matching path keeps its request and is tried again.
 */
namespace Client;

public struct SetStartPositionRequest;

/// <summary>Puts each member of a crowd on a waypoint of its own, while there are any to spare.</summary>
public sealed class SetStartPositionAtPathSystem : IRunSystem
{
    /// <summary>Nobody starts on this many waypoints at either end of a path.</summary>
    private const int Margin = 2;

    /// <summary>
    /// After this many draws the next is accepted even if taken, so the search ends on a crowded
    /// path.
    /// </summary>
    private const int MostDraws = 50;

    private readonly Filter<NavPath, NavMeshAgentProvider, GameObjectProvider, SetStartPositionRequest> _filter = null!;
    private readonly Filter<PathProvider> _pathFilter = null!;

    public void Run()
    {
        foreach (var mover in _filter)
        {
            foreach (var path in _pathFilter)
            {
                ref var provider = ref path.Get<PathProvider>();
                if (provider.Id != mover.Get<SpawnData>().Id)
                    continue;

                // Created through the reference, so the list stays with the path.
                Place(mover, provider.SpawnPointNums ??= []);
                mover.Delete<SetStartPositionRequest>();
                break;
            }
        }
    }

    private static void Place(Entity mover, List<int> taken)
    {
        ref var navPath = ref mover.Get<NavPath>();
        var waypoints = navPath.Path.Value;
        // Too short to leave both margins: the mover stays where it is, and the caller still drops
        // the request.
        if (waypoints.Count < 2 * Margin)
            return;

        var start = DrawStart(waypoints.Count, taken);
        taken.Add(start);
        mover.Agent.Warp(waypoints[start].Position);
        // The next waypoint exists because of the end margin: with 10 waypoints the start is at
        // most 8, and the last index is 9.
        mover.Transform.LookAt(waypoints[start + 1].Position);
        navPath.CurrentPathPointIndex = start + 1;
    }

    private static int DrawStart(int waypointCount, List<int> taken)
    {
        for (var draws = 1; ; draws++)
        {
            var start = RandomStream.Rules.Range(Margin, waypointCount - Margin);
            if (draws > MostDraws || !taken.Contains(start))
                return start;
        }
    }
}

namespace Nightjar.Engine;

/// <summary>Finds shortest paths by A* over the corners of an island. It keeps its buffers, so a search allocates nothing.</summary>
internal sealed class PathFinder
{
    private const int Start = -1;

    private readonly PriorityQueue<int, float> _open = new();
    private Visit[] _visits = [];

    /// <summary>Fills <paramref name="path"/> with the points to go through, the goal last.</summary>
    public bool Find(NavMesh mesh, NavPoint start, NavPoint goal, List<Vector2> path)
    {
        path.Clear();
        var island = mesh.IslandAt(start);
        if (!ReferenceEquals(island, mesh.IslandAt(goal)))
            return false;

        if ((mesh.IsClear(start, goal.Position) ? Start : Search(mesh, island, start, goal.Position)) is not { } last)
            return false;

        path.Add(goal.Position);
        for (var corner = last; corner != Start; corner = _visits[corner].Previous)
            path.Add(island.Corners[corner].Point.Position);
        path.Reverse();
        return true;
    }

    /// <summary>Returns the last corner of the path.</summary>
    private int? Search(NavMesh mesh, NavIsland island, NavPoint start, Vector2 goal)
    {
        var corners = island.Corners;
        Reset(corners.Length);
        for (var i = 0; i < corners.Length; i++)
        {
            if (corners[i].IsPassedFrom(start.Position) && mesh.IsClear(start, corners[i].Point.Position))
                Offer(i, Start, Vector2.Distance(start.Position, corners[i].Point.Position));
        }

        while (_open.TryDequeue(out var current, out _))
        {
            if (_visits[current].IsDone)
                continue;

            // The estimate of what remains is exact for a corner that sees the goal, so the first such is the best.
            var point = corners[current].Point;
            if (mesh.IsClear(point, goal))
                return current;

            _visits[current].IsDone = true;
            foreach (var next in island.Links[current])
                Offer(next, current, _visits[current].Length + Vector2.Distance(point.Position, corners[next].Point.Position));
        }

        return null;

        void Offer(int corner, int previous, float length)
        {
            if (length >= _visits[corner].Length)
                return;

            (_visits[corner].Length, _visits[corner].Previous) = (length, previous);
            _open.Enqueue(corner, length + Vector2.Distance(corners[corner].Point.Position, goal));
        }
    }

    private void Reset(int cornerCount)
    {
        if (_visits.Length < cornerCount)
            _visits = new Visit[cornerCount];
        _visits.AsSpan(0, cornerCount).Fill(new Visit(float.PositiveInfinity, Start, IsDone: false));
        _open.Clear();
    }

    private record struct Visit(float Length, int Previous, bool IsDone);
}

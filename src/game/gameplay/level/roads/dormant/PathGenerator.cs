/// <summary>Turns a few flags and bend points into a dense chain of waypoints, on a quadratic curve from flag to flag.</summary>
public sealed class PathGenerator : Component
{
    private const int LeastDensity = 2;

    /// <summary>For whoever lays the road out; the generation does not use it.</summary>
    public Template? Flag;

    /// <summary>A marker that ends up on the flag where the last segment starts.</summary>
    public SceneObject? StartFlag;

    /// <inheritdoc cref="Flag"/>
    public Template? Angle;

    /// <summary>What each waypoint is made from.</summary>
    public required Template Guide;

    public bool isClosed = true;

    /// <summary>Keeps the flags and bend points visible.</summary>
    public bool isDebugObject;

    /// <summary>Keeps the waypoints visible.</summary>
    public bool isDebugLine;

    /// <summary>Waypoints for each segment. Fewer than two make the application quit.</summary>
    public int PathDensity = 30;

    public List<SceneObject> FlagList = [];

    /// <summary>The bend point of the segment that starts at the flag of the same index. A segment without one is straight.</summary>
    public List<SceneObject?> AngleList = [];

    public List<SceneObject> PathList { get; } = [];
    public Transform? Roads { get; private set; }

    protected override void Awake()
    {
        if (PathDensity < LeastDensity)
            Runtime.Current.Quit();

        Roads = FindLastRoads(Transform);
        for (var flag = 0; flag < FlagList.Count - (isClosed ? 0 : 1); flag++)
            AddSegment(flag);
        if (!isClosed && FlagList is [.., var last])
            AddWaypoint(last.Transform.Position);

        if (!isDebugObject)
            Hide([.. FlagList, .. AngleList]);
        if (!isDebugLine)
            Hide(PathList);
    }

    private static Transform? FindLastRoads(Transform under)
    {
        var found = under.SceneObject.Name == "Roads" ? under : null;
        foreach (var child in under.Children)
        {
            if (child.SceneObject.ActiveSelf)
                found = FindLastRoads(child) ?? found;
        }

        return found;
    }

    private static void Hide(IEnumerable<SceneObject?> markers)
    {
        foreach (var marker in markers)
            marker?.Find<Renderer>()?.Enabled = false;
    }

    private void AddSegment(int flag)
    {
        var from = FlagList[flag].Transform.Position;
        var to = FlagList[(flag + 1) % FlagList.Count].Transform.Position;
        var bend = AngleList.ElementAtOrDefault(flag)?.Transform.Position ?? (from + to) / 2;
        StartFlag?.Transform.Position = from;
        for (var step = 0; step < PathDensity; step++)
        {
            var t = (float)step / PathDensity;
            AddWaypoint(Vector3.Lerp(Vector3.Lerp(from, bend, t), Vector3.Lerp(bend, to, t), t));
        }
    }

    private void AddWaypoint(Vector3 position) => PathList.Add(Guide.Instantiate(position, Quaternion.Identity, Roads));
}

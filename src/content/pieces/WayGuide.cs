namespace Nightjar.Content;

/// <summary>
/// Stands at the next corner of the walkable way from the player to <see cref="Goal"/>, so that an arrow that points straight at it leads
/// round walls and hedges rather than into them. Where there is no such way, as from inside a booth, it stands at the goal itself.
/// </summary>
public sealed class WayGuide(Transform goal) : Behaviour
{
    /// <summary>How far off the walkable ground the player or the goal may be, in metres: a pickup lies on it, a case stands beside it.</summary>
    private const float Reach = 1.5f;

    /// <summary>A corner nearer than this, in metres, counts as turned, so that the arrow already shows the way after it.</summary>
    private const float Turned = 0.6f;

    private const float SecondsBetweenLooks = 0.2f;

    private readonly List<Vector2> _corners = [];
    private GameData? _game;
    private NavMeshSurface? _ground;
    private float _sinceLook = float.PositiveInfinity;

    public Transform Goal => goal;

    /// <summary>How far the way goes on from where it stands to its goal, in metres.</summary>
    public float Beyond { get; private set; }

    /// <summary>Where an arrow's point leads: the goal of the way it stands on, or the point itself if it stands on none.</summary>
    public static Transform GoalOf(Transform point) => point.SceneObject.TryGet<WayGuide>(out var guide) ? guide.Goal : point;

    /// <summary>How far it is to walk from a place by an arrow's point to where it leads, in metres, round the corners on the way.</summary>
    public static float WayLeft(Transform point, Vector2 from) =>
        Vector2.Distance(from, point.Position.XZ) + (point.SceneObject.TryGet<WayGuide>(out var guide) ? guide.Beyond : 0f);

    protected override void Update()
    {
        _sinceLook += Time.UnscaledDeltaTime;
        if (_sinceLook < SecondsBetweenLooks)
            return;

        _sinceLook = 0f;
        var next = NextCorner();
        Transform.Position = next < 0 ? goal.Position : _corners[next].AtHeight(goal.Position.Y);
        Beyond = next < 0 ? 0f : LengthFrom(next);
    }

    /// <returns>The index of the corner to make for, or -1 to make straight for the goal.</returns>
    private int NextCorner()
    {
        _game ??= Scene.Current.Find<GameData>();
        if (!_ground.Exists())
            _ground = Scene.Current.Find<NavMeshSurface>();
        if (_game?.RuntimeData.PlayerCharacterTransform is not { } player || !player.Exists() || _ground == null)
            return -1;

        if (!_ground.Mesh.FindPath(player.Position, goal.Position, _corners, Reach))
            return -1;

        var here = player.Position.XZ;
        for (var i = 0; i < _corners.Count; i++)
        {
            if (Vector2.Distance(_corners[i], here) > Turned)
                return i;
        }

        return -1;
    }

    private float LengthFrom(int corner)
    {
        var length = Vector2.Distance(_corners[^1], goal.Position.XZ);
        for (var i = corner + 1; i < _corners.Count; i++)
            length += Vector2.Distance(_corners[i - 1], _corners[i]);
        return length;
    }
}

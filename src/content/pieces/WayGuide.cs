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

    /// <summary>Where an arrow's point leads: the goal of the way it stands on, or the point itself if it stands on none.</summary>
    public static Transform GoalOf(Transform point) => point.SceneObject.TryGet<WayGuide>(out var guide) ? guide.Goal : point;

    protected override void Update()
    {
        _sinceLook += Time.UnscaledDeltaTime;
        if (_sinceLook < SecondsBetweenLooks)
            return;

        _sinceLook = 0f;
        Transform.Position = NextCorner() is { } corner ? corner.AtHeight(goal.Position.Y) : goal.Position;
    }

    private Vector2? NextCorner()
    {
        _game ??= Scene.Current.Find<GameData>();
        if (!_ground.Exists())
            _ground = Scene.Current.Find<NavMeshSurface>();
        if (_game?.RuntimeData.PlayerCharacterTransform is not { } player || !player.Exists() || _ground == null)
            return null;

        if (!_ground.Mesh.FindPath(player.Position, goal.Position, _corners, Reach))
            return null;

        var here = player.Position.XZ;
        foreach (var corner in _corners)
        {
            if (Vector2.Distance(corner, here) > Turned)
                return corner;
        }

        return null;
    }
}

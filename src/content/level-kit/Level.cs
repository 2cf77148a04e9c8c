namespace Nightjar.Content;

/// <summary>
/// The plan of a level: its scenery, and the pieces that play uses (see <see cref="StealthPieces"/> and <see cref="SniperPieces"/>).
/// The player starts in the south and makes for the north. Plain data, laid out on a worker.
/// </summary>
/// <param name="index">The level's place in its pack.</param>
public sealed class Level(Setting setting, int index) : Scenery(setting, seed: index)
{
    private readonly List<Action<SceneObject>> _pieces = [];
    private int _lastId;

    public int Index { get; } = index;

    /// <summary>What the player can walk in. Unseen walls run round it, and along every drop and waterside within it.</summary>
    public Area PlayingArea { get; private set; }

    public IReadOnlyList<Action<SceneObject>> Pieces => _pieces;

    /// <summary>Ways for traffic that run on beneath the floors that bridge them.</summary>
    public List<Floor> Underpasses { get; } = [];

    public void Bounds(Spot from, Spot to) => PlayingArea = Area.Between(from, to);

    /// <summary>Adds something that is built into the level's root each time the level is spawned.</summary>
    public void Piece(Action<SceneObject> build) => _pieces.Add(build);

    /// <summary>The same for an object that stands on the ground, or at <paramref name="height"/>.</summary>
    public void Piece(string name, Spot at, float turn, Action<SceneObject> build, float? height = null)
    {
        var position = Locate(at, height);
        Piece(root => build(root.AddChild(name, position, Quaternion.Euler(0f, turn, 0f))));
    }

    /// <summary>Adds the solid boxes of a prop that a piece draws for itself.</summary>
    public void SolidsOf(Prop prop, Spot at, float turn)
    {
        _ = prop.Mesh;
        foreach (var solid in prop.Solids)
            Add(solid.Placed(Locate(at), turn));
    }

    public Vector3 Locate(Spot at, float? height = null) => at.AtHeight(height ?? HeightAt(at));

    /// <summary>A number that ties a character to its path, and a victim to its captor.</summary>
    public int NewId() => ++_lastId;
}

namespace Nightjar.Content;

/// <summary>A level with its slow work done (meshes, navigation, fences), ready to be spawned any number of times.</summary>
public sealed class BakedLevel
{
    private const float WalkerRadius = 0.42f;
    private const float FloorDepth = 3f;

    /// <summary>
    /// How far below its top a floor begins to block sight, so that a look along it does not graze it. With much more, a guard whose
    /// cone ends at the foot of a ledge would see the player on its edge.
    /// </summary>
    private const float SightClearance = 0.05f;

    private static readonly Material Matte = Material.Toon();

    private readonly IReadOnlyList<Action<SceneObject>> _pieces;
    private readonly Atmosphere _atmosphere;
    private readonly SceneryModel _scenery;
    private readonly Area _playingArea;
    private readonly NavMesh _navigation;
    private readonly (int Layer, Solid Box)[] _colliders;

    public BakedLevel(string name, Level level)
    {
        if (level.PlayingArea.IsEmpty)
            throw new InvalidDataException($"The level \"{name}\" has no bounds.");

        (_pieces, _atmosphere, _playingArea, _scenery) = (level.Pieces, level.Setting.Atmosphere, level.PlayingArea, level.Build());
        _navigation = BakeNavigation(level.Underpasses);
        _colliders = [.. FloorBoxes(), .. PropBoxes(), .. Fences.Around(_playingArea, _scenery.Floors)];
        Template = new Template(name, Build);
    }

    public Template Template { get; }

    public void ReleaseMeshes()
    {
        foreach (var chunk in _scenery.Chunks)
            chunk.Mesh.Release();
    }

    private NavMesh BakeNavigation(IEnumerable<Floor> underpasses) => NavMesh.Bake(
        _scenery.Floors.Where(floor => floor.IsWalkable).Concat(underpasses).Select(GroundOf),
        _scenery.Solids.Select(solid => NavObstacle.Box(solid.Center, solid.Size, solid.Turn)),
        WalkerRadius);

    private static NavGround GroundOf(Floor floor) =>
        NavGround.Rectangle(new Vector2(floor.Area.West, floor.Area.South), new Vector2(floor.Area.East, floor.Area.North), floor.Height);

    private IEnumerable<(int, Solid)> FloorBoxes()
    {
        foreach (var floor in _scenery.Floors)
        {
            yield return (Layers.Ground, Fences.Box(floor.Area, floor.Height - FloorDepth, floor.Height));
            if (!floor.Area.Overlap(_playingArea).IsEmpty)
                yield return (Layers.Cover, Fences.Box(floor.Area, floor.Height - FloorDepth, floor.Height - SightClearance));
        }
    }

    private IEnumerable<(int, Solid)> PropBoxes() =>
        _scenery.Solids.Select(solid => (solid.BlocksSight ? Layers.Cover : Layers.Obstacle, solid));

    private void Build(SceneObject root)
    {
        root.MakeEntity(isContainer: true);
        root.Add(new LevelMonoProvider { Value = new() { CameraStartPoint = root.Transform } });
        root.Add(new NavMeshSurface { Mesh = _navigation });
        root.Add(new Weather(_atmosphere));
        root.Add(new PlayingArea(_playingArea));

        var scenery = root.AddChild("Scenery");
        foreach (var chunk in _scenery.Chunks)
            scenery.Add(chunk.NewRenderer(chunk.IsHalo ? Halos.Material : Matte));
        scenery.Add(new SceneryCopies(this));
        AddColliders(root);
        foreach (var piece in _pieces)
            piece(root);
    }

    private void AddColliders(SceneObject root)
    {
        foreach (var boxes in _colliders.GroupBy(collider => collider.Layer, collider => collider.Box))
        {
            var holder = root.AddChild("Solids");
            holder.Layer = boxes.Key;
            holder.Tag = boxes.Key == Layers.Ground ? GameContent.Tags.GroundTag : SceneObject.Untagged;
            foreach (var box in boxes)
                holder.Add(new BoxCollider { Center = box.Center, Size = box.Size, Rotation = box.Rotation });
        }
    }

    /// <summary>
    /// Lets the device's copies of the scenery go with the level, rather than a minute later when they have gone unused: the next level
    /// is drawn beside them until then. A level played again is uploaded again in its first frame, from the meshes that the pack keeps.
    /// </summary>
    private sealed class SceneryCopies(BakedLevel level) : Component
    {
        protected override void OnDestroy() => level.ReleaseMeshes();
    }
}

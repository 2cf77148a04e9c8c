namespace Nightjar.Content;

/// <summary>Sorts geometry into square cells, so that a camera can leave out those it does not see.</summary>
internal sealed class ChunkGrid(string name, float cellSize, bool castsShadows)
{
    private readonly SortedDictionary<(int Column, int Row), MeshBuilder> _cells = [];

    public MeshBuilder At(Spot spot)
    {
        var cell = ((int)MathF.Floor(spot.X / cellSize), (int)MathF.Floor(spot.Z / cellSize));
        return _cells.TryGetValue(cell, out var mesh) ? mesh : _cells[cell] = new MeshBuilder();
    }

    /// <summary>
    /// Details are added over their background. Drawn first instead, they spare the shading of what they hide. The builders are let go
    /// of, since a spawned level's pieces keep its plan, and with it this grid, for as long as the level is loaded.
    /// </summary>
    public List<SceneryChunk> ToChunks()
    {
        List<SceneryChunk> chunks =
        [
            .. _cells.Where(cell => cell.Value.TriangleCount > 0)
                .Select(cell => new SceneryChunk(cell.Value.ReverseDrawingOrder().ToMesh($"{name} {cell.Key}"), castsShadows)),
        ];
        _cells.Clear();
        return chunks;
    }
}

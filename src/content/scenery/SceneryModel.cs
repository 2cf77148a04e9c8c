namespace Nightjar.Content;

/// <summary>The merged geometry of one part of a level, in the level's space.</summary>
public sealed record SceneryChunk(Mesh Mesh, bool CastsShadows, bool IsHalo = false)
{
    public MeshRenderer NewRenderer(Material material) => new(Mesh, material) { CastsShadows = CastsShadows, IsScenery = true };
}

/// <summary>A level piece of ground, solid all the way down. No two overlap.</summary>
public readonly record struct Floor(Area Area, float Height, bool IsWalkable)
{
    /// <summary>Whether its edges get masonry. A deck has none: the piles or the hull under it are a prop.</summary>
    public bool IsWalled { get; init; } = true;
}

/// <summary>A finished <see cref="Scenery"/>: what to draw, what to bump into and what to stand on.</summary>
public sealed record SceneryModel(IReadOnlyList<SceneryChunk> Chunks, IReadOnlyList<Solid> Solids, IReadOnlyList<Floor> Floors)
{
    public int TriangleCount => Chunks.Sum(chunk => chunk.Mesh.TriangleCount);
}

namespace Lumbra;

/// <summary>What to bake, and how finely.</summary>
public sealed record TerrainBakeSettings
{
    /// <summary>The first part of every file's name.</summary>
    public required string Name { get; init; }

    /// <summary>Square on the ground, and high enough for all of the terrain.</summary>
    public required Bounds Volume { get; init; }

    /// <summary>The finest level has 2 to this power cells along a side.</summary>
    public required int Depth { get; init; }

    /// <summary>The finest first.</summary>
    public required MeshLODCreate[] Levels { get; init; }

    public required int MeshesPerPack { get; init; }
    public required int HeightmapResolution { get; init; }

    /// <summary>A power of two.</summary>
    public required int GrassPatchesPerSide { get; init; }

    public required int GrassCellsPerPatch { get; init; }

    /// <summary>Outline points within half of this count as one. Keep it below the finest spacing, or levels will not meet.</summary>
    public float MinEdge { get; init; } = 0.02f;

    /// <summary>Just enough to drop the slivers that rounding leaves along an outline.</summary>
    public float MinTriangleArea { get; init; } = 0.001f;
}

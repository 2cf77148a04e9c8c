namespace Lumbra;

/// <summary>The terrain that a bake reads. Points are world x and z.</summary>
public interface ISourceTerrain
{
    Vector3 Position { get; }

    /// <summary>How many grass prototypes have densities here.</summary>
    int DetailLayerCount { get; }

    /// <summary>The height above <see cref="Position"/>.</summary>
    float SampleHeight(Vector2 point);

    /// <summary>The surface normal at a place from (0, 0) to (1, 1) across the terrain.</summary>
    Vector3 GetInterpolatedNormal(Vector2 uv);

    /// <summary>About how many instances stand in the cell around a point, from 0 to 16.</summary>
    byte DetailDensity(int layer, Vector2 point);
}

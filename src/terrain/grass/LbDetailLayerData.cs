namespace Lumbra;

/// <summary>
/// One kind of grass. Noise from -1 to 1 blends each pair of values, so it reaches as far below the first as the second is above.
/// </summary>
public sealed record LbDetailLayerData
{
    /// <summary>
    /// Has the <see cref="MeshRenderer"/> whose mesh and material are drawn. Its local scale multiplies every instance's size.
    /// </summary>
    public required SceneObject prototype { get; init; }

    public float minWidth { get; init; } = 1f;
    public float maxWidth { get; init; } = 1f;
    public float minHeight { get; init; } = 1f;
    public float maxHeight { get; init; } = 1f;

    /// <summary>The frequency of the placement noise.</summary>
    public float noiseSpread { get; init; } = 0.1f;

    public Color healthyColor { get; init; } = Color.White;
    public Color dryColor { get; init; } = Color.White;

    /// <summary>Instances for each density cell that a job has room for.</summary>
    public int maxDensity { get; init; } = 16;

    /// <summary>Instances stand on the water where there is any.</summary>
    public bool waterFloating { get; init; }
}

namespace Lumbra;

/// <summary>How finely one level of detail is sampled.</summary>
/// <param name="Subdivision">How many times each cell is halved.</param>
/// <param name="SlopeAngleError">Samples whose normals differ by less than this many degrees are merged.</param>
public sealed record MeshLODCreate(int Subdivision = 3, float SlopeAngleError = 5);

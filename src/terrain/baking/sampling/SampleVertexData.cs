namespace Lumbra;

/// <summary>A sample of the terrain. Cells that meet share these objects, which is what keeps their meshes joined.</summary>
public sealed class SampleVertexData
{
    public Vector3 Position;
    public Vector3 Normal;
    public Vector2 UV;

    /// <summary>Moves half way to the other sample.</summary>
    public void Merge(SampleVertexData other)
    {
        Position = (Position + other.Position) / 2;
        Normal = (Normal + other.Normal) / 2;
        UV = (UV + other.UV) / 2;
    }
}

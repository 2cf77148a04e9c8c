namespace Lumbra;

/// <summary>One baked patch mesh, on its way from the tessellation to a mesh pack.</summary>
public sealed class LbMeshData(int id, Bounds bounds, int level = -1)
{
    public int meshId { get; set; } = id;
    public Bounds BND { get; set; } = bounds;

    /// <summary>The level of detail that this record stands for, or -1 when it holds them all.</summary>
    public int lodLv { get; } = level;

    public LOD[] lods { get; set; } = [];

    /// <summary>The mesh at one level of detail, and its rectangle in the terrain's texture space.</summary>
    public sealed class LOD
    {
        public Vector3[] vertices = [];
        public Vector3[] normals = [];
        public Vector2[] uvs = [];
        public int[] faces = [];
        public Vector2 uvmin;
        public Vector2 uvmax;
    }
}

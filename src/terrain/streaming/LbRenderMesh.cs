namespace Lumbra;

/// <summary>A parsed patch mesh, and its rectangle in the terrain's texture space.</summary>
public sealed class LbRenderMesh
{
    public Mesh? mesh;
    public Vector2 uvmin;
    public Vector2 uvmax;

    public void Clear()
    {
        if (mesh != null)
            PatchMeshSpares.Put(mesh);
        mesh = null;
    }
}

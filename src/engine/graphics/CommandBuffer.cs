using System.Runtime.InteropServices;

namespace Nightjar.Engine;

/// <summary>A list of draws into the whole of a render texture, which is cleared first. Materials are read when it is executed.</summary>
public sealed class CommandBuffer(string name)
{
    private readonly List<DrawCommand> _draws = [];

    public string Name { get; } = name;
    public RenderTexture? Target { get; set; }
    public Matrix4x4 ViewProjection { get; set; } = Matrix4x4.Identity;
    public ReadOnlySpan<DrawCommand> Draws => CollectionsMarshal.AsSpan(_draws);

    public void DrawMesh(Mesh mesh, in Matrix4x4 localToWorld, Material material) => _draws.Add(new(mesh, localToWorld, material));

    public void Clear()
    {
        _draws.Clear();
        Target = null;
        ViewProjection = Matrix4x4.Identity;
    }

    /// <summary>Draws at once.</summary>
    /// <exception cref="InvalidOperationException">There is no target.</exception>
    public void Execute()
    {
        if (Target == null)
            throw new InvalidOperationException($"The command buffer \"{Name}\" has no target.");

        Target.Create();
        Runtime.Current.Host.Graphics?.Execute(this);
    }
}

public readonly record struct DrawCommand(Mesh Mesh, Matrix4x4 LocalToWorld, Material Material);

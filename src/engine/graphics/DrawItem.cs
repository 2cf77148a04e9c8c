using System.Runtime.InteropServices;

namespace Nightjar.Engine;

/// <summary>One mesh to draw with one material.</summary>
public record struct DrawItem(Mesh Mesh, Material Material)
{
    public Matrix4x4 LocalToWorld { get; init; } = Matrix4x4.Identity;

    /// <summary>In world space; none for an item that is never culled.</summary>
    public Bounds? Bounds { get; init; }

    public bool CastsShadows { get; init; }
    public bool ReceivesShadows { get; init; }
    public bool IsScenery { get; init; }
    public Color? SeeThroughColor { get; init; }

    /// <summary>Its part of <see cref="DrawList.Bones"/>; empty unless it is skinned.</summary>
    public Range Bones { get; init; }

    public readonly bool IsSkinned => Bones.End.Value > Bones.Start.Value;

    /// <summary>Its part of <see cref="DrawList.Instances"/>; empty unless it is instanced.</summary>
    public Range Instances { get; init; }
}

/// <summary>One copy of an instanced mesh.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Instance(Matrix4x4 LocalToWorld, Vector4 Color);

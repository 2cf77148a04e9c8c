namespace Nightjar.Engine;

/// <summary>A texture that a <see cref="CommandBuffer"/> draws into. It has no depth buffer, and lives on the device alone.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height)
{
    /// <summary>False before <see cref="Create"/> and after <see cref="Release"/>, when its contents are lost.</summary>
    public bool IsCreated { get; private set; }

    public void Create() => IsCreated = true;

    public override void Release()
    {
        IsCreated = false;
        base.Release();
    }
}

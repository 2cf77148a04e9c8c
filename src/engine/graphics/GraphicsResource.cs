namespace Nightjar.Engine;

/// <summary>Something that a graphics device keeps a copy of, from its first use until it is released or collected.</summary>
public abstract class GraphicsResource
{
    /// <summary>Rises with each change, which tells a graphics device to upload it again.</summary>
    public int Version { get; private protected set; }

    /// <summary>Frees the device's copy now. Main thread only.</summary>
    public virtual void Release() => Runtime.CurrentOrNull?.Host.Graphics?.Release(this);
}

namespace Nightjar.Engine;

/// <summary>Something that a graphics device keeps a copy of, from its first use until it is released or collected.</summary>
public abstract class GraphicsResource
{
    private static long s_lastId;

    /// <summary>Unique in the process, so that a device can find its copy without holding on to the resource.</summary>
    public long Id { get; } = Interlocked.Increment(ref s_lastId);

    /// <summary>Rises with each change, which tells a graphics device to upload it again.</summary>
    public int Version { get; private protected set; }

    /// <summary>Frees the device's copy now. Main thread only.</summary>
    public virtual void Release() => Runtime.CurrentOrNull?.Host.Graphics?.Release(this);
}

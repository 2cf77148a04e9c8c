namespace Nightjar.Engine;

/// <summary>What the host draws with. Called on the main thread only.</summary>
public interface IGraphicsDevice
{
    /// <summary>Called at the drawing step of each frame, paused or not.</summary>
    void DrawFrame();

    void Execute(CommandBuffer commands);

    void Release(GraphicsResource resource);

    /// <summary>Hands back to the system what the device has freed but its allocator still keeps. Called behind a loading screen.</summary>
    void ReturnFreedMemory()
    {
    }
}

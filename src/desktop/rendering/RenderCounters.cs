namespace Nightjar.Desktop;

/// <summary>What the last frame cost, shadows and canvas included, and what the device holds.</summary>
public sealed class RenderCounters
{
    public int DrawCalls { get; private set; }
    public int Triangles { get; private set; }

    /// <summary>Live OpenGL objects of every kind.</summary>
    public int Objects { get; internal set; }

    /// <summary>Of textures and render textures, without the renderer's own targets.</summary>
    public long TextureBytes { get; internal set; }

    public override string ToString() => $"{DrawCalls} draw calls, {Triangles} triangles, {Objects} objects, {TextureBytes} texture bytes";

    internal void BeginFrame() => (DrawCalls, Triangles) = (0, 0);

    internal void CountDraw(int triangles) => (DrawCalls, Triangles) = (DrawCalls + 1, Triangles + triangles);
}

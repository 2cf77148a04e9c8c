using Silk.NET.OpenGL;

namespace Nightjar.Desktop;

/// <summary>
/// The scene's depth as the sun sees it. The scenery's part is kept from frame to frame, until the camera has wandered too far: most
/// frames only rub out the things that move, and draw them again.
/// </summary>
internal sealed class ShadowMap(Gpu gpu, Painter painter)
{
    /// <summary>The texture unit that it stays bound to, clear of those that materials use.</summary>
    public const int Unit = 15;

    private const string Shader = "depth";
    private const float SlopeBias = 1.5f;
    private const float ConstantBias = 64f;

    private static readonly Bounds WholeMap = new(-Vector3.One, Vector3.One);

    private readonly GL _gl = gpu.Gl;
    private readonly DepthTarget _scenery = new(gpu, ShadowVolume.Side, Unit - 1);
    private readonly DepthTarget _everything = new(gpu, ShadowVolume.Side, Unit);

    /// <summary>Where the two maps differ, in clip space.</summary>
    private readonly List<Bounds> _smudges = [];

    private ShadowVolume _volume;
    private int _sceneryHash;
    private ShadowReceivers _receivers;

    /// <summary>Brings the map up to date, and tells the frame how to read it.</summary>
    /// <param name="camera">The camera of the frame.</param>
    /// <param name="frame">The frame, which gets the map's place.</param>
    /// <param name="lowestReceiver">The height of the lowest thing in view that takes shadows.</param>
    public void Draw(Camera camera, ref FrameUniforms frame, float lowestReceiver)
    {
        var wanted = ShadowVolume.Fit(camera, frame.ToSun);
        _receivers = new ShadowReceivers(new Frustum(frame.ViewProjection), frame.ToSun, lowestReceiver);
        gpu.SetBlend(BlendMode.Opaque);
        gpu.SetCull(CullMode.None);
        gpu.SetDepth(DepthFunction.Less, writes: true);
        _gl.Enable(EnableCap.PolygonOffsetFill);
        _gl.PolygonOffset(SlopeBias, ConstantBias);
        if (gpu.IsRehearsing)
            Rehearse(wanted, frame);
        else
            Update(wanted, frame);
        _gl.Disable(EnableCap.PolygonOffsetFill);

        (frame.WorldToShadow, frame.ShadowTexel, frame.ShadowWindow) = (_volume.WorldToShadow, wanted.Texel, _volume.WindowOf(wanted));
    }

    /// <summary>Counts the dearest frame that this view can have: one that draws the scenery anew.</summary>
    private void Rehearse(in ShadowVolume volume, in FrameUniforms frame)
    {
        painter.SetFrame(frame with { ViewProjection = volume.WorldToShadow });
        DrawCasters(scenery: true);
        DrawCasters(scenery: false);
    }

    private void Update(in ShadowVolume wanted, in FrameUniforms frame)
    {
        var sceneryHash = HashScenery();
        var isStale = sceneryHash != _sceneryHash || !_volume.Covers(wanted);
        if (isStale)
            (_volume, _sceneryHash) = (wanted, sceneryHash);

        painter.SetFrame(frame with { ViewProjection = _volume.WorldToShadow });
        if (isStale)
            DrawScenery();

        foreach (var smudge in _smudges)
            _scenery.CopyTo(_everything, smudge);
        _smudges.Clear();
        _everything.Bind();
        DrawCasters(scenery: false, _smudges);
    }

    private void DrawScenery()
    {
        _scenery.Bind();
        gpu.Clear(ClearBufferMask.DepthBufferBit);
        DrawCasters(scenery: true);
        _smudges.Clear();
        _smudges.Add(WholeMap);
    }

    private void DrawCasters(bool scenery, List<Bounds>? drawn = null)
    {
        var volume = new Frustum(painter.ViewProjection);
        foreach (ref readonly var item in painter.List.Items)
        {
            if (item is not { CastsShadows: true, Bounds: { } bounds } || item.IsScenery != scenery || !volume.Intersects(bounds))
                continue;
            if (!scenery && !_receivers.MayBeShadedBy(bounds))
                continue;

            painter.Draw(item, Shader);
            drawn?.Add(bounds.Transformed(painter.ViewProjection));
        }
    }

    private int HashScenery()
    {
        var hash = new HashCode();
        foreach (ref readonly var item in painter.List.Items)
        {
            if (item is { CastsShadows: true, IsScenery: true })
                hash.Add((item.Mesh, item.Mesh.Version, item.LocalToWorld));
        }

        return hash.ToHashCode();
    }
}

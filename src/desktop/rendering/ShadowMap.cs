using Silk.NET.OpenGL;

namespace Nightjar.Desktop;

/// <summary>
/// The scene's depth as the sun sees it. The part of the scenery and of whatever has stood still for a while is kept from frame to frame,
/// until the camera has wandered too far or one of them moves: most frames only rub out the things that move, and draw them again.
/// </summary>
internal sealed class ShadowMap(Gpu gpu, Painter painter)
{
    /// <summary>The texture unit that it stays bound to, clear of those that materials use.</summary>
    public const int Unit = 15;

    private const string Shader = "depth";
    private const float SlopeBias = 1.5f;

    /// <summary>In steps of the maps' 16-bit depth: one step, about as far as 64 steps of a 24-bit depth would be.</summary>
    private const float ConstantBias = 1f;

    /// <summary>
    /// How many frames in a row a thing must be drawn in one place before its shadow is kept. A thing that keeps moving never is, and one
    /// that stops now and then costs a new map only when it has settled.
    /// </summary>
    private const int FramesToSettle = 30;

    private static readonly Bounds WholeMap = new(-Vector3.One, Vector3.One);

    private readonly GL _gl = gpu.Gl;
    private readonly DepthTarget _scenery = new(gpu, ShadowVolume.Side, Unit - 1);
    private readonly DepthTarget _everything = new(gpu, ShadowVolume.Side, Unit);

    /// <summary>Where the two maps differ, in clip space.</summary>
    private readonly List<Bounds> _smudges = [];

    /// <summary>Since which frame each thing that may move has been drawn where it is now.</summary>
    private readonly Dictionary<Placement, Stay> _stays = [];

    private ShadowVolume _volume;
    private int _keptHash;
    private ShadowReceivers _receivers;
    private int _frame;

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
        TrackStillness();
        if (gpu.IsRehearsing)
            Rehearse(wanted, frame);
        else
            Update(wanted, frame);
        _gl.Disable(EnableCap.PolygonOffsetFill);

        (frame.WorldToShadow, frame.ShadowTexel, frame.ShadowWindow) = (_volume.WorldToShadow, wanted.Texel, _volume.WindowOf(wanted));
    }

    /// <summary>Counts the dearest frame that this view can have: one that draws the kept part anew.</summary>
    private void Rehearse(in ShadowVolume volume, in FrameUniforms frame)
    {
        painter.SetFrame(frame with { ViewProjection = volume.WorldToShadow });
        DrawCasters(kept: true);
        DrawCasters(kept: false);
    }

    private void Update(in ShadowVolume wanted, in FrameUniforms frame)
    {
        var keptHash = HashKept();
        var isStale = keptHash != _keptHash || !_volume.Covers(wanted);
        if (isStale)
            (_volume, _keptHash) = (wanted, keptHash);

        painter.SetFrame(frame with { ViewProjection = _volume.WorldToShadow });
        if (isStale)
            DrawKept();

        foreach (var smudge in _smudges)
            _scenery.CopyTo(_everything, smudge);
        _smudges.Clear();
        _everything.Bind();
        DrawCasters(kept: false, _smudges);
    }

    private void DrawKept()
    {
        _scenery.Bind();
        gpu.Clear(ClearBufferMask.DepthBufferBit);
        DrawCasters(kept: true);
        _smudges.Clear();
        _smudges.Add(WholeMap);
    }

    private void DrawCasters(bool kept, List<Bounds>? drawn = null)
    {
        foreach (ref readonly var item in painter.List.Items)
        {
            if (item is not { CastsShadows: true, Bounds: { } bounds } || IsKept(item) != kept || !painter.View.Intersects(bounds))
                continue;
            if (!kept && !_receivers.MayBeShadedBy(bounds))
                continue;

            painter.Draw(item, Shader);
            drawn?.Add(bounds.Transformed(painter.ViewProjection));
        }
    }

    private int HashKept()
    {
        var hash = new HashCode();
        foreach (ref readonly var item in painter.List.Items)
        {
            if (item.CastsShadows && IsKept(item))
                hash.Add(new Placement(item));
        }

        return hash.ToHashCode();
    }

    private void TrackStillness()
    {
        _frame++;
        foreach (ref readonly var item in painter.List.Items)
        {
            if (!MayMove(item))
                continue;

            var place = new Placement(item);
            var hasStayed = _stays.TryGetValue(place, out var stay) && stay.Seen == _frame - 1;
            _stays[place] = hasStayed ? stay with { Seen = _frame } : new Stay(Since: _frame, Seen: _frame);
        }

        foreach (var (place, stay) in _stays)
        {
            if (stay.Seen != _frame)
                _stays.Remove(place);
        }
    }

    /// <summary>
    /// Scenery never moves. A skinned thing moves within its bounds however still it stands, and an instanced one lasts a frame.
    /// </summary>
    private static bool MayMove(in DrawItem item) =>
        item is { CastsShadows: true, IsScenery: false, Bounds: not null } && item.Bones.Equals(default(Range))
        && item.Instances.Equals(default(Range));

    private bool IsKept(in DrawItem item) =>
        item.IsScenery || (MayMove(item) && _stays.TryGetValue(new Placement(item), out var stay) && _frame - stay.Since >= FramesToSettle);

    /// <summary>Where a mesh is drawn, and which version of it.</summary>
    private readonly record struct Placement(Mesh Mesh, int Version, Matrix4x4 LocalToWorld)
    {
        public Placement(in DrawItem item)
            : this(item.Mesh, item.Mesh.Version, item.LocalToWorld) { }
    }

    /// <summary>The first and the last frame of a stay in one place.</summary>
    private readonly record struct Stay(int Since, int Seen);
}

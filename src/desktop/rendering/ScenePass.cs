using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Nightjar.Desktop;

/// <summary>Draws the 3D scene as a camera sees it.</summary>
internal sealed class ScenePass(Gpu gpu, Painter painter)
{
    /// <summary>Below this field of view the near plane moves out, to keep depth precise at what a scope looks at.</summary>
    private const float LongLens = 15f;

    private const float FarthestNearPlanePerFocus = 0.1f;

    private readonly GL _gl = gpu.Gl;
    private readonly ShadowMap _shadowMap = new(gpu, painter);
    private readonly Sky _sky = new(gpu, painter);
    private readonly Material _silhouette = new("silhouette");
    private readonly List<Queued> _opaque = [];
    private readonly List<Queued> _people = [];
    private readonly List<Queued> _seeThrough = [];
    private readonly List<Queued> _signsSeenThrough = [];
    private readonly List<Queued> _transparent = [];

    /// <summary>The height of the lowest thing in view that takes shadows, below which no shadow matters.</summary>
    private float _lowestReceiver;

    private ReadOnlySpan<DrawItem> Items => painter.List.Items;

    public void Draw(Camera camera, RenderTarget target, PixelSize size)
    {
        var atmosphere = Graphics.Current.Atmosphere;
        var frame = DescribeFrame(camera, atmosphere, size);
        Graphics.Current.Collect(camera, painter.List);
        UploadScenery();
        QueueVisible(frame);
        if (Graphics.Current.HasShadows)
            _shadowMap.Draw(camera, ref frame, _lowestReceiver);

        target.Bind(size);
        painter.SetFrame(frame);
        gpu.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit, Sky.Below(atmosphere));
        DrawSurfaces(_opaque);
        DrawSilhouettes(_signsSeenThrough, eachPixelOnce: false);
        DrawSurfaces(_people);
        DrawSilhouettes(_seeThrough, eachPixelOnce: true);
        DrawSurfaces(_seeThrough);
        _sky.Draw(camera, atmosphere);
        DrawSurfaces(_transparent);
    }

    private static FrameUniforms DescribeFrame(Camera camera, Atmosphere atmosphere, PixelSize size)
    {
        var movedOut = MathF.Min(camera.NearClip * LongLens / camera.FieldOfView, camera.FocusDistance * FarthestNearPlanePerFocus);
        return new FrameUniforms(atmosphere)
        {
            // The air begins where the picture does, which for a scope is far ahead of its camera.
            HazeRange = new Vector2(atmosphere.HazeStart, atmosphere.HazeEnd) + new Vector2(camera.NearClip),
            ViewProjection = camera.View * camera.Projection(MathF.Max(camera.NearClip, movedOut), camera.FarClip),
            Eye = camera.Transform.Position,
            ViewSize = size.ToVector2(),
        };
    }

    /// <summary>All of it in a level's first frame, in view or not, so that no later frame stumbles over a new part.</summary>
    private void UploadScenery()
    {
        foreach (ref readonly var item in Items)
        {
            if (item.IsScenery)
                gpu.Meshes.Get(item.Mesh).PrepareSections(item.Mesh);
        }
    }

    /// <summary>
    /// Opaque items go by their materials' order, and within it front to back by the far side of their boxes, so that the smaller of two
    /// that overlap goes first: hidden pixels are then seldom shaded. Skinned ones, the people, go after the rest, so that a sign on the
    /// ground that shows through the scenery stays under those who stand on it.
    /// </summary>
    private void QueueVisible(in FrameUniforms frame)
    {
        _opaque.Clear();
        _people.Clear();
        _seeThrough.Clear();
        _signsSeenThrough.Clear();
        _transparent.Clear();
        _lowestReceiver = float.PositiveInfinity;
        var frustum = new Frustum(frame.ViewProjection);
        for (var index = 0; index < Items.Length; index++)
        {
            ref readonly var item = ref Items[index];
            var bounds = item.Bounds ?? new Bounds(frame.Eye, frame.Eye);
            if (item.Material.Color.A <= 0f || (item.Bounds != null && !frustum.Intersects(bounds)))
                continue;
            if (Vector3.Distance(frame.Eye, Vector3.Clamp(frame.Eye, bounds.Min, bounds.Max)) > item.Material.DrawDistance)
                continue;

            if (item.ReceivesShadows)
                _lowestReceiver = item.Bounds is { } placed ? MathF.Min(_lowestReceiver, placed.Min.Y) : float.NegativeInfinity;

            var (order, distance) = (item.Material.Order, Vector3.Distance(frame.Eye, bounds.Center));
            var farSide = distance + bounds.Extents.Length();
            if (item.Material.IsTransparent)
            {
                _transparent.Add(new Queued(order, -distance, index));
                if (item.SeeThroughColor != null && item.Material.Blend != BlendMode.Opaque)
                    _signsSeenThrough.Add(new Queued(order, farSide, index));
            }
            else
            {
                (item.SeeThroughColor != null ? _seeThrough : item.IsSkinned ? _people : _opaque).Add(new Queued(order, farSide, index));
            }
        }
    }

    private void DrawSurfaces(List<Queued> queue)
    {
        CollectionsMarshal.AsSpan(queue).Sort();
        foreach (var queued in queue)
        {
            ref readonly var item = ref Items[queued.Index];
            var material = item.Material;
            var isSolid = material.Blend == BlendMode.Opaque;
            var isFaded = isSolid && material.IsTransparent;
            var isOutlined = isSolid && material.GetFloat(Shaders.OutlineWidth) > 0f;
            gpu.SetDepth(material.TestsDepth ? DepthFunction.Lequal : DepthFunction.Always, writes: isSolid);
            gpu.SetBlend(isFaded ? BlendMode.Alpha : material.Blend);

            // Without the depth test to keep it behind, an outline drawn after its solid would cover it.
            if (isOutlined && !material.TestsDepth)
                DrawOutline(item);
            gpu.SetCull(material.Cull);
            if (isFaded)
                DrawDepthOnly(item);
            painter.Draw(item);
            if (isOutlined && material.TestsDepth)
                DrawOutline(item);
        }
    }

    /// <summary>Lets a faded solid show its nearest surface alone, and not its insides.</summary>
    private void DrawDepthOnly(in DrawItem item)
    {
        _gl.ColorMask(false, false, false, false);
        painter.Draw(item);
        _gl.ColorMask(true, true, true, true);
    }

    private void DrawOutline(in DrawItem item)
    {
        gpu.SetCull(CullMode.Front);
        painter.Draw(item, Painter.OutlineShader);
    }

    /// <summary>
    /// Runs before the solid items among these are drawn, so that none hides behind itself. For a solid the stencil tints each pixel
    /// once; a flat sign, which cannot lie over itself, blends with whatever else shows through there.
    /// </summary>
    private void DrawSilhouettes(List<Queued> queue, bool eachPixelOnce)
    {
        gpu.SetCull(eachPixelOnce ? CullMode.Back : CullMode.None);
        gpu.SetDepth(DepthFunction.Greater, writes: false);
        gpu.SetBlend(BlendMode.Alpha);
        if (eachPixelOnce)
        {
            _gl.Enable(EnableCap.StencilTest);
            _gl.StencilFunc(StencilFunction.Equal, 0, byte.MaxValue);
            _gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Incr);
        }

        foreach (var queued in queue)
        {
            ref readonly var item = ref Items[queued.Index];
            _silhouette.Color = item.SeeThroughColor.GetValueOrDefault();
            painter.Draw(item with { Material = _silhouette });
        }

        _gl.Disable(EnableCap.StencilTest);
    }

    private readonly record struct Queued(int Order, float Depth, int Index) : IComparable<Queued>
    {
        public int CompareTo(Queued other) => (Order, Depth, Index).CompareTo((other.Order, other.Depth, other.Index));
    }
}

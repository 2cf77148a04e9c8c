/*
 * Checks that a camera's projection, rays and frustum agree with each other, and which renderers
 * it collects. SeenAt turns a pixel and a depth into a world point, and Sees asks the frustum
 * about such a point. The camera is posed off the axes, so that a mistake in its rotation or
 * position shows.
 */
namespace Nightjar.Engine.Tests;

public sealed class CameraTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();
    private readonly Camera _camera = new SceneObject("Camera").Add(new Camera());

    public void Dispose() => _engine.Dispose();

    [Theory]
    [InlineData(60f, 10f)]
    [InlineData(0.5f, 150f)]
    public void Pixels_rays_and_the_frustum_agree(float fieldOfView, float distance)
    {
        _camera.FieldOfView = fieldOfView;
        _camera.Transform.SetPose(new Vector3(3, 20, -8), Quaternion.Euler(25, 40, 0));
        var pixel = new Vector2(1200, 650);

        var point = SeenAt(pixel, distance);

        // The third component of a screen point is the depth ahead of the camera, so the round
        // trip has to return the pixel and the distance.
        Assert.True(Vector3.Distance(new Vector3(pixel, distance), _camera.WorldToScreen(point)) < 0.1f);
        Assert.True(_camera.Transform.InverseTransformPoint(point) is { X: > 0, Y: > 0 });
        Assert.True(Sees(point));
        // The picture is 1280 pixels wide, so 1300 is just past its right edge; the negative
        // distance below puts a point behind the camera.
        Assert.False(Sees(SeenAt(new Vector2(1300, 650), distance)));
        Assert.False(Sees(SeenAt(pixel, -distance)));
    }

    /// <summary>
    /// At 640 the box covers about 610 to 670 and straddles the edge. At 720 it starts near 690,
    /// wholly outside. Moved 50 m back, it is 30 m behind the camera.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, true, true)]
    [InlineData(640f, 0f, true, false)]
    [InlineData(720f, 0f, false, false)]
    [InlineData(0f, 50f, false, false)]
    public void The_frustum_tells_a_box_wholly_in_view_from_one_that_only_touches_it(
        float pixelsRightOfMiddle, float metresBack, bool touches, bool holds)
    {
        // 20 m ahead, a 2 m box spans about 60 pixels, and the right edge of the picture is 640 pixels from its middle.
        _camera.Transform.SetPose(new Vector3(3, 20, -8), Quaternion.Euler(25, 40, 0));
        var pixel = Runtime.Current.ScreenSize / 2 + new Vector2(pixelsRightOfMiddle, 0);
        var box = Bounds.FromCenter(SeenAt(pixel, 20f) - _camera.Transform.Forward * metresBack, new Vector3(2f));

        Assert.Equal(touches, _camera.Frustum.Intersects(box));
        Assert.Equal(holds, _camera.Frustum.Contains(box));
    }

    [Fact]
    public void Only_running_renderers_on_its_layers_are_collected()
    {
        var mesh = new MeshBuilder().Box(Vector3.Zero, Vector3.One, Color.White).ToMesh("Box");
        var shared = Material.Toon();
        var shown = new SceneObject("Shown").Add(new MeshRenderer(mesh, shared));
        new SceneObject("Masked") { Layer = 5 }.Add(new MeshRenderer(mesh, shared));
        new SceneObject("Inactive", active: false).Add(new MeshRenderer(mesh, shared));
        _camera.CullingMask = ~LayerMask.Of(5);
        // Set through one renderer, the colour must stay with that renderer: the shared material
        // is still white below.
        shown.Material.Color = Color.Black;

        var list = new DrawList();
        Graphics.Current.Collect(_camera, list);

        Assert.Equal(Color.Black, Assert.Single(list.Items.ToArray()).Material.Color);
        Assert.Equal(Color.White, shared.Color);
    }

    private Vector3 SeenAt(Vector2 pixel, float ahead)
    {
        var ray = _camera.ScreenToRay(pixel);
        // A ray off the middle must go further to reach the same depth. At 60 degrees from forward
        // the dot product is 0.5, so 10 m ahead is 20 m along the ray.
        return ray.GetPoint(ahead / Vector3.Dot(ray.Direction, _camera.Transform.Forward));
    }

    /// <summary>
    /// A box with no size, so touching the frustum means that the point is inside it.
    /// </summary>
    private bool Sees(Vector3 point) => _camera.Frustum.Intersects(new Bounds(point, point));
}

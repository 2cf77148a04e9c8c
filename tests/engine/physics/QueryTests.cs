/*
 * Checks raycasts and sphere overlaps against results found another way: by marching along the
 * ray, by geometry worked out by hand, or by known distances. No test steps the engine, so queries
 * must see moves, layer changes and disabled colliders at once. Most queries use the mask of layer
 * 0, which leaves out the fixture's floor.
 */
namespace Nightjar.Engine.Tests;

public sealed class QueryTests : PhysicsFixture
{
    private static readonly LayerMask Default = LayerMask.Of(0);

    [Fact]
    public void Rays_agree_with_marching_through_turned_and_scaled_shapes()
    {
        const float Stride = 0.005f;
        var random = new RandomStream(5);
        // Gives six of each shape, turned and stretched only after being placed, so the index has
        // to follow later changes. Those disabled further down also leave the list, which keeps
        // marching and raycasting on the same set.
        var colliders = Enumerable.Range(0, 18).Select(i => Place(Shape(i), random.InsideUnitSphere() * 4)).ToList();
        foreach (var collider in colliders)
            (collider.Transform.EulerAngles, collider.Transform.LocalScale) = (random.OnUnitSphere() * 180, new(1, 1.5f, 0.8f));

        // Removing reorders the index.
        colliders.RemoveAll(collider => !(collider.Enabled = random.Chance(0.7f)));
        for (var shot = 0; shot < 60; shot++)
        {
            // Rays start on a sphere of radius 7 and aim at a point within 3 of the centre, so a
            // length of 14, the diameter, takes them through the cluster.
            var origin = random.OnUnitSphere() * 7;
            var ray = new Ray(origin, random.InsideUnitSphere() * 3 - origin);
            var marched = 0f;
            while (marched < 14 && !colliders.Exists(collider => Holds(collider, ray.GetPoint(marched))))
                marched += Stride;

            // A miss counts as 14 on both sides. Marching can overshoot a surface by up to one
            // stride, which the tolerance of two covers.
            Assert.Equal(marched, Physics.Raycast(ray, out var hit, 14, Default) ? hit.Distance : 14, tolerance: 2 * Stride);
        }

        // The closest point to a point inside a collider is that point itself, so a distance near
        // zero means inside.
        static bool Holds(Collider collider, Vector3 point) => Vector3.Distance(collider.ClosestPoint(point), point) < 1e-5f;

        static Collider Shape(int index) => (index % 3) switch
        {
            0 => new BoxCollider { Size = new(2, 1, 1), Center = Vector3.Up, Rotation = Quaternion.Euler(0, 30, 0) },
            1 => new SphereCollider(),
            _ => new CapsuleCollider { IsTrigger = true },
        };
    }

    [Fact]
    public void A_ray_finds_a_far_trigger_where_its_parent_has_just_put_it_and_on_the_layer_it_has_now()
    {
        var body = Place(new Rigidbody { IsKinematic = true }, new(5, 1, 150));
        var head = body.SceneObject.AddChild("Head").Add(new SphereCollider { Radius = 0.2f, IsTrigger = true });
        // At x = 0.19 the ray only just meets a sphere of radius 0.2 centred on x = 0. It enters
        // at about 150 - 0.06 = 149.94, which is why a range of 149 falls short.
        var ray = new Ray(new(0.19f, 1, 0), Vector3.Forward);
        Assert.False(Physics.Raycast(ray, out _, 500, Default));

        body.Transform.Position = new(0, 1, 150);
        Assert.True(Physics.Raycast(ray, out var hit, 500, Default));
        Assert.Equal((head, body), (hit.Collider, hit.Collider.AttachedRigidbody));
        Assert.False(Physics.Raycast(ray, out _, 149, Default));
        // This ray starts at the centre of the sphere, and a collider that contains the origin is
        // not reported.
        Assert.False(Physics.Raycast(new Ray(body.Position, Vector3.Forward), out _, 500, Default));

        head.SceneObject.Layer = 7;
        Assert.False(Physics.Raycast(ray, out _, 500, Default));
        Assert.True(Physics.Raycast(ray, out _, 500, LayerMask.Of(7)));

        // The switch on the body also hides the collider of its child object, even from a mask of
        // all layers.
        body.DetectCollisions = false;
        Assert.False(Physics.Raycast(ray, out _, 500, LayerMask.All));
    }

    [Theory]
    [InlineData(2, new[] { 1f, 2f })]
    [InlineData(9, new[] { 1f, 2f, 3f, 4f })]
    [InlineData(0, new float[0])]
    public void An_overlap_keeps_the_nearest_that_fit(int slots, float[] expected)
    {
        // Placed out of order, so filling the slots as colliders are found would fail: with two
        // slots the result must be 1 and 2, not 3 and 1. The sphere at 5 lies beyond the radius,
        // and zero slots give a count of 0.
        foreach (var x in new[] { 3f, 5f, 1f, 4f, 2f })
            Place(new SphereCollider(), new(x, 0, 0));

        var found = new Collider[slots];
        var count = Physics.OverlapSphere(Vector3.Zero, 4, found, Default);

        Assert.Equal(expected, found[..count].Select(collider => collider.Transform.Position.X));
    }
}

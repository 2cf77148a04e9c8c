/*
 * Drops a ragdoll figure in a small physics world and checks how it takes over the pose, flies,
 * rests, allocates and can be hit. Each test makes its own Range, which holds the engine, a floor,
 * one figure and the systems that act on its entity. A fall begins when EnableRagdollRequest is
 * added to that entity, and it shows only once the engine has stepped. The tests then read the
 * outcome from the bones' positions, the head's body and raycasts against the layer of the parts.
 */
namespace Nightjar.Content.Tests;

public sealed class RagdollRigTests
{
    private const int PartLayer = 8;

    /// <summary>
    /// What is left are the solver's first contacts, in a world that has had none. Building the bodies and joints as it falls takes 22 KB.
    /// </summary>
    private const long MostBytesOfAFall = 8 * 1024;

    /// <summary>
    /// Made from the same layer that the rig gets, so rays with this mask pass by the floor and the
    /// main capsule unless those share the layer.
    /// </summary>
    private static readonly LayerMask Parts = LayerMask.Of(PartLayer);

    [Fact]
    public void It_takes_over_a_pose_without_a_jump_then_collapses_and_comes_to_rest()
    {
        using var scene = new Range();
        scene.Skeleton[Bone.RightUpperArm].LocalEulerAngles = new(-150, 20, 0);
        scene.Skeleton[Bone.LeftForearm].LocalEulerAngles = new(-70, 15, 0);
        var posed = scene.BonePositions();

        scene.Character.Add<EnableRagdollRequest>();
        scene.Engine.Step(4);
        // Four frames in, no bone may be more than 3 cm from where the pose had it, though gravity
        // already acts.
        Assert.Equal(posed, scene.BonePositions(), (before, after) => Vector3.Distance(before, after) < 0.03f);

        scene.Engine.Wait(1.2);
        Assert.InRange(scene.Ragdoll.Head.Position.Y, 0.15f, 0.7f);
        scene.Engine.WaitUntil(() => scene.Ragdoll.Head.IsSleeping);
    }

    [Theory]
    [InlineData(1.6f)]
    [InlineData(1.25f)]
    public void A_shot_throws_it_back_in_one_piece_and_the_same_way_every_time(float height)
    {
        // Each call runs in a fresh scene and returns the final bone positions, which must match
        // exactly, with no tolerance.
        Assert.Equal(Shoot(), Shoot());

        Vector3[] Shoot()
        {
            using var scene = new Range();
            var balance = Tuning.LoadBalance();
            // The shot comes from 100 m down the z axis, 5 cm off the middle, so the force need
            // not pass straight through the body.
            Assert.True(Physics.Raycast(new Ray(new(0.05f, height, 100), -Vector3.Forward), out var hit, 500, Parts));
            scene.Character.Add<EnableRagdollRequest>();
            // Written in the same frame as the request to fall; the delay gives the timer system
            // time to hold the push back until the ragdoll is up.
            scene.Character.Get<AddingBodyForce>() = new AddingBodyForce
            {
                Direction = hit.Collider.Transform.Position - hit.Point,
                Power = balance.SnipeBulletShotForce,
                Point = hit.Point,
                ForceMode = ForceMode.Impulse,
                Delay = balance.AddForceDelayTime,
                LayerMask = Parts,
                Radius = 5,
                ArraySize = 10,
                InvertPower = balance.SnipeBulletShotInvertForceCoef,
            };

            // Stops as soon as a joint is pulled 10 cm apart, which the next assertion then
            // rejects, or else once the head has come to rest.
            scene.Engine.Step(3).WaitUntil(() => scene.WorstStretch() > 0.1f || scene.Ragdoll.Head.IsSleeping);
            Assert.InRange(scene.WorstStretch(), 0f, 0.02f);
            // The shot flies towards negative z, so the hips must land 0.7 to 4 m that way.
            Assert.InRange(scene.Skeleton[Bone.Hips].Position.Z, -4f, -0.7f);
            return scene.BonePositions();
        }
    }

    [Fact]
    public void Falling_builds_no_bodies_or_joints_once_the_figure_has_been_set_up()
    {
        using var scene = new Range();
        // These frames let the setup finish, so its allocations fall before the count starts.
        scene.Engine.Step(2);

        var before = GC.GetAllocatedBytesForCurrentThread();
        scene.Character.Add<EnableRagdollRequest>();
        scene.Engine.Step(2);

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, MostBytesOfAFall);
        // Without this, a figure that never began to fall would pass for allocating little.
        Assert.False(scene.Ragdoll.Head.IsSleeping);
    }

    [Fact]
    public void The_players_parts_cannot_be_hit_until_he_falls()
    {
        using var scene = new Range();
        scene.Character.Add<PlayerTagProvider>();
        scene.Engine.Step();
        var atTheChest = new Ray(new(0, 1.2f, 5), -Vector3.Forward);
        Assert.False(Physics.Raycast(atTheChest, out _, 10, Parts));

        scene.Character.Add<EnableRagdollRequest>();
        scene.Engine.Step();
        Assert.True(Physics.Raycast(atTheChest, out _, 10, Parts));
    }

    /// <summary>One figure on a floor, with the systems that fell it.</summary>
    private sealed class Range : IDisposable
    {
        public Range()
        {
            // The box is 1 m thick and centred half a metre down, which puts its top at height 0.
            new SceneObject("Floor").Add(new BoxCollider { Size = new(100, 1, 100), Center = new(0, -0.5f, 0) });
            var systems = new SystemRunner();
            systems.EachFrame.Add(new TimerSystem<TimerDelayForAddForce>()).Add(new RagdollSystem());
            systems.EachStep.Add(new PhysicForceAddBodySystem());
            systems.Launch();

            var root = new SceneObject("Figure");
            Skeleton = new Skeleton(root);
            Ragdoll = new RagdollRig(Skeleton, PartLayer);
            Character = systems.NewEntity(root);
            var main = root.Add(new CapsuleCollider { Center = Vector3.Up });
            Character.Get<RagdollProvider>() = Ragdoll.ToProvider(null, main, root.Add(new Rigidbody { IsCharacter = true }));
        }

        /// <summary>
        /// Property initialisers run before the constructor's body, so the engine exists before the
        /// floor and the figure are made.
        /// </summary>
        public HeadlessEngine Engine { get; } = new();
        public Skeleton Skeleton { get; }
        public RagdollRig Ragdoll { get; }
        public Entity Character { get; }

        public Vector3[] BonePositions() => Array.ConvertAll(Skeleton.Transforms, bone => bone.Position);

        /// <summary>
        /// Joints only let bones turn, so any distance from a bone's offset at rest is a joint
        /// pulled apart. The first bone is left out.
        /// </summary>
        public float WorstStretch() => Rig.Bones.Skip(1).Max(bone => Vector3.Distance(Skeleton[bone].LocalPosition, Rig.OffsetOf(bone)));

        public void Dispose() => Engine.Dispose();
    }
}

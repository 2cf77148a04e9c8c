namespace Nightjar.Content;

/// <summary>
/// The bodies, colliders and joints on a <see cref="Skeleton"/>. Each part is an object of its own in the middle of the flesh around its
/// bone, because a shot pushes a part from the wound towards that object. They start inert, as triggers that follow the animation.
/// </summary>
public sealed class RagdollRig
{
    // The masses are closer to each other than a person's: a push on a very light limb would tear at its joints.
    private const float TrunkMass = 9f;
    private const float HeadMass = 5f;
    private const float ArmMass = 3f;
    private const float LegMass = 4f;

    private const float ArmRadius = 0.08f;
    private const float LegRadius = 0.1f;
    private const float FistLength = 0.12f;
    private const float Friction = 0.8f;

    /// <summary>Arms slip away under the trunk; with a grip on the ground they would prop it up.</summary>
    private const float ArmFriction = 0.15f;

    /// <summary>On locked knees a figure that nothing pushes would stay standing.</summary>
    private const float LeastKneeBend = 18f;

    private static readonly Vector3 Down = -Vector3.Up;

    private readonly Skeleton _skeleton;
    private readonly int _layer;

    public RagdollRig(Skeleton skeleton, int layer)
    {
        (_skeleton, _layer) = (skeleton, layer);

        // Heavier than the chest, so that a blast takes the figure by its middle.
        var hips = AddPart(Bone.Hips, new(0, 0.07f, 0), TrunkMass + 1f, new BoxCollider { Size = new(0.4f, 0.32f, 0.3f) });

        // Up to the chin, so that no shot slips through at the neck.
        var chest = AddPart(Bone.Chest, new(0, 0.15f, 0), TrunkMass, new BoxCollider { Size = new(0.44f, 0.4f, 0.32f) });
        Join(chest, hips, new BallJoint { ConeAxis = new(0, 1, 0.15f), Swing = 25f, Twist = 25f });

        Head = AddPart(Bone.Head, Rig.HeadCenter - Rig.PositionOf(Bone.Head), HeadMass, new SphereCollider { Radius = Rig.HeadRadius });
        Join(Head, chest, new BallJoint { Swing = 28f, Twist = 45f });

        AddArm(chest, Bone.LeftUpperArm, Bone.LeftForearm, side: -1f);
        AddArm(chest, Bone.RightUpperArm, Bone.RightForearm, side: 1f);
        AddLeg(hips, Bone.LeftThigh, Bone.LeftShin, side: -1f);
        AddLeg(hips, Bone.RightThigh, Bone.RightShin, side: 1f);
    }

    public List<Rigidbody> Parts { get; } = [];
    public Rigidbody Head { get; }

    public RagdollProvider ToProvider(Animator? animator, Collider? mainCollider, Rigidbody? mainRigidbody) => new()
    {
        Animator = animator,
        MainCollider = mainCollider,
        MainRigidbody = mainRigidbody,
        RootBone = _skeleton[Bone.Hips],
        BodyParts = Parts,
    };

    private static void Join(Rigidbody part, Rigidbody to, Joint joint)
    {
        joint.ConnectedBody = to;
        part.SceneObject.Add(joint);
    }

    // Parts of one figure pass through each other, so the cones lean outwards to keep the limbs clear of the trunk and of each other.
    private void AddArm(Rigidbody chest, Bone upperBone, Bone lowerBone, float side)
    {
        var upper = AddLimb(upperBone, Rig.UpperArmLength, ArmRadius, ArmMass, ArmFriction);
        Join(upper, chest, new BallJoint { Axis = Down, ConeAxis = new(side, -0.35f, 0.3f), Swing = 72f, Twist = 40f });

        var lower = AddLimb(lowerBone, Rig.ForearmLength + FistLength - ArmRadius, ArmRadius, ArmMass, ArmFriction);
        Join(lower, upper, new HingeJoint { MinAngle = -110f, MaxAngle = -5f });
    }

    private void AddLeg(Rigidbody hips, Bone upperBone, Bone lowerBone, float side)
    {
        var upper = AddLimb(upperBone, Rig.ThighLength, LegRadius, LegMass);
        Join(upper, hips, new BallJoint { Axis = Down, ConeAxis = new(side * 0.22f, -1f, 0.35f), Swing = 30f, Twist = 20f });

        var lower = AddLimb(lowerBone, Rig.ShinLength + Rig.AnkleHeight - LegRadius, LegRadius, LegMass);
        Join(lower, upper, new HingeJoint { MinAngle = LeastKneeBend, MaxAngle = 110f });
    }

    /// <summary>A capsule whose rounded ends are centred on the bone's joint and <paramref name="length"/> below it.</summary>
    private Rigidbody AddLimb(Bone bone, float length, float radius, float mass, float friction = Friction) =>
        AddPart(bone, Down * (length * 0.5f), mass, new CapsuleCollider { Radius = radius, Height = length + 2f * radius }, friction);

    private Rigidbody AddPart(Bone bone, Vector3 middle, float mass, Collider collider, float friction = Friction)
    {
        var part = _skeleton[bone].SceneObject.AddChild($"{bone}Part", middle);
        part.Layer = _layer;
        var body = part.Add(new Rigidbody { Mass = mass, Friction = friction, IsKinematic = true, MovesParent = true });
        collider.IsTrigger = true;
        part.Add(collider);
        Parts.Add(body);
        return body;
    }
}

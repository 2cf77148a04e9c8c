namespace Nightjar.Content;

/// <summary>A person's visible side: one skeleton, its animator, and looks of which one is switched on at a time.</summary>
public sealed class Humanoid : Component
{
    private Humanoid(SceneObject model, IReadOnlyList<Look> looks, AnimatorController controller)
    {
        Skeleton = new Skeleton(model);
        Looks = [.. looks.Select((look, index) => AddLook(model, look, isShown: index == 0))];
        Avatars = [.. looks.Select(look => look.CreateAvatar())];
        Grip = Skeleton[Bone.RightHand].SceneObject.AddChild("Grip", Rig.Palm, Rig.GripTurn);
        Prop = Grip.AddChild("Prop").Add(new MeshRenderer(null, CharacterKit.Material));

        // Hit boxes follow the pose, so where a cycle starts is a matter for the rules.
        Animator = new Animator { Controller = controller, Avatar = Avatars[0], CycleOffset = RandomStream.Rules.Value() };
    }

    public Skeleton Skeleton { get; }
    public Animator Animator { get; }

    /// <summary>In the order they were given; the first starts switched on.</summary>
    public List<SceneObject> Looks { get; }

    /// <summary>One for each look.</summary>
    public List<Avatar> Avatars { get; }

    /// <summary>The middle of the right fist, with +Z along a held gun.</summary>
    public SceneObject Grip { get; }

    /// <summary>Shows whatever the playing clip has in its hand, such as a phone.</summary>
    public MeshRenderer Prop { get; }

    /// <summary>Adds a child "Model" that stands on the root's origin and faces its +Z.</summary>
    public static Humanoid Build(SceneObject root, IReadOnlyList<Look> looks, AnimatorController controller)
    {
        var model = root.AddChild("Model");
        var humanoid = model.Add(new Humanoid(model, looks, controller));
        model.Add(humanoid.Animator);
        model.Add(new Pedometer(humanoid.Animator));
        model.Add(new Eyelids(humanoid.Animator, humanoid.Skeleton[Bone.Eyes]));
        return humanoid;
    }

    public HeldWeapon Hold(Weapon weapon) => weapon.AddTo(Grip);

    /// <summary>Puts every sniper rifle in the hand, with only the first switched on.</summary>
    public RifleRack HoldRifles() => new(Grip);

    private SceneObject AddLook(SceneObject model, Look look, bool isShown)
    {
        var body = model.AddChild(look.Name, active: isShown);
        body.Add(new SkinnedMeshRenderer(look.Mesh, CharacterKit.Material) { Bones = Skeleton.Transforms });
        return body;
    }
}

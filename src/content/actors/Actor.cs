namespace Nightjar.Content;

/// <summary>The parts that the templates of people are put together from.</summary>
public sealed class Actor
{
    public const float Radius = 0.32f;

    private readonly Collider _collider;
    private readonly Rigidbody _rigidbody;

    public Actor(SceneObject root, IReadOnlyList<Look> looks, AnimatorController controller, Rigidbody? rigidbody = null)
    {
        Root = root.MakeEntity();
        root.Layer = rigidbody == null ? Layers.Character : Layers.Player;
        Body = Humanoid.Build(root, looks, controller);
        root.ProvideAnimator(Body.Animator);
        root.Add(new CharacterMonoProvider());
        root.Add(new NavMeshAgentMonoProvider { Value = new() { Value = root.Add(new NavMeshAgent { Radius = Radius }) } });

        _rigidbody = root.Add(rigidbody ?? new Rigidbody { IsKinematic = true });
        _collider = root.Add(new CapsuleCollider { Radius = Radius, Height = Rig.Height, Center = Vector3.Up * (Rig.Height / 2) });
    }

    public SceneObject Root { get; }
    public Humanoid Body { get; }

    /// <summary>Each instance draws one of the looks.</summary>
    public Actor WithRandomLook()
    {
        var skins = new CharacterViewProvider.SkinDictionary();
        foreach (var (look, avatar) in Body.Looks.Zip(Body.Avatars))
            skins.Add(look, avatar);
        Root.Add(new CharacterViewMonoProvider { Value = new() { Skins = skins } });
        return this;
    }

    /// <summary>Walks the path of its spawn point, if that has one.</summary>
    public Actor Walking(PathMoverType type, bool pauses)
    {
        Root.Add(new PathMovementMonoProvider { Value = new() { PathMoverType = type, IsIdleAtPathEnd = pauses } });
        return this;
    }

    /// <summary>Falls as a ragdoll. The parts' tag decides what a sniper's bullet does to them.</summary>
    public Actor Mortal(string partTag = SceneObject.Untagged)
    {
        var ragdoll = new RagdollRig(Body.Skeleton, Layers.BodyPart);
        foreach (var part in ragdoll.Parts)
        {
            part.SceneObject.Tag = partTag;
            part.SceneObject.Add(new ParentLink { ParentT = Body.Skeleton[Bone.Hips].Parent! });
        }

        ragdoll.Head.SceneObject.Add(new HeadTag());
        Root.Add(new RagdollMonoProvider { Value = ragdoll.ToProvider(Body.Animator, _collider, _rigidbody) });
        return this;
    }
}

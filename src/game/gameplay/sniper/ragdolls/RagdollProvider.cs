/// <summary>What a character that can die falls with, and what holds it up until then.</summary>
public struct RagdollProvider
{
    public Animator? Animator;
    public Collider? MainCollider;
    public Rigidbody? MainRigidbody;
    public Transform RootBone;

    /// <summary>Each has its collider on its own object.</summary>
    public List<Rigidbody> BodyParts;
}

public sealed class RagdollMonoProvider : MonoProvider<RagdollProvider>;

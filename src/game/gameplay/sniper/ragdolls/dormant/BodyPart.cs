/// <summary>One part of a <see cref="Ragdoll"/>.</summary>
public sealed class BodyPart : Component
{
    private Joint? _joint;

    public Rigidbody Rigidbody { get; private set; } = null!;
    public Collider Collider { get; private set; } = null!;

    /// <summary>The part that this one's joint leads to.</summary>
    public BodyPart? ConnectedBodyPart { get; private set; }

    public bool HaveJoint => _joint.Exists();

    /// <summary>
    /// Has to run before the other members are used, since Rigidbody and Collider are null until
    /// then.
    /// </summary>
    public void Init()
    {
        _joint = SceneObject.Find<Joint>();
        Rigidbody = SceneObject.Get<Rigidbody>();
        Collider = SceneObject.Get<Collider>();
        // Null for a part without a joint, and also when the joint's other body is missing or
        // carries no BodyPart.
        ConnectedBodyPart = _joint?.ConnectedBody?.SceneObject.Find<BodyPart>();
    }

    public void SetConnectedBodyPart(BodyPart? bodyPart)
    {
        // A null part clears the joint's body too.
        _joint?.ConnectedBody = bodyPart?.Rigidbody;
        ConnectedBodyPart = bodyPart;
    }

    public void DestroyJoint() => _joint?.Remove();
}

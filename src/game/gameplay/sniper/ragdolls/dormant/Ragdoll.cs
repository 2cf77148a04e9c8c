/// <summary>A ragdoll that stands alone, for a figure that is no entity.</summary>
public sealed class Ragdoll : Component
{
    private Animator? _animator;
    private Collider? _mainCollider;
    private Rigidbody? _mainRigidbody;
    private List<BodyPart> _bodyParts = [];

    public IReadOnlyList<BodyPart> BodyParts => _bodyParts;
    public Collider? MainCollider => _mainCollider;

    public void Activate()
    {
        RagdollParts.Release(_animator, _mainCollider, _mainRigidbody);
        // Done before the parts become physical, so that none starts to move with a joint that
        // leads to no other part.
        RemoveJointsWithoutConnections();
        foreach (var part in _bodyParts)
            RagdollParts.MakePhysical(part.Rigidbody);
    }

    public void RemoveBodyParts()
    {
        for (var index = _bodyParts.Count - 1; index >= 0; index--)
        {
            // The joint is dealt with first, because the check reads the component that the next
            // line removes.
            RemoveJointWithoutConnection(index);
            _bodyParts[index].Remove();
        }
    }

    public void FreezeRagdoll()
    {
        foreach (var part in _bodyParts)
            RagdollParts.MakeInert(part.Rigidbody);
    }

    /// <summary>Pins the chain from the part nearest to the collider up to the root.</summary>
    public void FreezeClosestPart(Collider collider)
    {
        // The root part has no ConnectedBodyPart, so nothing changes when it is the nearest. With
        // no parts at all MinBy gives null, which fails the pattern as well.
        if (_bodyParts.MinBy(part => SquaredGap(part.Rigidbody.Position)) is { ConnectedBodyPart: not null } closest)
            InverseConnections(closest);

        float SquaredGap(Vector3 point) => Vector3.DistanceSquared(collider.ClosestPoint(point), point);
    }

    protected override void Awake()
    {
        // The order matters. Parts must exist before GetComponents lists them, and all must exist
        // before the first Init, which looks for a BodyPart on the neighbour's object.
        // FreezeRagdoll comes last because it needs the Rigidbody that Init fills in.
        CreateBodyParts();
        GetComponents();
        foreach (var part in _bodyParts)
            part.Init();
        FreezeRagdoll();
    }

    private static void InverseConnections(BodyPart bodyPart)
    {
        // The chain is collected before any link is changed, since SetConnectedBodyPart overwrites
        // the very links this loop follows. Take a hand joined to a forearm joined to a root: the
        // chain is hand, forearm, root. Afterwards the hand leads nowhere, the forearm leads to
        // the hand, and the root leads to the forearm.
        var chain = new List<BodyPart>();
        for (var part = bodyPart; part != null; part = part.ConnectedBodyPart)
            chain.Add(part);

        bodyPart.SetConnectedBodyPart(null);
        // Index 1 exists because the caller accepts only a part with a neighbour. The part moves
        // up beside that neighbour in the hierarchy.
        bodyPart.Transform.SetParent(chain[1].Transform.Parent);
        for (var i = 1; i < chain.Count; i++)
        {
            chain[i].SetConnectedBodyPart(chain[i - 1]);
            chain[i].Rigidbody.IsKinematic = true;
        }
    }

    private void RemoveJointsWithoutConnections()
    {
        for (var index = _bodyParts.Count - 1; index >= 0; index--)
            RemoveJointWithoutConnection(index);
    }

    private void RemoveJointWithoutConnection(int bodyPartIndex)
    {
        if (_bodyParts[bodyPartIndex] is { HaveJoint: true, ConnectedBodyPart: null } part)
            part.DestroyJoint();
    }

    private void GetComponents()
    {
        _animator = SceneObject.FindInChildren<Animator>();
        _mainCollider = SceneObject.Find<Collider>();
        _mainRigidbody = SceneObject.Find<Rigidbody>();
        _bodyParts = SceneObject.FindAllInChildren<BodyPart>();
    }

    private void CreateBodyParts()
    {
        foreach (var body in SceneObject.FindAllInChildren<Rigidbody>())
        {
            // The object of the ragdoll itself is left out, as its body is the main one and no
            // limb. A BodyPart that is already there is kept.
            if (body.SceneObject != SceneObject && body.SceneObject.Find<BodyPart>() == null)
                body.SceneObject.Add(new BodyPart());
        }
    }
}

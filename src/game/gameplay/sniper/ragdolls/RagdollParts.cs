namespace Client;

/// <summary>The switches between a living figure and a fallen one.</summary>
internal static class RagdollParts
{
    /// <summary>The part follows its bone, and rays hit it, but it pushes nothing.</summary>
    public static void MakeInert(Rigidbody part)
    {
        part.SceneObject.Get<Collider>().IsTrigger = true;
        part.IsKinematic = true;
    }

    public static void MakePhysical(Rigidbody part)
    {
        var collider = part.SceneObject.Get<Collider>();
        collider.Enabled = true;
        collider.IsTrigger = false;
        part.IsKinematic = false;
    }

    /// <summary>Turns off what moved the figure as a whole.</summary>
    public static void Release(Animator? animator, Collider? mainCollider, Rigidbody? mainRigidbody)
    {
        animator?.Enabled = false;
        mainCollider?.Enabled = false;
        mainRigidbody?.IsKinematic = true;
    }
}

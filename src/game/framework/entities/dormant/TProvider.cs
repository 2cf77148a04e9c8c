/// <summary>The blank to copy for a new provider.</summary>
public struct TProvider
{
    public Transform RootBone;
    public List<Rigidbody> BodyParts;
}

public sealed class TMonoProvider : MonoProvider<TProvider>;

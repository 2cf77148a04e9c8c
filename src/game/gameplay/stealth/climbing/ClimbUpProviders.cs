/// <summary>
/// Gives ClimbUpInteractionSystem its route, travelled in the order StartPoint, UpPoint, EndPoint.
/// </summary>
public struct ClimbUpProvider
{
    public Transform StartPoint;
    public Transform UpPoint;
    public Transform EndPoint;
}

public sealed class ClimbUpMonoProvider : MonoProvider<ClimbUpProvider>;

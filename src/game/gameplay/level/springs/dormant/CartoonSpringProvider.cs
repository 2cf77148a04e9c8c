/// <summary>A body that wobbles after a weight which trails its object on a spring.</summary>
public struct CartoonSpringProvider
{
    /// <summary>The weight.</summary>
    public Transform SpringTransform;

    public Transform ObjectTransform;
    public Transform ObjectBody;
    public bool IsRotate;
    public bool IsScale;
    public Vector3 ScaleDown;
    public Vector3 ScaleUp;
    public float ScaleCoef;

    /// <summary>Degrees of lean to a metre of stretch.</summary>
    public float RotationCoef;

    /// <summary>Where the weight is, in the object's frame.</summary>
    public readonly Vector3 Stretch => ObjectTransform.InverseTransformPoint(SpringTransform.Position);
}

public sealed class CartoonSpringMonoProvider : MonoProvider<CartoonSpringProvider>;

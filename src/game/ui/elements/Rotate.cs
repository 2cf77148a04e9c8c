/// <summary>Spins its object by <see cref="eulerAngles"/> times <see cref="speed"/> degrees a second.</summary>
public sealed class Rotate : Behaviour
{
    public float speed;
    public Vector3 eulerAngles;

    protected override void Update() => Transform.Rotate(eulerAngles * speed * Time.DeltaTime);
}

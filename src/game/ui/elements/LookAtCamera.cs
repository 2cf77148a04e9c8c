namespace Client;

/// <summary>Keeps its object facing the way the main camera does.</summary>
public sealed class LookAtCamera : Behaviour
{
    private Camera? cam;

    protected override void Start() => cam = Camera.Main;

    protected override void Update()
    {
        if (cam.Exists())
            Transform.Rotation = cam.Transform.Rotation;
    }
}

namespace Nightjar.Content;

/// <summary>
/// A close camera can be called for anywhere, also beside a wall. Each time it goes live, this swings it round its subject to the first
/// place with a clear view, and failing that looks down from above.
/// </summary>
public sealed class ClearView(RigCamera camera) : Behaviour
{
    /// <summary>Room for the lens behind the camera's place, as a share of its distance.</summary>
    private const float Margin = 1.15f;

    private const float KneeHeight = 0.4f;

    private static readonly float[] Swings = [0f, 180f, 45f, 135f, -45f, -135f, 90f];

    private readonly Vector3 _preferred = camera.Offset;
    private bool _hasChosen;

    protected override void OnEnable() => _hasChosen = false;

    protected override void LateUpdate()
    {
        if (_hasChosen || camera.Follow is not { } subject)
            return;

        _hasChosen = true;
        var axes = camera.Binding == CameraBinding.World ? Quaternion.Identity : Quaternion.LookRotation(subject.Forward.WithY(0f));
        foreach (var swing in Swings)
        {
            camera.Offset = Quaternion.Euler(0f, swing, 0f) * _preferred;
            var (place, chest) = (subject.Position + axes * camera.Offset, subject.Position + axes * camera.LookOffset);
            if (IsClear(chest, place) && IsClear(chest.WithY(subject.Position.Y + KneeHeight), place))
                return;
        }

        camera.Offset = Vector3.Lerp(_preferred, Vector3.Up * _preferred.Length() * Margin, 0.8f);
    }

    private static bool IsClear(Vector3 subject, Vector3 place) => !Physics.Raycast(
        new Ray(subject, place - subject), out _, Vector3.Distance(subject, place) * Margin, LayerMask.Of(Layers.Cover, Layers.Obstacle));
}

namespace Nightjar.Content;

/// <summary>
/// A close camera can be called for anywhere, also beside a wall. Each time it goes live, this swings it round its subject to the first
/// place with a clear view, and failing that looks down from above.
/// </summary>
/// <param name="stride">How far ahead the subject is about to step.</param>
public sealed class ClearView(RigCamera camera, float stride = 0f) : Behaviour
{
    /// <summary>Room for the lens behind the camera's place, as a share of its distance.</summary>
    private const float Margin = 1.15f;

    private static readonly float[] Swings = [0f, 180f, 30f, 150f, -30f, -150f, 60f, 120f, -60f, -120f];

    /// <summary>What must be in view, from the subject's feet: itself, and whoever stands right before it.</summary>
    private static readonly Vector3[] Marks = [new(0f, 0.5f, 0f), new(0f, 0.8f, 0.5f)];

    private readonly Vector3 _preferred = camera.Offset;
    private bool _hasChosen;

    protected override void OnEnable() => _hasChosen = false;

    protected override void LateUpdate()
    {
        if (!_hasChosen && camera.Follow is { } subject)
            Choose(subject);
    }

    private void Choose(Transform subject)
    {
        _hasChosen = true;
        var axes = camera.Binding == CameraBinding.World ? Quaternion.Identity : Quaternion.LookRotation(subject.Forward.WithY(0f));
        var feet = subject.Position + axes * Vector3.Forward * stride;
        foreach (var swing in Swings)
        {
            camera.Offset = Quaternion.Euler(0f, swing, 0f) * _preferred;
            if (Marks.All(mark => IsClear(feet + axes * mark, feet + axes * camera.Offset)))
                return;
        }

        camera.Offset = Vector3.Lerp(_preferred, Vector3.Up * _preferred.Length() * Margin, 0.8f);
    }

    private static bool IsClear(Vector3 subject, Vector3 place) => !Physics.Raycast(
        new Ray(subject, place - subject), out _, Vector3.Distance(subject, place) * Margin, LayerMask.Of(Layers.Cover, Layers.Obstacle));
}

namespace Nightjar.Content;

/// <summary>
/// A close camera can be called for anywhere, also beside a wall. Each time it goes live, this swings it round its subject to the first
/// place with a clear view, and failing that looks down from above.
/// </summary>
/// <param name="marks">What must be in view, from the subject's feet. The subject is about to stand under the first.</param>
public sealed class ClearView(RigCamera camera, params Vector3[] marks) : Behaviour
{
    /// <summary>Props are drawn larger than their solids, and a post just beside the line of sight still fills half the picture.</summary>
    private const float Clearance = 0.35f;

    /// <summary>Nearer to a mark than this, only the line of sight itself must be free: the subject may be leaning on a wall.</summary>
    private const float ElbowRoom = 0.8f;

    private const float LensRoom = 0.8f;
    private const float OverheadShare = 0.8f;

    private static readonly float[] Swings = [0f, 30f, -30f, 180f, 150f, -150f, 60f, 120f, -60f, -120f];

    private readonly Vector3 _preferred = camera.Offset;
    private readonly Collider[] _found = new Collider[1];
    private bool _hasChosen;

    /// <summary>What spoils this camera's view besides the scenery.</summary>
    public LayerMask AlsoInTheWay { get; init; }

    private LayerMask InTheWay => LayerMask.Of(Layers.Cover, Layers.Obstacle) | AlsoInTheWay;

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
        var pivot = marks[0].WithY(0f);
        foreach (var swing in Swings)
        {
            camera.Offset = Quaternion.Euler(0f, swing, 0f) * _preferred;
            var lens = subject.Position + axes * (pivot + camera.Offset);
            if (HasRoom(lens, LensRoom) && marks.All(mark => IsClear(subject.Position + axes * mark, lens)))
                return;
        }

        camera.Offset = Vector3.Lerp(_preferred, Vector3.Up * _preferred.Length(), OverheadShare);
    }

    private bool IsClear(Vector3 mark, Vector3 lens)
    {
        var (sight, length) = (new Ray(mark, lens - mark), Vector3.Distance(mark, lens));
        for (var along = ElbowRoom; along < length; along += Clearance)
        {
            if (!HasRoom(sight.GetPoint(along), Clearance))
                return false;
        }

        return !Physics.Raycast(sight, out _, length, InTheWay);
    }

    private bool HasRoom(Vector3 place, float radius) => Physics.OverlapSphere(place, radius, _found, InTheWay) == 0;
}

namespace Nightjar.Content;

/// <summary>
/// The first-person camera is also the backdrop of a level's end, from wherever the player last stood: in a booth's doorway, say, or face
/// to face with a wall. Each time it goes live at an end, this turns it, and if need be steps it out, to the first view that looks into
/// open air rather than into a model. While the rifle is up it leaves the view alone.
/// </summary>
public sealed class ClearEye(RigCamera camera) : Behaviour
{
    /// <summary>How far round the lens must be clear of solids, in metres: the lens is at the eye, and a solid is drawn a little larger.</summary>
    private const float LensRoom = 0.3f;

    /// <summary>How far ahead the view must be open, in metres, for something other than a wall to fill it.</summary>
    private const float Sight = 2.5f;

    private static readonly float[] Swings = [0f, 45f, -45f, 90f, -90f, 135f, -135f, 180f];

    /// <summary>How far the lens may step out ahead of the eye, in metres, as out of a booth's door.</summary>
    private static readonly float[] Steps = [0f, 0.8f, 1.6f];

    /// <summary>What a view into would show the inside or the face of a model.</summary>
    private static readonly LayerMask Solids = LayerMask.Of(Layers.Ground, Layers.Cover, Layers.Obstacle);

    /// <summary>The unseen walls round the level: the view may look through them, but not step through them to the houses beyond.</summary>
    private static readonly LayerMask Bounds = LayerMask.Of(Layers.Fence);
    private static readonly Collider[] Found = new Collider[1];

    private readonly Vector3 _eye = camera.Offset;
    private GameData? _game;
    private bool _hasChosen;

    /// <summary>
    /// The offset and turn, in the player's axes, of the first view from his eye, or from a step or two ahead of it, that looks into open
    /// air. Failing that, of the first whose lens at least stands clear; and failing that, of the eye itself.
    /// </summary>
    public static (Vector3 Offset, Quaternion Turn) ChooseView(Vector3 foot, Quaternion facing, Vector3 eye)
    {
        (Vector3, Quaternion)? roomy = null;
        foreach (var swing in Swings)
        {
            var turn = Quaternion.Euler(0f, swing, 0f);
            foreach (var step in Steps)
            {
                var offset = turn * (eye + Vector3.Forward * step);
                var lens = foot + facing * offset;
                if (!HasRoom(lens) || !IsWithinBounds(foot + facing * eye, lens))
                    continue;
                if (IsOpenAhead(lens, facing * turn * Vector3.Forward))
                    return (offset, turn);
                roomy ??= (offset, turn);
            }
        }

        return roomy ?? (eye, Quaternion.Identity);
    }

    /// <summary>The lens stands clear of every solid, and nothing solid stands within a few metres straight ahead of it.</summary>
    public static bool LooksIntoOpenAir(Vector3 lens, Vector3 ahead) => HasRoom(lens) && IsOpenAhead(lens, ahead);

    protected override void OnEnable()
    {
        _hasChosen = false;
        (camera.Offset, camera.Turn) = (_eye, Quaternion.Identity);
    }

    protected override void LateUpdate()
    {
        if (_hasChosen || camera.Follow is not { } subject)
            return;

        _hasChosen = true;
        _game ??= Scene.Current.Find<GameData>();
        if (_game?.RuntimeData.CurrentGameState is GameState.GameOver or GameState.LevelComplete)
            (camera.Offset, camera.Turn) = ChooseView(subject.Position, subject.Rotation, _eye);
    }

    private static bool HasRoom(Vector3 lens) => Physics.OverlapSphere(lens, LensRoom, Found, Solids | Bounds) == 0;

    private static bool IsOpenAhead(Vector3 lens, Vector3 ahead) => !Physics.Raycast(new Ray(lens, ahead), out _, Sight, Solids);

    private static bool IsWithinBounds(Vector3 eye, Vector3 lens) =>
        eye == lens || !Physics.Raycast(new Ray(eye, lens - eye), out _, Vector3.Distance(eye, lens), Bounds);
}

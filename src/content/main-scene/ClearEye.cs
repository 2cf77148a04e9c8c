namespace Nightjar.Content;

/// <summary>
/// The first-person camera is also the backdrop of a level's end, from wherever the player last stood: in a booth's doorway, say, or face
/// to face with a wall. Each time it goes live at an end, this turns it, and if need be steps it out, to the first view that looks into
/// open air rather than into a model, across the whole picture of the widest window. While the rifle is up it leaves the view alone.
/// </summary>
public sealed class ClearEye(RigCamera camera) : Behaviour
{
    /// <summary>How far round the lens must be clear of solids, in metres: the lens is at the eye, and a solid is drawn a little larger.</summary>
    private const float LensRoom = 0.3f;

    /// <summary>How far the view must be open, in metres, for something other than a wall to fill it.</summary>
    private const float Sight = 2.5f;

    /// <summary>The widest window that the screens are laid out for: a narrower one shows the middle of the same view.</summary>
    private const float WidestAspect = 21f / 9f;

    /// <summary>
    /// The part of the picture that counts, from its middle, as shares of half its height: from a little below the horizon, over anything
    /// low that the eye looks across, such as a parapet or a bench, up to the top.
    /// </summary>
    private const float Bottom = -0.5f, Top = 1f;

    /// <summary>Rays across and up the picture, to measure how much of a view that is not wholly open shows open air.</summary>
    private const int Columns = 29, Rows = 7;

    /// <summary>The turns tried, in degrees: nearest the way the player faced first, and fine enough to look down a market's aisle.</summary>
    private const float SwingStep = 15f;

    private static readonly float[] Swings =
        [0f, .. Enumerable.Range(1, (int)(180f / SwingStep) - 1).SelectMany(step => (float[])[step * SwingStep, -step * SwingStep]), 180f];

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
    /// air over the whole picture. Failing that, of the one that shows the most open air, where a lane too narrow for any view leaves a
    /// wall or a stall at the edge of each; and failing that, of the eye itself.
    /// </summary>
    public static (Vector3 Offset, Quaternion Turn) ChooseView(Vector3 foot, Quaternion facing, Vector3 eye)
    {
        var surroundings = new Surroundings(foot + facing * eye, Steps[^1] + Sight);
        var (best, bestShare) = ((eye, Quaternion.Identity), -1f);
        foreach (var swing in Swings)
        {
            var turn = Quaternion.Euler(0f, swing, 0f);
            foreach (var step in Steps)
            {
                var offset = turn * (eye + Vector3.Forward * step);
                var lens = foot + facing * offset;
                if (!HasRoom(lens) || !IsWithinBounds(foot + facing * eye, lens))
                    continue;

                var share = OpenShare(lens, facing * turn * Vector3.Forward, surroundings);
                if (share >= 1f)
                    return (offset, turn);
                if (share > bestShare)
                    (best, bestShare) = ((offset, turn), share);
            }
        }

        return best;
    }

    /// <summary>
    /// How much of the picture from that lens looks into open air, from 0 to 1: none if the lens stands in a solid or faces one straight
    /// ahead, and 1 only if no drawn face, however thin, stands across the picture within a few metres, on a window of any shape.
    /// </summary>
    public static float OpenAir(Vector3 lens, Vector3 ahead) => HasRoom(lens) ? OpenShare(lens, ahead, new Surroundings(lens, Sight)) : 0f;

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

    /// <summary>
    /// How much of the picture looks into open air, from 0 to 1, where 1 is the whole of it. Straight ahead nothing solid, the ground
    /// included, may stand within sight. Over the picture the drawn faces count: a solid's box is often not what is drawn, and has no faces
    /// to tell a wall that runs along the view from one across it. A picture that is not wholly open is measured by rays across it.
    /// </summary>
    private static float OpenShare(Vector3 lens, Vector3 ahead, Surroundings surroundings)
    {
        if (Physics.Raycast(new Ray(lens, ahead), out _, Sight, Solids))
            return 0f;

        var aim = Quaternion.LookRotation(ahead);
        var halfHeight = MathF.Tan(Cameras.EyeLens / 2 * Scalar.DegToRad);
        var halfWidth = halfHeight * WidestAspect;
        if (surroundings.Frame(lens, aim, halfWidth, -Bottom * halfHeight, Top * halfHeight, Sight))
            return 1f;

        var open = 0;
        for (var column = 0; column < Columns; column++)
        {
            for (var row = 0; row < Rows; row++)
            {
                var (across, up) = (2f * column / (Columns - 1) - 1f, float.Lerp(Bottom, Top, (float)row / (Rows - 1)));
                open += surroundings.Blocks(new Ray(lens, aim * new Vector3(across * halfWidth, up * halfHeight, 1f)), Sight) ? 0 : 1;
            }
        }

        // Something stood in the picture even if every ray missed it.
        return MathF.Min(open, Columns * Rows - 1) / (Columns * Rows);
    }

    private static bool IsWithinBounds(Vector3 eye, Vector3 lens) =>
        eye == lens || !Physics.Raycast(new Ray(eye, lens - eye), out _, Vector3.Distance(eye, lens), Bounds);
}

namespace Nightjar.Content;

/// <summary>
/// Keeps a following camera on what matters. It stops short of the level's sides, where half its picture would be roofs and the awnings
/// would hide the player. And since it shows little to the south, it draws back while the player faces that way.
/// </summary>
public sealed class KeepOverLevel(RigCamera camera) : Behaviour
{
    private const float Inset = 4f;
    private const float LongestDrawBack = 3f;
    private const float DrawBackSeconds = 0.6f;

    private readonly (Vector3 Place, Vector3 Aim) _usual = (camera.Offset, camera.LookOffset);
    private PlayingArea? _level;
    private float _drawBack;

    protected override void LateUpdate()
    {
        if (!_level.Exists())
            (_level, _drawBack) = (Scene.Current.Find<PlayingArea>(), 0f);
        if (_level == null || !camera.Follow.Exists())
            return;

        _drawBack = float.Lerp(DrawBackFor(camera.Follow, _level.Area), _drawBack, MathF.Exp(-Time.DeltaTime / DrawBackSeconds));
        var shift = new Vector3(SideStepFor(camera.Follow.Position.X, _level.Area), 0f, -_drawBack);
        (camera.Offset, camera.LookOffset) = (_usual.Place + shift, _usual.Aim + shift);
    }

    private static float SideStepFor(float player, Area area)
    {
        var inset = MathF.Min(Inset, area.Width / 2f);
        return Math.Clamp(player, area.West + inset, area.East - inset) - player;
    }

    private static float DrawBackFor(Transform player, Area area) =>
        MathF.Max(0f, MathF.Min(-player.Forward.Z * LongestDrawBack, player.Position.Z - area.South));
}

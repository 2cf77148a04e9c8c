namespace Nightjar.Content;

/// <summary>
/// Stops a following camera short of the level's sides. Right over the edge, half its picture would be roofs, and the awnings would hide
/// the player.
/// </summary>
public sealed class KeepOverLevel(RigCamera camera) : Behaviour
{
    private const float Inset = 4f;

    private PlayingArea? _level;

    protected override void LateUpdate()
    {
        if (!_level.Exists())
            _level = Scene.Current.Find<PlayingArea>();
        if (_level == null || !camera.Follow.Exists())
            return;

        var (west, east, player) = (_level.Area.West, _level.Area.East, camera.Follow.Position.X);
        var inset = MathF.Min(Inset, (east - west) / 2f);
        var shift = Math.Clamp(player, west + inset, east - inset) - player;
        camera.Offset = camera.Offset with { X = shift };
        camera.LookOffset = camera.LookOffset with { X = shift };
    }
}

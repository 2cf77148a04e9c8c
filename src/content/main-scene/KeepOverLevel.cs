namespace Nightjar.Content;

/// <summary>
/// Keeps a following camera on what matters. It stops short of the level's sides, where half its picture would be roofs and the awnings
/// would hide the player. Since it shows little to the south, it draws back while the player, or the tutorial's arrow, faces that way. And
/// while a hint's card lies across the top of the picture, it looks farther ahead, so that the guards who come down towards the player
/// show below the card and not under it.
/// </summary>
public sealed class KeepOverLevel(RigCamera camera) : Behaviour
{
    private const float Inset = 4f;
    private const float LongestDrawBack = 3f;
    private const float DrawBackSeconds = 0.6f;

    /// <summary>How much farther ahead the camera looks, in metres, for each share of the screen's height that a card covers at its top.</summary>
    private const float LeadPerCover = 12f;

    private readonly (Vector3 Place, Vector3 Aim) _usual = (camera.Offset, camera.LookOffset);
    private PlayingArea? _level;
    private float _drawBack;
    private float _lead;
    private (Transform? Player, ArrowLead? Arrow) _arrow;

    protected override void LateUpdate()
    {
        if (!_level.Exists())
            (_level, _drawBack, _lead) = (Scene.Current.Find<PlayingArea>(), 0f, 0f);
        if (_level == null || !camera.Follow.Exists())
            return;

        var north = MathF.Min(camera.Follow.Forward.Z, ArrowOf(camera.Follow) is { IsActiveAndEnabled: true } arrow ? arrow.Transform.Forward.Z : 1f);
        var drawBack = DrawBackFor(camera.Follow.Position, north, _level.Area);
        var settle = MathF.Exp(-Time.DeltaTime / DrawBackSeconds);
        _drawBack = float.Lerp(drawBack, _drawBack, settle);
        _lead = float.Lerp(ClearOfWorldPanels.TopCover * LeadPerCover, _lead, settle);
        var shift = new Vector3(SideStepFor(camera.Follow.Position.X, _level.Area), 0f, _lead - _drawBack);
        (camera.Offset, camera.LookOffset) = (_usual.Place + shift, _usual.Aim + shift);
    }

    private static float SideStepFor(float player, Area area)
    {
        var inset = MathF.Min(Inset, area.Width / 2f);
        return Math.Clamp(player, area.West + inset, area.East - inset) - player;
    }

    private ArrowLead? ArrowOf(Transform player)
    {
        if (_arrow.Player != player)
            _arrow = (player, player.SceneObject.FindInChildren<ArrowLead>(includeInactive: true));
        return _arrow.Arrow;
    }

    /// <param name="north">How far north the player, or what leads him, faces: from -1 for due south to 1.</param>
    private static float DrawBackFor(Vector3 player, float north, Area area) =>
        MathF.Max(0f, MathF.Min(-north * LongestDrawBack, player.Z - area.South));
}

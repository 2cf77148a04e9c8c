namespace Nightjar.Content;

/// <summary>
/// Places the tutorial's arrow round the player, once it has turned to its point. It stands far enough ahead to show over his head while
/// it points away from the camera, and nearer while it points back towards it, where the foot of the screen and the hint card would hide
/// it. It always stops short of the place it leads to, and fades as the player arrives, so that it never covers what it points at.
/// </summary>
public sealed class ArrowLead(Transform model, MonoEntity owner) : Behaviour
{
    private const float Height = 0.5f;
    private const float AwayReach = 2.3f;
    private const float TowardsReach = 1.3f;

    /// <summary>Nearer than this the arrow stands on the player's ring.</summary>
    private const float ShortestReach = 1.1f;

    /// <summary>How far short of the goal its middle stays: half its length, and room for what stands there.</summary>
    private const float GoalRoom = 1.3f;

    private const float FadeLength = 0.5f;

    private readonly float _size = model.LocalScale.X;

    protected override void LateUpdate()
    {
        if (owner.Entity.Get<NavigationArrowProvider>().ToPoint is not { } point || !point.Exists())
            return;

        var goal = WayGuide.GoalOf(point);
        var left = Vector2.Distance(goal.Position.XZ, owner.Transform.Position.XZ) - GoalRoom;
        var shown = Math.Clamp((left - ShortestReach) / FadeLength + 1f, 0f, 1f);
        model.SceneObject.SetActive(shown > 0f);
        model.LocalPosition = new Vector3(0f, Height, Math.Max(ShortestReach, MathF.Min(PreferredReach(), left)));
        model.LocalScale = new Vector3(_size * shown);
    }

    /// <summary>From the nearest reach when the arrow points straight at the camera to the farthest when it points straight away.</summary>
    private float PreferredReach()
    {
        var view = (Camera.Main?.Transform.Forward ?? Vector3.Forward).WithY(0f);
        var away = view.LengthSquared() > 0f ? Vector3.Dot(Transform.Forward.WithY(0f).Normalized(), view.Normalized()) : 1f;
        return float.Lerp(TowardsReach, AwayReach, (away + 1f) / 2f);
    }
}

namespace Nightjar.Content;

/// <summary>
/// Places the tutorial's arrow round the player, once it has turned to its point. It stands far enough ahead to show over his head while
/// it points away from the camera, and nearer while it points back towards it, where the foot of the screen and the hint card would hide
/// it. It stops short of the place it leads to by the way that is left, round corners, and as the player arrives it shrinks back towards
/// his ring instead of over that place, but it stays in view until he gets there.
/// </summary>
public sealed class ArrowLead(Transform model, MonoEntity owner) : Behaviour
{
    private const float Height = 0.5f;
    private const float AwayReach = 2.3f;
    private const float TowardsReach = 1.3f;

    /// <summary>Where the arrow's tail rests when it stands nearest: on the player's ring.</summary>
    private const float RingReach = 0.5f;

    /// <summary>Half the arrow model's length at a scale of 1.</summary>
    private const float HalfLength = 0.45f;

    /// <summary>How far short of the goal its middle stays: half its length, and room for what stands there.</summary>
    private const float GoalRoom = 1.3f;

    /// <summary>Over how many metres of the way the arrow shrinks to its smallest once it can come no nearer.</summary>
    private const float ShrinkLength = 1f;

    private const float SmallestSize = 0.55f;

    private readonly float _size = model.LocalScale.X;

    protected override void LateUpdate()
    {
        if (owner.Entity.Get<NavigationArrowProvider>().ToPoint is not { } point || !point.Exists())
            return;

        var left = WayGuide.WayLeft(point, owner.Transform.Position.XZ) - GoalRoom;
        var nearest = RingReach + HalfLength * _size;
        var size = Math.Clamp((left - nearest) / ShrinkLength + 1f, SmallestSize, 1f);
        var reach = Math.Max(RingReach + HalfLength * _size * size, MathF.Min(PreferredReach(), left));
        model.LocalPosition = new Vector3(0f, Height, reach);
        model.LocalScale = new Vector3(_size * size);
    }

    /// <summary>From the nearest reach when the arrow points straight at the camera to the farthest when it points straight away.</summary>
    private float PreferredReach()
    {
        var view = (Camera.Main?.Transform.Forward ?? Vector3.Forward).WithY(0f);
        var away = view.LengthSquared() > 0f ? Vector3.Dot(Transform.Forward.WithY(0f).Normalized(), view.Normalized()) : 1f;
        return float.Lerp(TowardsReach, AwayReach, (away + 1f) / 2f);
    }
}

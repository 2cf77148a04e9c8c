using static Nightjar.Content.Choreography;
using static Nightjar.Content.Rig;

namespace Nightjar.Content;

/// <summary>What a guard does, assault rifle in hand.</summary>
public static class GuardClips
{
    /// <summary>The game fires the bullet this long after the clip starts, in seconds.</summary>
    private const float ShotTime = 0.48f;

    private static readonly Pose OnWatch =
        Pose.Standing.WithFeet(side => FootPose.Planted(side, 0.18f, 0, splay: 16)) with { Back = new(-3, 0, 0) };

    /// <summary>The head turns only a little, because the view cone does not follow it.</summary>
    public static AnimationClip Idle() => Loop("Idle", 6f, t => OnWatch.Carrying(16 + Wave(t, 3) * 2).Alive(t).Glancing(t, 20));

    public static AnimationClip Patrol() => (Gait.Walk with { Speed = 1.5f, Seconds = 0.78f, Twist = 5f, Roll = 3.5f, Width = 0.125f })
        .ToClip((pose, phase) => pose.Carrying(16 + Wave(phase, 2, 0.15f) * 3));

    /// <summary>Steps on the spot, so that a turning guard does not swivel on planted feet.</summary>
    public static AnimationClip Shuffle() => Loop("Shuffle", 0.8f, t =>
    {
        var stepping = OnWatch.WithFeet(side => FootPose.Planted(side, 0.16f, 0).Raised(MathF.Max(0f, -side * Wave(t)) * 0.06f));
        return stepping.Carrying() with { Hips = new(Wave(t) * 0.03f, -0.02f, 0), Pelvis = new(0, 0, Wave(t) * 2f) };
    });

    /// <summary>A start, then the gun comes up and fires.</summary>
    public static AnimationClip Shoot()
    {
        var startled = OnWatch.Carrying(-10).WithFeet(side => FootPose.Planted(side, 0.18f, 0, 16, 25).Raised(0.07f)) with
        {
            Hips = new(0, 0.12f, -0.03f),
            Back = new(-10, 0, 0),
            Squint = -0.25f,
            Brows = 1f,
            Worry = 1f,
            Mouth = 1f,
        };
        return Once("Shoot", 1f, t =>
            Keys(t, (0f, OnWatch.Carrying()), (0.12f, startled), (0.36f, Gunplay.Aiming(Kick(t, ShotTime, 0.4f)))));
    }

    /// <summary>Arches, sags and starts to topple; the ragdoll takes over after 0.7 seconds.</summary>
    public static AnimationClip StealthDeath()
    {
        var arched = OnWatch.WithHands(side => HandPose.Swung(side, 15, 65, 62))
            .WithFeet(side => FootPose.Planted(side, 0.18f, 0, 16, 28)) with
        {
            Hips = new(0, 0.04f, 0.14f),
            Back = new(-22, 0, 0),
            Gaze = new(-26, 0, 0),
            Squint = -0.3f,
            Brows = 1f,
            Worry = 1.5f,
            Mouth = 1f,
        };
        var sagging = arched.WithHands(side => HandPose.Swung(side, 20, 20, 25)) with
        {
            Hips = new(0.03f, -0.2f, 0.36f),
            Pelvis = new(22, 8, 0),
            Back = new(14, 0, 6),
            Gaze = new(25, 10, 14),
            Squint = 1f,
            Mouth = 0.6f,
        };
        return Once("StealthDeath", 0.85f, t =>
            Keys(t, (0f, OnWatch.Carrying()), (0.09f, arched), (0.3f, arched with { Gaze = new(-32, 8, 0) }), (0.85f, sagging)));
    }
}

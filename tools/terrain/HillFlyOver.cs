/*
 * Builds a scene of only a camera and the landscape, with no game running, and steps the engine by
 * hand while the camera moves. Each site takes two legs, to a point in the air and down to the
 * yard, and a picture follows each.
 */
using Nightjar.Content;
using Nightjar.Testing;

namespace Nightjar.Tools;

/// <summary>Flies over the bare hills from site to site, with a picture from the air and one from the yard at each.</summary>
internal static class HillFlyOver
{
    private const int FramesPerLeg = 120;
    private const int FramesToSettle = 30;

    private static readonly Vector3 InTheAir = new(18, 24, -44);
    private static readonly Vector3 AtEyeLevel = new(0, 1.7f, 22);

    public static void Shoot(Photographer photographer)
    {
        using var engine = new HeadlessEngine(configure: photographer.Attach);
        var camera = new SceneObject("Camera").Add(new Camera { FieldOfView = 50 }).Transform;
        HillLandscape.AddTo(new SceneObject("Level"), origin: Vector3.Zero);

        // Starts where the first leg ends, so that leg only holds still and there must be at least
        // one site.
        camera.Position = HillSite.All[0].Yard + InTheAir;
        foreach (var site in HillSite.All)
        {
            var name = $"hills-{site.Name.ToLowerInvariant()}";
            Fly(to: site.Yard + InTheAir, lookingAt: (site.Yard + site.Target) / 2);
            photographer.Take(engine, $"{name}-air");
            Fly(to: site.Yard + AtEyeLevel, lookingAt: site.Target);
            photographer.Take(engine, $"{name}-yard");
        }

        void Fly(Vector3 to, Vector3 lookingAt)
        {
            // Fixed before the loop, since the camera's position changes in it. Frame 1 is 1/120
            // of the way and frame 120 lands exactly on the target.
            var from = camera.Position;
            for (var frame = 1; frame <= FramesPerLeg; frame++)
            {
                camera.Position = Vector3.Lerp(from, to, (float)frame / FramesPerLeg);
                // Aimed again after each move, because the direction to a fixed point changes with
                // the position.
                camera.LookAt(lookingAt);
                engine.Step();
            }

            // Stands still for 30 more frames, so a picture comes 150 frames after its leg began.
            engine.Step(FramesToSettle);
        }
    }
}

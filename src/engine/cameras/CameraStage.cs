/*
 * Keeps the running rigs, cameras and impulses, and steps the rigs once a frame. Its clock adds up
 * capped real time, and impulses are stamped and aged by it.
 */
namespace Nightjar.Engine;

/// <summary>The frame's stage in which cameras move, after everything that they might film has.</summary>
internal sealed class CameraStage
{
    private const float LongestFrame = 0.1f;

    private readonly List<(ImpulseSource Source, Vector3 Velocity, double Start)> _impulses = [];
    private double _now;

    public static CameraStage Current => Runtime.Current.Cameras;

    public Roster<CameraRig> Rigs { get; } = new();
    public Roster<RigCamera> Cameras { get; } = new();

    public RigCamera? FirstCamera
    {
        get
        {
            foreach (var camera in Cameras)
                return camera;
            return null;
        }
    }

    public void Step()
    {
        // A 0.5 s hitch counts as 0.1 s, so a fresh impulse outlives it.
        var deltaTime = MathF.Min(Time.UnscaledDeltaTime, LongestFrame);
        _now += deltaTime;
        // Impulses are appended as the clock advances, so the oldest is first and checking the
        // front is enough.
        while (_impulses is [var oldest, ..] && _now - oldest.Start > ImpulseSource.Duration)
            _impulses.RemoveAt(0);

        foreach (var rig in Rigs)
            rig.Step(this, deltaTime);
    }

    public void AddImpulse(ImpulseSource source, Vector3 velocity) => _impulses.Add((source, velocity, _now));

    public CameraShot Shaken(CameraShot shot)
    {
        foreach (var (source, velocity, start) in _impulses)
            shot = source.Shake(shot, velocity, (float)(_now - start));
        return shot;
    }
}

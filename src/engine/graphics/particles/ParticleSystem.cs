namespace Nightjar.Engine;

/// <summary>An effect made of several kinds of particle. It runs on scaled time; disabling it removes its particles.</summary>
public sealed class ParticleSystem(params ParticleEmitter[] emitters) : AnimatedRenderer
{
    private readonly ParticleSwarm[] _swarms = Array.ConvertAll(emitters, static emitter => new ParticleSwarm(emitter));
    private float _time;
    private Vector3? _lastPosition;

    /// <summary>Plays whenever it becomes active and enabled.</summary>
    public bool PlaysOnEnable { get; init; }

    /// <summary>How long particles are born for after <see cref="Play"/>; infinite for an effect that goes on until stopped.</summary>
    public float Duration { get; init; } = 0.5f;

    /// <summary>Destroys its object once it has played out, for an effect that is left behind with no owner.</summary>
    public bool DestroysObjectWhenDone { get; init; }

    public bool IsEmitting { get; private set; }
    public bool IsPlaying => IsEmitting || ParticleCount > 0;

    public int ParticleCount
    {
        get
        {
            var count = 0;
            foreach (var swarm in _swarms)
                count += swarm.Count;
            return count;
        }
    }

    /// <summary>Starts from the beginning, wherever the object is by the end of this frame. Living particles carry on.</summary>
    public void Play()
    {
        (IsEmitting, _time, _lastPosition) = (true, 0f, null);
        foreach (var swarm in _swarms)
            swarm.Rewind();
    }

    /// <summary>Ends the births and lets the living particles run out.</summary>
    public void Stop() => IsEmitting = false;

    public void Clear()
    {
        foreach (var swarm in _swarms)
            swarm.Clear();
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        Stop();
        Clear();
    }

    internal override void Advance(float deltaTime)
    {
        if (!IsPlaying)
            return;

        foreach (var swarm in _swarms)
            swarm.Advance(deltaTime);
        if (IsEmitting)
            Emit(deltaTime);
        if (DestroysObjectWhenDone && !IsPlaying)
            SceneObject.Destroy();
    }

    internal override void Submit(DrawList list, Camera camera)
    {
        foreach (var swarm in _swarms)
            swarm.Submit(list, Transform.Position, camera.Transform.Rotation);
    }

    private void Emit(float deltaTime)
    {
        _time += deltaTime;
        var travelled = Transform.Position - (_lastPosition ?? Transform.Position);
        _lastPosition = Transform.Position;
        foreach (var swarm in _swarms)
            swarm.Emit(Transform, travelled, _time, deltaTime);
        IsEmitting = _time < Duration;
    }
}

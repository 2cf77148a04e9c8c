/*
 * Checks particle bursts, emission by distance and trails through what a camera would draw. Each
 * test adds a component to the source object, moves time on with the headless engine and reads the
 * result back through Collect. xUnit builds a new instance for every test, so only the static
 * emitter is shared, and tests vary it through copies.
 */
namespace Nightjar.Engine.Tests;

public sealed class ParticleTests : IDisposable
{
    private static readonly ParticleEmitter Dot =
        new(new MeshBuilder().Box(Vector3.Zero, Vector3.One, Color.White).ToMesh("Dot"), Material.Unlit());

    /// <summary>
    /// Field initialisers run in textual order, so the engine exists before the scene objects below
    /// are made.
    /// </summary>
    private readonly HeadlessEngine _engine = new();
    private readonly Camera _camera = new SceneObject("Camera") { Transform = { Position = new(0, 10, 0) } }.Add(new Camera());
    private readonly SceneObject _source = new("Source");

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_burst_flies_on_scaled_time_and_leaves_nothing_behind()
    {
        var system = _source.Add(new ParticleSystem(Dot with { Burst = 5, Speed = 2f }) { DestroysObjectWhenDone = true });
        _source.Transform.Rotation = Quaternion.Euler(0, 90, 0);
        _engine.Step(5);
        Assert.False(_source.IsDestroyed);

        // Five real seconds at scale 0.1 are 0.5 scaled seconds, so at speed 2 a particle is 1 m
        // out, to the right because of the 90 degree yaw.
        Time.Scale = 0.1f;
        system.Play();
        _engine.Step().Wait(5);

        Assert.Equal(5, system.ParticleCount);
        Assert.Single(Collect().Items.ToArray());
        Assert.All(Positions(), position => Assert.True(Vector3.Distance(Vector3.Right, position) < 0.01f));
        // Rules must still give the first value of seed 1, so particles may not draw from it.
        Assert.Equal(new RandomStream(1).Value(), RandomStream.Rules.Value());

        _engine.Wait(5.1);
        Assert.True(_source.IsDestroyed);
    }

    [Fact]
    public void A_fast_object_leaves_an_even_line_until_it_is_stopped()
    {
        var system = _source.Add(new ParticleSystem(Dot with { RatePerMetre = 1f }) { PlaysOnEnable = true });
        _engine.Step();

        Move(4.5f);
        system.Stop();
        Move(4.5f);

        // One step of 4.5 m crosses four whole metres; the step after Stop adds none.
        Assert.Equal([1f, 2f, 3f, 4f], Positions().Select(position => MathF.Round(position.Z, 3)));
    }

    [Fact]
    public void A_trail_keeps_to_its_length_and_runs_out_once_the_object_rests()
    {
        _source.Add(new TrailRenderer(Material.Unlit()) { Lifetime = 1f, Length = 3f });
        for (var frame = 0; frame < 20; frame++)
            Move(0.7f);

        var bounds = Collect().Items[0].Mesh.Bounds;
        // 20 moves of 0.7 m end at 14, and a length of 3 puts the tail at 11.
        Assert.Equal(14f, bounds.Max.Z, 0.01f);
        Assert.Equal(11f, bounds.Min.Z, 0.01f);

        _engine.Wait(1.1);
        Assert.True(Collect().Items.IsEmpty);
    }

    private void Move(float metres)
    {
        _source.Transform.Position += Vector3.Forward * metres;
        _engine.Step();
    }

    private IEnumerable<Vector3> Positions() => Collect().Instances.ToArray().Select(instance => instance.LocalToWorld.Translation);

    private DrawList Collect()
    {
        var list = new DrawList();
        Graphics.Current.Collect(_camera, list);
        return list;
    }
}

/*
 * Runs tweens on a scene object in a headless engine and compares its state with values worked out
 * for that moment. Each of those tests creates its tweens, lets time pass with Wait or Step, then
 * asserts. The curve test evaluates a Curve directly, without time.
 */
namespace Nightjar.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();
    private readonly Transform _mover = new SceneObject("Mover").Transform;

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Steps_of_a_sequence_start_from_where_the_one_before_ended()
    {
        var completions = 0;
        new Sequence(_mover)
            .Append(_mover.TweenPosition(new Vector3(2, 0, 0), 0.3f).WithEase(Ease.Linear))
            .Append(_mover.TweenPosition(new Vector3(2, 0, 4), 1f).WithEase(Ease.Linear))
            .Join(_mover.TweenLookAt(new Vector3(2, 9, -5), 1f).WithDelay(0.5f))
            .OnComplete(() => completions++);

        // The first move takes 0.3 s, so the second is 0.5 s in and Z is halfway to 4. The look
        // begins at 0.3 + 0.5 = 0.8 s and has not turned anything yet.
        _engine.Wait(0.8);
        Assert.Equal(0f, Vector3.Distance(new Vector3(2, 0, 2), _mover.Position), 0.01f);
        Assert.Equal(1f, _mover.Forward.Z, 0.01f);
        // At 1.7 s the joined look still has 0.1 s to go, which holds back the completion of the
        // whole sequence.
        _engine.Wait(0.9);
        Assert.Equal(0, completions);

        _engine.Wait(0.5);
        Assert.Equal(new Vector3(2, 0, 4), _mover.Position);
        // The target lies 9 up and 9 back, so -1 instead of about -0.71 means that the turn
        // ignores height.
        Assert.Equal(-1f, _mover.Forward.Z, 0.001f);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void A_yoyo_goes_there_and_back_in_scaled_time()
    {
        var (scaled, real) = (0f, 0f);
        Time.Scale = 0.5f;
        Tween.Value(_mover, 0, 10, 1f, value => scaled = value).WithEase(Ease.Linear).Yoyo();
        Tween.Value(_mover, 0, 10, 6f, value => real = value).WithEase(Ease.Linear).InRealTime();

        // This makes 1.5 scaled seconds: one up to 10, half a one back to 5. In real time 3 of 6
        // seconds give 5.
        _engine.Wait(3);

        Assert.Equal(5f, scaled, 0.01f);
        Assert.Equal(5f, real, 0.01f);
    }

    [Fact]
    public void A_rewound_punch_does_not_stack_and_ends_at_rest()
    {
        for (var punch = 0; punch < 3; punch++)
        {
            _mover.KillTweens(rewind: true);
            _mover.PunchScale(new Vector3(0.2f), 0.2f);
            _engine.Step(3);
            Assert.InRange(_mover.LocalScale.X, 1.1f, 1.2f);
        }

        _engine.Wait(0.3);
        Assert.Equal(Vector3.One, _mover.LocalScale);
    }

    [Fact]
    public void It_ends_quietly_with_its_object()
    {
        var tween = _mover.TweenScale(Vector3.Zero, 1f).OnComplete(() => Assert.Fail("It completed."));
        _engine.Step();
        _mover.SceneObject.Destroy();

        _engine.Wait(2);

        Assert.False(tween.IsPlaying);
    }

    [Fact]
    public void A_curve_passes_through_its_keys_without_overshooting()
    {
        var curve = new Curve((0f, 0f), (0.5f, 0.1f), (0.6f, 1f), (1f, 1f));
        // Covers -0.10 to 1.09, so that the values beyond both end keys are checked too.
        var values = Enumerable.Range(-10, 120).Select(percent => curve.Evaluate(percent / 100f)).ToArray();

        Assert.Equal(0.1f, curve.Evaluate(0.5f), 1e-6f);
        Assert.Equal(values.Order(), values);
        Assert.Equal((0f, 1f), (values[0], values[^1]));
    }
}

namespace Nightjar.Engine;

/// <summary>
/// A change over scaled time, advanced once a frame after the updates. It starts by itself, reads its starting value when its delay is
/// over, runs on while its object is inactive, and ends quietly when that object is destroyed.
/// </summary>
public class Tween
{
    private readonly Func<Action<float>>? _begin;
    private Action<float>? _apply;
    private Action? _completed;
    private Ease _ease = Ease.OutQuad;
    private bool _isYoyo;
    private bool _isUnscaled;
    private double _elapsed;

    /// <param name="target">The object whose life the tween shares, and by which it can be killed.</param>
    /// <param name="duration">In seconds.</param>
    /// <param name="begin">Reads the starting value, and returns what applies a share of the way.</param>
    internal Tween(Transform target, float duration, Func<Action<float>>? begin)
    {
        (Target, Duration, _begin) = (target, duration, begin);
        Running.Add(this);
    }

    public bool IsPlaying { get; private set; } = true;

    internal static Roster<Tween> Running => Runtime.Current.Tweens;
    internal Transform Target { get; }
    internal float Delay { get; private set; }
    internal float Duration { get; private protected set; }

    public static Tween Value(Transform target, float from, float to, float duration, Action<float> set) =>
        new(target, duration, () => share => set(float.Lerp(from, to, share)));

    public static Tween Color(Transform target, Color from, Color to, float duration, Action<Color> set) =>
        new(target, duration, () => share => set(Engine.Color.Lerp(from, to, share)));

    /// <summary>The default is <see cref="Ease.OutQuad"/>.</summary>
    public Tween WithEase(Ease ease)
    {
        _ease = ease;
        return this;
    }

    public Tween WithDelay(float seconds)
    {
        Delay = seconds;
        return this;
    }

    /// <summary>Plays there and back for ever.</summary>
    public Tween Yoyo()
    {
        _isYoyo = Duration > 0f;
        return this;
    }

    public Tween InRealTime()
    {
        _isUnscaled = true;
        return this;
    }

    /// <summary>Not called for a tween that is killed, or whose object is destroyed.</summary>
    public Tween OnComplete(Action callback)
    {
        _completed += callback;
        return this;
    }

    /// <summary>Stops for good: where it is, or with <paramref name="rewind"/> where it began.</summary>
    public virtual void Kill(bool rewind = false)
    {
        IsPlaying = false;
        Running.Remove(this);
        if (rewind)
            _apply?.Invoke(0f);
    }

    internal static void AdvanceAll()
    {
        foreach (var tween in Running)
        {
            try
            {
                tween._elapsed += tween._isUnscaled ? Time.UnscaledDeltaTime : Time.DeltaTime;
                tween.PlayTo(tween._elapsed);
            }
            catch (Exception exception)
            {
                tween.Kill();
                Log.Exception(exception);
            }
        }
    }

    /// <summary><paramref name="time"/> counts from before the delay.</summary>
    internal void PlayTo(double time)
    {
        if (!Target.Exists())
            Kill();
        if (!IsPlaying || time < Delay)
            return;

        Pose(time - Delay);
        if (!IsPlaying || _isYoyo || time < (double)Delay + Duration)
            return;

        Kill();
        _completed?.Invoke();
    }

    private protected virtual void Pose(double time)
    {
        var laps = Duration > 0f ? time / Duration : 1;
        var share = _isYoyo ? 1 - Math.Abs(laps % 2 - 1) : Math.Min(laps, 1);
        _apply ??= _begin!();
        _apply(_ease.Apply((float)share));
    }
}

namespace Nightjar.Engine;

/// <summary>A smooth function through a few keys. It never overshoots between two keys, and is flat beyond its ends.</summary>
public sealed class Curve
{
    private readonly (float Time, float Value)[] _keys;

    /// <exception cref="ArgumentException">There is no key, or the times do not rise.</exception>
    public Curve(params ReadOnlySpan<(float Time, float Value)> keys)
    {
        _keys = [.. keys];
        if (_keys.Length == 0 || _keys.Zip(_keys.Skip(1)).Any(pair => pair.Second.Time <= pair.First.Time))
            throw new ArgumentException("A curve needs at least one key, and its keys in rising order of time.");
    }

    public float Evaluate(float time)
    {
        if (time <= _keys[0].Time)
            return _keys[0].Value;

        for (var key = 1; key < _keys.Length; key++)
        {
            if (time < _keys[key].Time)
                return Blend(key - 1, time);
        }

        return _keys[^1].Value;
    }

    /// <summary>The cubic Hermite segment that starts at <paramref name="key"/>.</summary>
    private float Blend(int key, float time)
    {
        var (from, to) = (_keys[key], _keys[key + 1]);
        var length = to.Time - from.Time;
        var t = (time - from.Time) / length;
        var bend = t * (1f - t) * length * ((1f - t) * Tangent(key) - t * Tangent(key + 1));
        return float.Lerp(from.Value, to.Value, t * t * (3f - 2f * t)) + bend;
    }

    /// <summary>The harmonic mean of the neighbouring slopes, which keeps a rising stretch rising.</summary>
    private float Tangent(int key)
    {
        var (before, after) = (Slope(Math.Max(key - 1, 0)), Slope(Math.Min(key, _keys.Length - 2)));
        return before * after <= 0f ? 0f : 2f * before * after / (before + after);
    }

    private float Slope(int key) => (_keys[key + 1].Value - _keys[key].Value) / (_keys[key + 1].Time - _keys[key].Time);
}

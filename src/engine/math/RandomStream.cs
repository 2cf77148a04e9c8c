namespace Nightjar.Engine;

/// <summary>Pseudo-random numbers (SplitMix64) that are the same for a seed on every machine. Not thread-safe.</summary>
public sealed class RandomStream(long seed)
{
    private ulong _state = (ulong)seed;

    /// <summary>The stream for everything that can change how a run goes.</summary>
    public static RandomStream Rules => Runtime.Current.RulesRandom;

    /// <summary>The stream for looks and sounds, kept apart so that they never disturb the rules.</summary>
    public static RandomStream Cosmetic => Runtime.Current.CosmeticRandom;

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Value() => (Next() >> 40) / (float)(1 << 24);

    public float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="max"/>; an empty range gives its start.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    public bool Chance(float probability) => Value() < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector3 OnUnitSphere()
    {
        var y = Range(-1f, 1f);
        var (sin, cos) = MathF.SinCos(Range(0f, MathF.Tau));
        var radius = MathF.Sqrt(1f - y * y);
        return new Vector3(cos * radius, y, sin * radius);
    }

    public Vector3 InsideUnitSphere() => OnUnitSphere() * MathF.Cbrt(Value());

    private ulong Next()
    {
        var z = _state += 0x9E3779B97F4A7C15;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
        return z ^ (z >> 31);
    }
}

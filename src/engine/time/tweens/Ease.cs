namespace Nightjar.Engine;

public enum Ease
{
    Linear,
    OutQuad,
    InOutSine,
    InOutQuart,

    /// <summary>Overshoots by a tenth and settles back.</summary>
    OutBack,
}

public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>Maps a share of the time to a share of the way; 0 and 1 map to themselves.</summary>
    public static float Apply(this Ease ease, float t)
    {
        var left = 1f - t;
        return ease switch
        {
            _ when t is <= 0f or >= 1f => Scalar.Clamp01(t),
            Ease.OutQuad => 1f - left * left,
            Ease.InOutSine => 0.5f - 0.5f * MathF.Cos(t * MathF.PI),
            Ease.InOutQuart => t < 0.5f ? 8f * MathF.Pow(t, 4f) : 1f - 8f * MathF.Pow(left, 4f),
            Ease.OutBack => 1f + left * left * (Overshoot - (Overshoot + 1f) * left),
            _ => t,
        };
    }
}

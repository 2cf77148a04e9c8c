namespace Client;

/// <summary>Squashes a body when its spring's weight is below it, and stretches it when the weight is above.</summary>
public sealed class CartoonScaleSpringSystem : IRunSystem
{
    private readonly Filter<CartoonSpringProvider> _filter = null!;

    /// <summary>Passes through the three values at -1, 0 and 1, and goes on beyond them.</summary>
    public static Vector3 Lerp3(Vector3 a, Vector3 b, Vector3 c, float t) => t < 0f ? Vector3.Lerp(a, b, t + 1f) : Vector3.Lerp(b, c, t);

    public void Run()
    {
        foreach (var entity in _filter)
        {
            if (entity.Get<CartoonSpringProvider>() is { IsScale: true } spring)
                spring.ObjectBody.LocalScale = Lerp3(spring.ScaleDown, Vector3.One, spring.ScaleUp, spring.Stretch.Y * spring.ScaleCoef);
        }
    }
}

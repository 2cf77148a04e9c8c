/*
 * Sets the body's local angles afresh from the spring's stretch each run, so the lean does not
 * build up.
 */
namespace Client;

/// <summary>Leans a body towards its spring's weight.</summary>
public sealed class CartoonRotationSpringSystem : IRunSystem
{
    private readonly Filter<CartoonSpringProvider> _filter = null!;

    public void Run()
    {
        foreach (var entity in _filter)
        {
            // A stretch of (0.2, 0, 0.1) with a coefficient of 30 gives angles of (3, 0, -6); the
            // vertical part has no effect.
            if (entity.Get<CartoonSpringProvider>() is { IsRotate: true, Stretch: var stretch } spring)
                spring.ObjectBody.LocalEulerAngles = new Vector3(stretch.Z, 0f, -stretch.X) * spring.RotationCoef;
        }
    }
}

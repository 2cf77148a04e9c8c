namespace Nightjar.Desktop;

/// <summary>
/// What a frame shows that can take a shadow: whatever of it lies in view, and nothing lower than <paramref name="Lowest"/>. A thing
/// that moves is drawn into the shadow map in every frame, so one whose shadow would fall only outside all that is left out.
/// </summary>
/// <param name="View">The camera's.</param>
/// <param name="ToSun">Of unit length.</param>
/// <param name="Lowest">The height of the lowest receiver in view; negative infinity if one has no bounds.</param>
internal readonly record struct ShadowReceivers(Frustum View, Vector3 ToSun, float Lowest)
{
    /// <summary>Below this height of the sun, shadows grow too long to follow, and every caster counts.</summary>
    private const float LowestSun = 0.05f;

    /// <summary>Whether a caster's shadow may fall on something in view, its own surface included.</summary>
    public bool MayBeShadedBy(in Bounds caster)
    {
        if (ToSun.Y < LowestSun || float.IsNegativeInfinity(Lowest))
            return true;

        // The box swept along the light down to the lowest receiver holds every shadow that it can cast on one.
        var along = -ToSun * (MathF.Max(caster.Max.Y - Lowest, 0f) / ToSun.Y);
        return View.Intersects(caster.Including(new Bounds(caster.Min + along, caster.Max + along)));
    }
}

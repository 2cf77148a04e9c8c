namespace Nightjar.Content;

/// <summary>The bullets, and what the rules spawn where they leave and arrive.</summary>
public static class Ballistics
{
    public static Template SniperBullet { get; } = new("Sniper bullet", root =>
        root.MakeEntity().Add(new BulletMonoProvider { Value = new() { Trail = root.AddSniperBullet(), MissPS = root.AddMissDust() } }));

    public static Template GuardBullet { get; } = new("Guard's bullet", root =>
    {
        var tracer = root.AddTracer();
        root.MakeEntity().Add(new BulletMonoProvider { Value = new() { Trail = tracer } });
        root.Add(new Relight(tracer));
        root.AddGuardMuzzleFlash();
    });

    public static Template MuzzleFlash { get; } = new("Muzzle flash", root => root.MakeEntity().AddSniperMuzzleFlash());

    public static Template Blood { get; } = new("Blood", root => root.MakeEntity().AddBloodBurst());

    /// <summary>A hit switches the tracer off, and the bullet then goes back to its pool.</summary>
    private sealed class Relight(SceneObject tracer) : Component
    {
        protected override void OnEnable() => tracer.SetActive(true);
    }
}

namespace Client;

/// <summary>The aim is the rotation of the player's object, which the scope's camera copies.</summary>
public static class Aiming
{
    public static void AimAt(this Entity player, Vector3 point) =>
        player.Transform.Rotation = Utility.QuaternionMagic.LookAt(player.Get<SniperProvider>().SnipeCameraPoint.Position, point);

    /// <summary>Turns the aim by so many degrees to the right and upwards.</summary>
    public static void TurnAim(this Entity player, Vector2 degrees)
    {
        var body = player.Transform;
        body.Rotation *= Quaternion.AngleAxis(degrees.X, body.Up);
        body.Rotation *= Quaternion.AngleAxis(-degrees.Y, body.Right);
    }

    /// <summary>Not during a shot or a reload, nor once the last target is down: a needless miss could still lose a won level.</summary>
    public static bool CanRaiseRifle(this World world, RuntimeData attempt)
    {
        var targets = world.GetFilter<Filter<ShootTargetTagProvider>>().Count;
        var isWon = targets > 0 && targets == world.GetFilter<Filter<ShootTargetTagProvider, DeadState>>().Count;
        return attempt.IsPlayerSnipeControlled && !attempt.PlayerCharacterEntity.Has<Timer<ReloadTimer>>() && !isWon;
    }

    /// <summary>Turns to the last of the targets, if there is one.</summary>
    public static void FaceTargets(this Entity player, Filter targets)
    {
        foreach (var target in targets)
            player.AimAt(target.Position);
    }
}

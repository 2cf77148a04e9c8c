namespace Client;

/// <summary>The aim is the rotation of the player's object, which the scope's camera copies.</summary>
public static class Aiming
{
    public static void AimAt(this Entity player, Vector3 point) =>
        player.Transform.Rotation = Utility.QuaternionMagic.LookAt(player.Get<SniperProvider>().SnipeCameraPoint.Position, point);

    /// <summary>Turns to the last of the targets, if there is one.</summary>
    public static void FaceTargets(this Entity player, Filter targets)
    {
        foreach (var target in targets)
            player.AimAt(target.Position);
    }
}

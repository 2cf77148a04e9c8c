using Nightjar.Content;
using Nightjar.Testing;

namespace Nightjar.Tools;

/// <summary>Plays each level's walkthrough, and photographs its start, its stealth and each camera of its first shot.</summary>
internal static class LevelTour
{
    private const double StartDelay = 0.6;
    private const double LongestEnding = 1.5;

    /// <summary>The name of each picture, and how long after its camera goes live it is taken.</summary>
    private static readonly Dictionary<CameraType, (string Name, double Delay)> Views = new()
    {
        [CameraType.TPCamera] = ("stealth", 3.5),
        [CameraType.StealthKillCamera] = ("knife", 0.7),
        [CameraType.OpenRifleCaseCamera] = ("case", 0.6),
        [CameraType.FPCamera] = ("rifle", 0.75),
        [CameraType.SnipingCamera] = ("scope", 0.3),
        [CameraType.SelfieCamera2] = ("shooter", 0.15),
        [CameraType.FollowBulletCamera2] = ("bullet", 0.7),
        [CameraType.ExplosionCamera] = ("blast", 0.7),
    };

    public static void Shoot(Photographer photographer, (int Pack, int Index)? only)
    {
        foreach (var level in only is { } chosen ? [chosen] : Campaign.Levels)
            ShootLevel(photographer, level);
    }

    /// <summary>The screens that belong to a level but that no walkthrough meets.</summary>
    public static void ShootScreens(Photographer photographer)
    {
        using var game = Harness.Launch((0, 1), photographer.NewEngine());
        photographer.Take(game.Wait(1).Engine, "screen-loading");

        game.WaitUntil(() => game.State == GameState.LevelStart).Wait(StartDelay);
        game.Walk((3, 3), (0, 8)).WaitUntil(() => game.State == GameState.GameOver);
        photographer.Take(game.Wait(LongestEnding).Engine, "screen-failed");

        game.Retry().Win();
        photographer.Take(game.Wait(LongestEnding).Engine, "screen-complete");

        game.Click(game.Ui.LevelCompleteScreen.getMultiplyReward);
        photographer.Take(game.Wait(LongestEnding).Engine, "screen-advert");

        ShootCaughtInBooth(photographer);
    }

    /// <summary>Caught in the doorway of a booth, with the eye inside it: a guard walks up to its door as the player goes in.</summary>
    private static void ShootCaughtInBooth(Photographer photographer)
    {
        Spot doorway = (0, 3.2);
        using var game = Harness.Start(
            level =>
            {
                level.Bounds((-12, -6), (12, 12));
                level.Courtyard((-12, -6), (12, 12));
                level.Player(at: (0, -3));
                level.Booth(at: (0, 4));
                level.Guard(patrol: [(10, doorway.Z), (4, doorway.Z)]);
            },
            photographer.NewEngine());
        game.WaitForGuard(0, near: (6.5, doorway.Z), heading: 270).Walk(doorway).WaitUntil(() => game.State == GameState.GameOver);
        photographer.Take(game.Wait(LongestEnding).Engine, "screen-failed-in-booth");
    }

    private static void ShootLevel(Photographer photographer, (int Pack, int Index) level)
    {
        using var game = Harness.Start(level, photographer.NewEngine());
        var prefix = $"level-{level.Pack}-{level.Index}";
        photographer.Take(game.Wait(StartDelay).Engine, $"{prefix}-start");

        var wanted = new Dictionary<CameraType, (string Name, double Delay)>(Views);
        var (live, since) = (CameraType.None, 0.0);
        game.Engine.Stepped += () =>
        {
            if (live != game.Cameras.CurrentCameraType)
                (live, since) = (game.Cameras.CurrentCameraType, Time.RealNow);
            if (wanted.TryGetValue(live, out var view) && Time.RealNow - since >= view.Delay && wanted.Remove(live))
                photographer.Take(game.Engine, $"{prefix}-{view.Name}");
        };
        game.Win();
    }
}

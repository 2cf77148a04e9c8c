using Nightjar.Content;
using Nightjar.Testing;

namespace Nightjar.Tools;

/// <summary>The places where something could stand over something else: a sign and the hint, the stick and the failed screen, the player and what he stands by.</summary>
internal static class CloseQuarters
{
    private const double Settled = 0.6;
    private static readonly Vector2 Grip = new(0.8f, 0.3f);

    /// <summary>A minute of frames: far longer than the lane's guard takes to come down it.</summary>
    private const int LongestHold = 3600;

    public static void Shoot(Photographer photographer)
    {
        ShootFirstLevel(photographer);
        ShootHeldStick(photographer);
    }

    /// <summary>The locked case as the player walks off, the player behind the cart, and the case opened from the west.</summary>
    private static void ShootFirstLevel(Photographer photographer)
    {
        using var game = Harness.Start((0, 0), photographer.NewEngine());
        game.Wait(Settled).Walk((3.6, 3)).Walk((2.6, 5.5));
        photographer.Take(game.Engine, "close-locked-case");

        game.Walk((3.9, 7.1)).Push(-Vector2.UnitY, seconds: 1);
        photographer.Take(game.Wait(Settled).Engine, "close-behind-cart");

        game.Walk((2.6, 4.2), (0.2, 19.5), (1.6, 1.2));
        TakeOnce(photographer, game, () => game.Cameras.CurrentCameraType == CameraType.OpenRifleCaseCamera, "close-case-from-west");
        game.Walk((3.6, 1.6));
    }

    /// <summary>Takes a picture a moment after the condition first holds, in the course of whatever the game goes on to do.</summary>
    private static void TakeOnce(Photographer photographer, Harness game, Func<bool> condition, string name)
    {
        var since = double.NaN;
        game.Engine.Stepped += () =>
        {
            if (double.IsNaN(since) && condition())
                since = Time.RealNow;
            if (Time.RealNow - since >= Settled)
            {
                photographer.Take(game.Engine, name);
                since = double.PositiveInfinity;
            }
        };
    }

    /// <summary>Caught with the stick still held down: round the cart and straight up the lane, into its guard coming down.</summary>
    private static void ShootHeldStick(Photographer photographer)
    {
        using var game = Harness.Start((0, 1), photographer.NewEngine());
        var grip = game.Wait(Settled).Walk((2.2, -1), (1, 1)).Engine.Runtime.ScreenSize * Grip;
        game.Engine.Input.PressPointer(grip);
        for (var step = 0; !game.Ui.LevelFailedScreen.SceneObject.ActiveSelf; step++)
        {
            if (step > LongestHold)
                throw new TimeoutException($"Nobody caught the player at {game.Player.Position.XZ:0.0}.");
            game.Engine.Input.MovePointer(grip + new Vector2(step % 2, 120));
            game.Engine.Step();
        }

        photographer.Take(game.Wait(1.5).Engine, "close-lost-holding");
    }
}

using Nightjar.Content;

namespace Nightjar.Game.Tests;

/// <summary>Starts the real game in a bare yard that holds only what a test puts there.</summary>
internal static class Yard
{
    /// <summary>The player starts at the origin.</summary>
    public static Harness With(Action<Level> pieces, HeadlessEngine? engine = null) => Harness.Start(level =>
    {
        level.Bounds((-20, -5), (20, 30));
        level.Ground(Surfaces.Plain(Color.White), (-40, -10), (40, 170));
        level.Player(at: (0, 0));
        pieces(level);
    }, engine);

    /// <summary>The player has walked up to a sniper point at (0, 2), and the rifle is ready.</summary>
    public static Harness Sniping(Action<Level> scene, HeadlessEngine? engine = null)
    {
        var game = With(level =>
        {
            level.SniperPoint(at: (0, 2), onFoot: true);
            scene(level);
        }, engine);
        return game.Walk((0, 2)).WaitUntil(() => game.State == GameState.AtSniperPosition);
    }

    /// <summary>The names of the analytics events so far.</summary>
    public static List<string> Events() => [.. Journal.Names("AppMetrica")];

    public static bool IsDead(this Entity character) => character.Has<CurrentCharacterState<DeadState>>();
}

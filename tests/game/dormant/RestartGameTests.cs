/*
 * Runs RestartGameSystem in a runner of its own beside a game started on a later level, and checks
 * that the request leaves fresh data in the scene.
 */
namespace Nightjar.Game.Tests;

public sealed class RestartGameTests
{
    [Fact]
    public void A_restart_forgets_the_saved_progress_and_begins_the_first_level_in_a_new_scene()
    {
        using var game = Harness.Start(level: (0, 2));
        var systems = new SystemRunner();
        systems.EachFrame.Add(new RestartGameSystem());
        systems.Launch(game.Data);

        systems.World.NewEntityWith<RestartGameRequest>();
        game.Engine.Step(3);

        // Finding a single GameData also proves that the old one is gone.
        var data = Assert.Single(Scene.Current.FindAll<GameData>());
        game.WaitUntil(() => data.RuntimeData.CurrentGameState == GameState.LevelStart).Wait(1);
        Assert.NotSame(game.Data, data);
        Assert.Equal(0, data.PlayerData.CurrentLevelIndex);
        Assert.Single(Scene.Current.FindAll<PlayerTagMonoProvider>());
    }
}

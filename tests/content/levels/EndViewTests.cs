namespace Nightjar.Content.Tests;

public sealed class EndViewTests
{
    /// <summary>The guard of the lane comes round the corner as the player makes for the booth, and sees him in its doorway.</summary>
    [Fact]
    public void A_player_caught_going_into_a_booth_fails_with_a_view_of_the_lane_and_not_of_the_booths_inside()
    {
        using var game = Harness.Start(level: (0, 1));
        game.Walk((2.4, 2), (2.4, 7.8)).WaitForGuard(0, near: (-0.7, 12.5), heading: 180);

        game.Walk((3.2, 9)).WaitUntil(() => game.State == GameState.GameOver).Wait(0.5);

        var booth = game.Pieces<HidePlaceProvider>()[0].Position;
        var lens = Camera.Main!.Transform;
        Assert.True(Vector2.Distance(game.Player.Position.XZ, booth.XZ) < 0.7f, $"the player was caught at {game.Player.Position.XZ:0.0}");
        Assert.True(ClearEye.LooksIntoOpenAir(lens.Position, lens.Forward), $"the camera at {lens.Position:0.0} looks into a solid");
    }
}

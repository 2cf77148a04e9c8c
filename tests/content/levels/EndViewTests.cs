namespace Nightjar.Content.Tests;

public sealed class EndViewTests
{
    private static readonly Spot Doorway = (0, 3.2);

    /// <summary>A guard walks up to the booth as the player makes for it, and sees him in its doorway.</summary>
    [Fact]
    public void A_player_caught_going_into_a_booth_fails_with_a_view_of_the_yard_and_not_of_the_booths_inside()
    {
        using var game = Harness.Start(level =>
        {
            level.Bounds((-12, -6), (12, 12));
            level.Ground(Surfaces.Plain(Color.White), (-40, -10), (40, 40));
            level.Player(at: (0, -3));
            level.Booth(at: (0, 4));
            level.Guard(patrol: [(10, Doorway.Z), (4, Doorway.Z)]);
        });
        game.WaitForGuard(0, near: (6.5, Doorway.Z), heading: 270);

        game.Walk(Doorway).WaitUntil(() => game.State == GameState.GameOver).Wait(0.5);

        var booth = game.Pieces<HidePlaceProvider>()[0].Position;
        var lens = Camera.Main!.Transform;
        Assert.True(Vector2.Distance(game.Player.Position.XZ, booth.XZ) < 0.7f, $"the player was caught at {game.Player.Position.XZ:0.0}");
        Assert.True(ClearEye.LooksIntoOpenAir(lens.Position, lens.Forward), $"the camera at {lens.Position:0.0} looks into a solid");
    }
}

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
        Assert.Equal(1f, ClearEye.OpenAir(lens.Position, lens.Forward));
    }

    /// <summary>Caught beside the booth, where the first view would have had the café yard's wall across a third of the picture.</summary>
    [Fact]
    public void A_player_caught_beside_a_booth_fails_with_open_air_across_the_whole_picture()
    {
        using var game = Harness.Start(level: (0, 1));
        game.Walk((2.4, 2), (2.4, 8.2)).Push(Vector2.Normalize(new(-0.3f, 1f)), seconds: 0.5);

        game.WaitUntil(() => game.State == GameState.GameOver, seconds: 40).Wait(0.5);

        var lens = Camera.Main!.Transform;
        Assert.True(Vector2.Distance(game.Player.Position.XZ, new(1.8f, 10f)) < 1f, $"the player was caught at {game.Player.Position.XZ:0.0}");
        Assert.Equal(1f, ClearEye.OpenAir(lens.Position, lens.Forward));
    }

    /// <summary>
    /// From the eye of a player in a yard who looks north, with one street lamp placed round him. A post counts however thin it is and
    /// wherever it stands in the picture of the widest window; nothing counts beyond a few steps or outside the picture.
    /// </summary>
    [Theory]
    [InlineData(0.19, 2.0, false)]
    [InlineData(-1.5, 1.6, false)]
    [InlineData(0.2, 3.5, true)]
    [InlineData(2.6, 0.4, true)]
    [InlineData(0.3, -1.5, true)]
    public void A_view_is_open_only_with_no_post_anywhere_in_its_picture_close_by(double x, double z, bool isOpen)
    {
        using var game = Harness.Start(level =>
        {
            level.Bounds((-10, -5), (10, 20));
            level.Player(at: (0, 0));
            level.Place(Street.Lamp, (x, z));
        });

        var open = ClearEye.OpenAir(Cameras.Eye, Vector3.Forward);

        Assert.True(open == 1f == isOpen, $"{open:P0} of the view is open");
    }
}

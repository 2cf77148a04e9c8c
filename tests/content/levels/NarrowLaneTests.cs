namespace Nightjar.Content.Tests;

public sealed class NarrowLaneTests
{
    private static readonly (int Pack, int Index) NarrowLane = (0, 1);

    /// <summary>How often a new walk sets off, in seconds.</summary>
    private const double SetOffEvery = 0.5;

    /// <summary>Longer than the lane's guard takes to come down from its top, in seconds.</summary>
    private const double LongestWait = 40;

    /// <summary>
    /// The lane is too narrow to pass its guard in: whoever walks straight up it while he comes down towards the booth meets him, however
    /// long he waited first. Only the booth, or waiting until the guard has gone down past it, lets the player by.
    /// </summary>
    [Fact]
    public void A_walk_straight_at_the_exit_before_the_lanes_guard_has_come_past_the_booth_is_seen()
    {
        using var game = Harness.Start(level: NarrowLane);
        var booth = game.Pieces<HidePlaceProvider>()[0].Position;
        var unseen = new List<string>();

        var setOff = 0.0;
        for (; setOff < LongestWait && !HasComePast(game.Guard(0), booth); setOff += SetOffEvery)
        {
            if (new BlindWalk(game).Try() is var outcome and not BlindWalk.Outcome.Seen)
                unseen.Add($"{outcome} setting off after {setOff:0.0} s");

            // A win has moved the save on to the next level.
            (game.Data.PlayerData.CurrentLevelIndex, game.Data.PlayerData.EventLevelIndex) = (NarrowLane.Index, NarrowLane.Index);
            game.Restart().Wait(setOff + SetOffEvery);
        }

        Assert.True(setOff is > 0 and < LongestWait, $"the lane's guard came past the booth after {setOff:0.0} s");
        Assert.True(unseen.Count == 0, string.Join(Environment.NewLine, unseen));
    }

    private static bool HasComePast(Entity guard, Vector3 booth) => guard.Position.Z < booth.Z;
}

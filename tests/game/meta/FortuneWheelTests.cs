/*
 * Spins of the fortune wheel are checked for prize, allowance, motion and odds. Most tests resume
 * a save, wait for the lobby to settle, and open the wheel as a player would; two send the show
 * request themselves to reach it at awkward moments. The allowance lives in
 * Player.FortuneWheelCounter, which must rise only when a spin is finished. The odds are drawn
 * directly from the screen's static method.
 */
using Nightjar.Content;

namespace Nightjar.Game.Tests;

public sealed class FortuneWheelTests : BetweenLevels
{
    private FortuneWheelScreen Wheel => Ui.FortuneWheelScreen;

    [Fact]
    public void Each_spin_pays_the_sector_under_the_pointer_until_the_allowance_is_used_and_six_hours_refill_it()
    {
        Resume().Wait(2).OpenWheel();
        for (var spin = 1; spin <= 3; spin++)
        {
            var before = Player.Money;
            Game.Spin().Wait(1);

            // The pointer is at the top, so the winning sector is the one whose parent points most
            // nearly straight up. Its position in the cell list is also its index in the prize
            // data.
            var topmost = Wheel.fortuneWheelCells.Index().MaxBy(cell => cell.Item.rewardImage.Transform.Parent!.Up.Y).Index;
            var prize = Records.FortuneWheelData[topmost];
            Assert.Equal(before + prize.MoneyReward, Player.Money);
            Assert.All(prize.ItemData, item => Assert.True(item.IsOwned));
            Assert.Equal($"{spin}/3", Wheel.fortuneWheelCounterText.Text);
        }

        Assert.False(IsEnabled(Wheel.spinButton));
        Game.BackToLobby(Wheel.hideScreenButton);
        Assert.False(IsEnabled(Lobby.showFortuneWheelButton));

        Restart(hoursLater: 6).Wait(2.2).OpenWheel().Spin();
        // A counter of 1 and not 4 shows that the six hours cleared the three used spins.
        Assert.Equal(1, Player.FortuneWheelCounter);
    }

    [Fact]
    public void The_face_races_off_and_slows_to_rest_on_its_sector_also_after_a_spin_was_cut_short()
    {
        // The first spin is abandoned after 0.4 seconds, so the measured one must cope with
        // whatever that left behind.
        Resume().Wait(2).OpenWheel().Wait(1).Click(Wheel.spinButton).Wait(0.4).BackToLobby(Wheel.hideScreenButton).OpenWheel().Wait(1);
        var (face, won) = (Wheel.fortuneWheelTransform.Children[0], -1);
        List<float> angles = [face.EulerAngles.Z];
        Wheel.Turned += (_, _) => angles.Add(face.EulerAngles.Z);
        Wheel.PrizeWon += sector => won = sector;
        var (audio, ticking) = (Scene.Current.Find<AudioService>()!, new List<bool>());
        Wheel.Turned += (_, _) => ticking.Add(audio.IsPlaying(Sounds.WheelPeg));

        Game.Spin();

        // Each speed is the change of angle between two Turned events; DeltaAngle keeps the jump
        // from 360 to 0 from looking like a huge step back.
        var speeds = angles.Zip(angles.Skip(1), Scalar.DeltaAngle).ToList();
        Assert.InRange(speeds.Max(), 8f, 20f);
        // The lower bound rules out turning backwards, and the upper one demands that the face
        // comes to rest.
        Assert.InRange(speeds.Min(), -0.01f, 0.01f);
        Assert.All([speeds[0], speeds[^10]], speed => Assert.InRange(speed, 0f, 3f));
        Assert.Equal((false, true, false), (ticking[0], ticking[30], ticking[^1]));
        // Six sectors of 60 degrees each: sector 4, for example, must rest at 240. If no prize is
        // announced, won stays -1 and stands for -60.
        Assert.Equal(0f, Scalar.DeltaAngle(face.EulerAngles.Z, 60f * won), tolerance: 0.01f);
    }

    [Fact]
    public void The_wheel_cannot_be_spun_when_opened_before_the_lobby_has_locked_its_button()
    {
        Resume("\"FortuneWheelCounter\":3,\"FortuneWheelTimeKey\":\"9000000000000\"");

        // There is no wait for the lobby here, so the screen must find out by itself that all
        // three spins are used.
        Game.World.NewEntityWith<ShowFortuneWheelScreenUiRequest>();
        Game.WaitUntil(() => Wheel.ScreenIsShow);

        Assert.False(IsEnabled(Wheel.spinButton));
    }

    [Fact]
    public void A_wheel_that_is_shown_again_while_it_turns_offers_no_second_spin()
    {
        Resume().Wait(2).OpenWheel().Wait(1).Click(Wheel.spinButton).Wait(0.3);

        Game.World.NewEntityWith<ShowFortuneWheelScreenUiRequest>();
        Game.Wait(0.2);

        Assert.False(IsEnabled(Wheel.spinButton));
        // The two seconds after the first payout give a wrongly started second spin time to be
        // counted.
        Game.WaitUntil(() => Player.FortuneWheelCounter > 0).Wait(2);
        Assert.Equal(1, Player.FortuneWheelCounter);
    }

    [Fact]
    public void A_spin_that_is_cut_short_or_a_video_that_is_skipped_uses_nothing()
    {
        // Leaving at once abandons the spin, and four seconds are enough for a spin that went on
        // unseen to have paid.
        Resume().Wait(2).OpenWheel().Wait(1).Click(Wheel.spinButton).BackToLobby(Wheel.hideScreenButton).Wait(4);
        Assert.Equal((0, 0), (Player.FortuneWheelCounter, Player.Money));

        Game.OpenWheel().Spin().Click(Wheel.spinButton).Engine.CloseAdvert().Wait(4);
        Assert.Equal(1, Player.FortuneWheelCounter);
    }

    [Fact]
    public void The_sectors_come_up_by_their_weights()
    {
        using var engine = new HeadlessEngine();

        var counts = Enumerable.Range(0, 20_000).CountBy(_ => FortuneWheelScreen.SetChanceIndex()).OrderBy(count => count.Key);

        // A thousand draws are 5 percent, so each share is rounded to the nearest 5. A sector may
        // stray by 500 draws, about eight standard deviations for the likeliest one, before the
        // test fails.
        Assert.Equal([25, 20, 5, 20, 10, 20], counts.Select(count => (int)Math.Round(count.Value / 1000.0) * 5));
    }
}

/*
 * Exercises the in-level display and the screens around it on the real canvas: transitions, taps,
 * keys, money, the target pointer and colour variants. A test calls a screen directly or creates a
 * request entity, advances the engine, then reads scene objects, posted requests or the journal.
 * The number of frames between calls matters, because transitions play over time and some tests
 * step in halfway through one.
 */
using Nightjar.Content;

namespace Nightjar.Game.Tests;

public sealed class InLevelScreenTests : ScreenFixture
{
    private GameScreen Hud => Ui.GameScreen;

    [Fact]
    public void A_screen_shown_again_while_it_leaves_stays_and_one_hidden_in_the_frame_of_its_show_goes()
    {
        var screen = Ui.LevelFailedScreen;
        screen.SetShowState(true);
        Engine.Wait(1);
        screen.SetShowState(false);
        // Four frames are meant to end in the middle of the hide, so that the next show has to
        // take over from a half-finished transition.
        Engine.Step(4);
        screen.SetShowState(true);
        Engine.Wait(1);
        Assert.True(screen.restartButton.SceneObject.IsReachable());
        // Full alpha and scale prove that no remnant of the interrupted hide is still pulling the
        // screen down.
        Assert.Equal((1f, Vector3.One), (screen.SceneObject.Get<CanvasGroup>().Alpha, screen.restartButton.Transform.WorldScale));

        // No frame passes between the two calls, so the hide arrives before the show has begun to
        // play and must still win.
        Ui.SetShowStateSnipeScreen(true);
        Ui.SetShowStateSnipeScreen(false);
        Engine.Wait(0.5);
        Assert.False(Ui.SnipeScreen.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_button_over_the_joystick_takes_the_press_from_it()
    {
        Ui.SetShowStateMovementJoystickScreen(true);
        Ui.SetShowStateInteractionScreen(true);
        var unhide = Ui.InteractionScreen.interactionButtons[InteractionScreen.InteractionButtonType.Unhide].SceneObject;
        // The receiver is evaluated before the argument, so the centre is measured after the wait,
        // when the button has reached its final place.
        Engine.Wait(0.5).Input.PressPointer(unhide.PixelCenter());
        Engine.Step();
        Assert.False(Ui.MovementJoystick.IsPointerDown);

        Engine.Input.ReleasePointer(unhide.PixelCenter());
        Engine.Wait(0.5);

        Assert.Single(World.Posted<TapInteractionButtonEvent>());
        Assert.False(Ui.InteractionScreen.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Each_press_becomes_a_request_and_the_three_of_the_lobby_are_reported()
    {
        World.NewEntityWith<ShowFortuneWheelScreenUiRequest>();
        World.NewEntityWith<ShowShopScreenUiRequest>();
        World.NewEntityWith<ShowShopScreenUiRequest>();
        World.NewEntityWith<ShowTaskInfoScreenUiRequest>();

        Engine.Step(2);

        // Reports come grouped by kind and not in order of creation: the wheel was requested first
        // and is reported last. Two shop requests in one frame give two reports, so they are not
        // merged.
        Assert.Equal(
            ["tap_on_daily_task", "tap_on_shop", "tap_on_shop", "tap_on_fortune_wheel"],
            Journal.Names().Where(name => name.StartsWith("tap_", StringComparison.Ordinal)));
        Assert.Equal((1, 1), (World.Posted<ShowDailyTasksScreenRequest>().Count, World.Posted<ShowFortuneWheelScreenRequest>().Count));
    }

    [Fact]
    public void The_gear_opens_the_settings()
    {
        Hud.SetShowState(true);

        Engine.Click(Hud.showSettingScreenButton);

        Assert.True(Ui.SettingScreen.ScreenIsShow);
    }

    [Theory]
    [InlineData(GameState.Lobby, true)]
    [InlineData(GameState.Stealth, false)]
    public void Closing_the_shop_brings_the_lobby_back_unless_a_level_is_running(GameState state, bool showsLobby)
    {
        Data.RuntimeData.CurrentGameState = state;
        // Both requests wait in the same frame, and the shop must end up closed although the
        // request to show it was created last.
        World.NewEntityWith<HideShopScreenUiRequest>();
        World.NewEntityWith<ShowShopScreenUiRequest>();

        Engine.Step();

        Assert.Equal((false, showsLobby), (Ui.ShopItemScreen.ScreenIsShow, Ui.LobbyScreen.ScreenIsShow));
    }

    /// <summary>
    /// With 9 needed and 8 held both rows stop at the capacity, yet the tick stays off because it
    /// must compare the real counts and not the clipped ones. With 0 needed the whole panel is
    /// hidden, so equal counts of zero give no tick.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 3, 1, false)]
    [InlineData(2, 2, 2, 2, true)]
    [InlineData(9, 8, KeyRow.Capacity, KeyRow.Capacity, false)]
    [InlineData(0, 0, 0, 0, false)]
    public void The_key_display_forgets_the_last_level(int needed, int held, int slots, int keys, bool isTicked)
    {
        Hud.SetShowState(true);
        // Stands for the previous level: one key of one leaves a slot, a key and the tick behind,
        // which would spoil the counts below if the next update did not clear them.
        Hud.UpdateKeys(1, 1);

        Hud.UpdateKeys(needed, held);
        Hud.SetShowCaseKeysInfo(true);

        Assert.Equal((slots, keys), (Hud.keys.Count(slot => slot.ActiveInHierarchy), Hud.enableKeys.Count(key => key.ActiveInHierarchy)));
        Assert.Equal((needed > 0, isTicked), (Hud.caseKeysPanel.ActiveSelf, Hud.weHaveAllKeysIndicator.ActiveInHierarchy));
    }

    [Fact]
    public void Quick_changes_of_money_do_not_leave_the_figure_swollen()
    {
        // Each change arrives two frames after the last, while its swelling may still be running.
        // If a new one took the swollen size as its base, the scale would not settle at one.
        for (var change = 0; change < 5; change++)
        {
            Hud.UpdateMoneyText(change);
            Engine.Step(2);
        }

        Engine.Wait(0.3);
        Assert.Equal(("4", Vector3.One), (Hud.moneyText.Text, Hud.moneyText.Transform.LocalScale));
    }

    [Fact]
    public void The_target_pointer_grows_although_asked_every_frame_and_stays_inside_the_scope()
    {
        var screen = Ui.ShootTargetPointerScreen;
        var middle = Engine.Runtime.ScreenSize / 2;
        screen.SetShowState(true);
        foreach (var isVisible in new[] { true, false, true })
        {
            // Visibility is requested on each of the 20 frames. Were the animation restarted by
            // each call, the pointer would never finish growing or vanish.
            for (var frame = 0; frame < 20; frame++)
            {
                screen.SetPointerVisible(isVisible);
                screen.SetPointerPosition(new Vector3(middle.X, 5000, 80), Quaternion.Identity);
                Engine.Step();
            }

            Assert.Equal(isVisible, screen.pointer.ActiveSelf);
        }

        // The requested height of 5000 lies far above the scope, so the pointer must stop at its
        // reach from the middle. The reach is in canvas units and is converted to pixels to
        // compare.
        Assert.Equal(middle.Y + screen.reach * ScreenCanvas.PixelsPerUnit, screen.pointer.PixelCenter().Y, 0.1f);
    }

    [Fact]
    public void The_second_colour_variant_recolours_the_screens_and_an_unknown_one_is_the_first()
    {
        // Hidden screens are included, because the variant has to reach them as well.
        var images = Ui.SceneObject.FindAllInChildren<Image>(includeInactive: true);
        var first = images.ConvertAll(image => image.Color);

        Assert.NotEqual(first, ColorsOf(variant: 1));
        // Runs after variant 1 has recoloured everything, so the unknown number must actively
        // restore the first colours; leaving the images alone would fail.
        Assert.Equal(first, ColorsOf(variant: 9));

        List<Color> ColorsOf(int variant)
        {
            new AbTestService().RunAbTest(Ui.SceneObject.FindAllInChildren<BaseAbController>(includeInactive: true), variant);
            return images.ConvertAll(image => image.Color);
        }
    }
}

/*
 * Checks what the player can touch or use: pickups, the rifle case, ladders, booths, bushes and
 * the knife. Each test lays out a small yard, moves the player with Walk, Push or SteerTowards,
 * and then reads components, layers, the runtime data or the reported events. Being hidden shows
 * in two ways, as a HidedMarker on the player and as the HiddenPlayer layer, which is what keeps
 * guards from seeing them. Handlers on Engine.Stepped watch for faults that last only a frame.
 */
using Nightjar.Content;

namespace Nightjar.Game.Tests;

public sealed class InteractionTests
{
    [Fact]
    public void Pickups_vanish_and_count_once()
    {
        using var game = Yard.With(level =>
        {
            level.Money((0, 3));
            level.Bullet((0, 6));
            level.Key((0, 9));
        });

        // Goes over the three pickups and back again, so one that could be taken twice would show
        // in the totals and the events.
        game.Walk((0, 11), (0, 0));

        Assert.Equal(game.Data.BalanceData.TakeMoneyReward, game.Data.PlayerData.Money);
        Assert.Equal((4, 1), (game.Data.RuntimeData.PlayerCurrentBulletsAmount, game.Data.RuntimeData.PlayerCurrentCaseKeysAmount));
        var reported = Yard.Events().SkipWhile(name => name != "level_start");
        Assert.Equal(["level_start", "money_taken", "bullet_taken", "taken_case_key"], reported);
        // The pickups' entities are still there after the taking, and only their objects are
        // switched off.
        Assert.All(game.All<InteractionProvider>(), pickup => Assert.False(pickup.SceneObject.ActiveSelf));
    }

    [Fact]
    public void The_case_refuses_without_its_key_and_opens_with_the_one_a_knifed_guard_drops()
    {
        using var game = Yard.With(level =>
        {
            level.RifleCase((0, 4), keys: 1);
            // Faces away from the side on which the player comes up, so the knife can be used
            // unseen.
            level.Sentry((8, 4), facing: 90, dropsKey: true);
            level.SniperPoint((0, 20));
        });
        var panel = game.All<CaseProvider>()[0].Get<CaseProvider>().WorldUiPanel;

        game.Walk((0, 3));
        Assert.True(panel.ActiveSelf);
        // After the refusal the player must be free to move again, and the panel must close by
        // itself.
        Assert.False(game.Wait(2.1).Player.Has<InInteraction>() || panel.ActiveSelf);

        game.Walk((0, 0), (5, 4)).Knife(guard: 0).Wait(1);
        Assert.False(game.Guard(0).Animator.Enabled);

        game.Walk((3, 1), (0, 4)).WaitUntil(() => game.State == GameState.AtSniperPosition);
        // Opening the case takes the player to the sniper point. Only the ground plane is
        // compared, so its height does not matter.
        Assert.Equal(0, Vector2.Distance(new Vector2(0, 20), game.Player.Position.XZ), 0.05);
        // The order matters: first the refusal, then the kill, the key and only then the case.
        Assert.Equal(["not_enough_keys_for_case", "stealth_kill", "taken_case_key", "open_case"], Yard.Events().TakeLast(4));
    }

    /// <summary>
    /// A player who never lets go knifes a guard and opens the case: the stick is drawn while it walks him, gone while the knife's and
    /// the case's scenes play, and back under the same press once he walks again.
    /// </summary>
    [Fact]
    public void A_stick_held_through_the_knife_and_the_case_is_drawn_only_while_it_walks_the_player()
    {
        using var game = Yard.With(level =>
        {
            level.Sentry((0, 5), facing: 0, dropsKey: true);
            level.RifleCase((0, 9), keys: 1);
            level.SniperPoint((0, 20));
        });
        var (ring, guard) = (game.Ui.MovementJoystick.Background.SceneObject, game.Guard(0));
        var seen = new HashSet<string>();
        var faults = new List<string>();
        var lastPlace = game.Player.Position;
        game.Engine.Stepped += () =>
        {
            var camera = game.Cameras.CurrentCameraType;
            // The ring is only required in steps in which the player really moved under the
            // third-person camera, so standing still is not judged.
            if (camera == CameraType.TPCamera && Vector3.Distance(game.Player.Position, lastPlace) > 0.01f)
                Note(ring.ActiveInHierarchy, "walking");
            if (camera is CameraType.StealthKillCamera or CameraType.OpenRifleCaseCamera or CameraType.FPCamera)
                Note(!ring.ActiveInHierarchy, $"the {camera}'s scene");
            // Updated after the checks, so that they compare with the previous step.
            lastPlace = game.Player.Position;
        };

        // Aims 0.7 behind the guard's back, worked out anew from his position whenever the target
        // is asked for.
        game.Wait(0.5).SteerTowards(() => (guard.Position - guard.Transform.Forward * 0.7f).XZ, within: 0f);
        Hold(seconds: 2);
        game.SteerTowards(() => (0, 7.9), within: 0f);
        Hold(seconds: 3);

        Assert.Equal(GameState.AtSniperPosition, game.State);
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults.Distinct()));
        // Each of these moments must have come up, or an empty list of faults would prove nothing.
        Assert.Superset(new HashSet<string> { "walking", "the StealthKillCamera's scene", "the OpenRifleCaseCamera's scene" }, seen);

        // Notes the moment even when the ring is right. Faults are gathered and not thrown, so the
        // run goes on and the final message lists each kind once.
        void Note(bool isRight, string moment)
        {
            seen.Add(moment);
            if (!isRight)
                faults.Add($"{moment}: the stick's ring is {(ring.ActiveInHierarchy ? "drawn" : "gone")}");
        }

        void Hold(double seconds)
        {
            // Moves the pointer one unit to and fro at each step, so the press stays alive without
            // changing direction. The deadline is in real time, so a slowed scene does not
            // lengthen it.
            for (var (deadline, wiggle) = (Time.RealNow + seconds, 1); Time.RealNow < deadline; game.Engine.Step(), wiggle = -wiggle)
                game.Engine.Input.MovePointer(Input.Pointer.Position + new Vector2(wiggle, 0));
        }
    }

    [Fact]
    public void A_terrace_is_reached_only_by_its_ladder_and_cannot_be_fallen_from()
    {
        using var game = Yard.With(level =>
        {
            level.Platform((-5, 5), (5, 12));
            level.Ladder((0, 5));
        });

        // Pushes slantwise against the front of the platform: the player must be stopped at z = 5
        // and stay on the ground, but still get on sideways.
        game.Push(new Vector2(0.6f, 1f), seconds: 2);
        Assert.True(game.Player.Position is { Y: < 0.1f, Z: < 5f, X: > 4f }, "slides along the wall");

        game.Walk((0, 3), (0, 5));
        Assert.Contains("climbUp", Yard.Events());
        // Leans against the side and front edges for three seconds, and the height must still be
        // 2, the top of the terrace.
        game.Push(new Vector2(1f, -0.4f), seconds: 3);
        Assert.Equal(2, game.Player.Position.Y, 0.05);
    }

    [Theory]
    [InlineData("booth")]
    [InlineData("bush")]
    public void A_patrol_passes_a_hidden_player_who_is_seen_on_coming_out_before_it(string place)
    {
        using var game = Yard.With(level =>
        {
            // Walks to and fro along z = 3, right in front of the hiding place.
            level.Guard(patrol: [(14, 3), (-14, 3)]);
            if (place == "booth")
                level.Booth((0, 5));
            else
                level.Bush((0, 4.3));
        });

        // At x = -12 the guard has already gone past the player at x = 0 without noticing.
        game.Walk((0, 4.3)).WaitForGuard(0, near: (-12, 3));
        Assert.False(game.IsDetected);

        // The heading makes sure that he is on his way back, so the player comes out ahead of him
        // and not behind his back.
        game.WaitForGuard(0, near: (-9, 3), heading: 90);
        _ = place == "booth" ? game.Unhide() : game.Walk((0, 2.4));
        game.WaitUntil(() => game.IsDetected, seconds: 6);
    }

    [Fact]
    public void A_booth_can_be_used_again_after_its_pause()
    {
        using var game = Yard.With(level => level.Booth((0, 5)));

        // Goes straight back towards the booth, which must not take the player in again so soon.
        game.Walk((0, 4.3)).Unhide().Walk((0, 4));
        Assert.False(game.Player.Has<HidedMarker>());

        // Waits out the pause at a distance, after which the same booth must hide the player
        // again.
        game.Walk((0, 2)).Wait(3).Walk((0, 4.3));
        Assert.True(game.Player.Has<HidedMarker>());
    }

    [Fact]
    public void Leaving_a_bush_that_did_not_hide_does_not_spoil_the_next_one()
    {
        // The ladder lands the player in the first bush while its triggers are being ignored.
        using var game = Yard.With(level =>
        {
            level.Platform((-5, 5), (5, 15));
            level.Ladder((0, 5));
            level.Bush((0, 6));
            level.Bush((0, 11));
        });

        // Ends in the first bush without being hidden by it, so walking on means leaving a bush
        // that never took effect.
        game.Walk((0, 5));
        Assert.False(game.Player.Has<HidedMarker>());

        game.Walk((0, 11));
        Assert.Equal(Layers.HiddenPlayer, game.Player.SceneObject.Layer);
    }

    [Fact]
    public void A_player_who_walks_from_one_bush_into_another_that_touches_it_stays_hidden()
    {
        using var game = Yard.With(level =>
        {
            level.Bush((0, 4));
            level.Bush((0, 5.2));
        });
        var (isWatching, wasSeen) = (false, false);
        // The handler stays attached for the whole test, so the flag limits it to the walks
        // between the bushes. Being visible before and after them is right.
        game.Engine.Stepped += () => wasSeen |= isWatching && game.Player.SceneObject.Layer != Layers.HiddenPlayer;

        game.Walk((0, 4));
        isWatching = true;
        // Crosses the place where the bushes meet three times, in both directions.
        game.Walk((0, 5.2), (0, 4), (0, 5.2));
        isWatching = false;

        Assert.False(wasSeen, "seen between the bushes");
        Assert.True(game.Player.Has<HidedMarker>());
        game.Walk((0, 8));
        Assert.Equal(Layers.Player, game.Player.SceneObject.Layer);
        // No bush may go on counting the player as its own once they have left.
        Assert.DoesNotContain(game.All<HideZoneProvider>(), bush => bush.Has<HidedMarker>());
    }

    [Fact]
    public void Coming_out_of_a_bush_on_the_way_out_of_a_booth_does_not_show_the_player_before_the_booth_does()
    {
        // The player goes into the bush behind the booth on the way in, when it is ignored, and out of it on the way out.
        using var game = Yard.With(level =>
        {
            level.Booth((0, 5));
            level.Bush((0, 5.6));
        });
        var (hasHidden, isShownEarly) = (false, false);
        game.Engine.Stepped += () =>
        {
            hasHidden |= game.Player.Has<HidedMarker>();
            // Being visible during the interaction is right on the way in, so it counts as a fault
            // only after the player has been hidden once.
            isShownEarly |= hasHidden && game.Player.Has<InInteraction>() && game.Player.SceneObject.Layer == Layers.Player;
        };

        game.Walk((0, 4.3)).Unhide().Wait(0.5);

        Assert.True(hasHidden);
        Assert.False(isShownEarly, "shown while still in the booth");
        Assert.Equal(Layers.Player, game.Player.SceneObject.Layer);
    }

    [Fact]
    public void The_player_crouches_near_a_guard_and_stands_up_when_the_last_one_dies()
    {
        using var game = Yard.With(level => level.Sentry((0, 9), facing: 0));
        var fullSpeed = game.Data.BalanceData.PlayerCharacterMovementSpeed;

        game.Walk((0, 6));
        // Crouching shows as a speed lower by one.
        Assert.Equal(fullSpeed - 1, game.Data.RuntimeData.PlayerMovementSpeed);

        // With the only guard dead, nothing nearby keeps the player down, so the full speed must
        // return.
        game.Knife(guard: 0).Walk((2, 7));
        Assert.Equal(fullSpeed, game.Data.RuntimeData.PlayerMovementSpeed);
    }
}

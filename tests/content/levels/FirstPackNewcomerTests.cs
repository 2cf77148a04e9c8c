namespace Nightjar.Content.Tests;

/// <summary>
/// Someone new plays the first levels in turn, each with the save that winning the one before it left. In each they read the screen for a
/// while, and then do at once what the hint on it says: they walk the way the arrow points, hide where it leads, come out once the guard
/// they let pass has gone by, and take the shot. The guards walk from the moment the level appears, so however long the reading, their
/// rounds must leave the way that the hints show clear.
/// </summary>
public sealed class FirstPackNewcomerTests
{
    /// <summary>Seconds from the level's appearing to the first press, one a second: more than a round of any guard.</summary>
    private static readonly int[] FirstPresses = [.. Enumerable.Range(1, 20)];

    /// <summary>How far ahead of the player a drag along the arrow aims, in metres.</summary>
    private const float Stride = 3f;

    /// <summary>Nearer than this to where the arrow leads, in metres, the goal itself stands in plain view and is walked to.</summary>
    private const float InPlainView = 2f;

    /// <summary>The longest that a level of the first pack takes someone who does what it says, in seconds of play.</summary>
    private const double LongestLevel = 120;

    /// <summary>
    /// The levels of the first pack whose hints lead with the arrow. Garden Gate's row joins once the steps of its hints, "Take him down"
    /// and "On to the exit", stand in <see cref="DoWhatItSays"/>; until then its hints have no step and its row would fail.
    /// </summary>
    public static TheoryData<int> Levels => [0, 1];

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_newcomer_who_follows_the_hints_at_once_wins_whenever_they_first_press(int index)
    {
        using var game = Harness.Start();
        foreach (var before in Enumerable.Range(0, index))
            FollowTheHints(game.Wait(FirstPresses[0])).NextLevel();

        var lost = new List<string>();
        foreach (var firstPress in FirstPresses)
        {
            Assert.Equal((0, index), game.Level);
            try
            {
                FollowTheHints(game.Wait(firstPress));
            }
            catch (Exception stop) when (stop is InvalidOperationException or TimeoutException)
            {
                lost.Add($"pressing after {firstPress} s: {stop.Message}");
            }

            // A win has moved the save on to the next level, and its screen takes no restart.
            (game.Data.PlayerData.CurrentLevelIndex, game.Data.PlayerData.EventLevelIndex) = (index, index);
            game.Ui.SetShowStateLevelCompleteScreen(false);
            game.Restart();
        }

        Assert.True(lost.Count == 0, string.Join(Environment.NewLine, lost));
    }

    /// <summary>Does what each hint says, as its card comes up, until the level is won.</summary>
    private static Harness FollowTheHints(Harness game)
    {
        for (var deadline = Time.RealNow + LongestLevel; !game.IsWon; game.Engine.Step())
        {
            if (Time.RealNow > deadline)
                throw new TimeoutException($"No hint led on from {game.Player.Position.XZ:0.0}.");
            if (ShownHint(game) is { } hint)
                DoWhatItSays(game, hint);
        }

        return game;
    }

    /// <summary>One step for each hint, as its card words it.</summary>
    private static void DoWhatItSays(Harness game, Tutorials hint)
    {
        switch (hint)
        {
            case Tutorials.Movement:
                // "Hold the left mouse button and drag to walk": up the screen, the way the player faces.
                Drag(game, () => Vector2.UnitY, until: () => ShownHint(game) != hint);
                break;
            case Tutorials.GetCaseKey or Tutorials.GoToShooting or Tutorials.Hide:
                FollowTheArrow(game, hint);
                break;
            case Tutorials.UnHideAndCompleteLevel when IsHidden(game):
                WaitUntilTheGuardHasGoneBy(game).Unhide();
                break;
            case Tutorials.UnHideAndCompleteLevel:
                FollowTheArrow(game, hint);
                break;
            case Tutorials.AimAssist or Tutorials.Aim or Tutorials.Shoot:
                game.Shoot(target: 0).WaitUntil(() => game.IsWon, seconds: 10);
                break;
            default:
                throw new InvalidOperationException($"Nothing here does what the hint {hint} says.");
        }
    }

    /// <summary>Drags the way the arrow points while its card is up and the player walks, and then lets go of the pointer.</summary>
    private static void FollowTheArrow(Harness game, Tutorials hint)
    {
        var arrow = game.Player.Transform.FindDescendant("Arrow")!;
        Drag(game, Along, until: () => ShownHint(game) != hint);
        ThrowIfSeen(game);

        Vector2 Along()
        {
            var goal = game.Player.Get<NavigationArrowProvider>().ToPoint is { } point ? WayGuide.GoalOf(point).Position.XZ : default;
            var here = game.Player.Position.XZ;
            return Vector2.Distance(goal, here) < InPlainView || !arrow.SceneObject.ActiveInHierarchy ? goal - here : arrow.Forward.XZ;
        }
    }

    /// <summary>
    /// "Once the guard is past": the guard nearest the hiding place has walked past it and away, the other way from the one
    /// that the arrow points.
    /// </summary>
    private static Harness WaitUntilTheGuardHasGoneBy(Harness game)
    {
        var arrow = game.Player.Transform.FindDescendant("Arrow")!;
        var here = game.Player.Position.XZ;
        bool HasGoneBy()
        {
            var guard = game.All<EnemyTagProvider>().MinBy(guard => Vector2.Distance(guard.Position.XZ, here));
            var fromHere = guard.Position.XZ - here;
            return Vector2.Dot(fromHere, arrow.Forward.XZ) < 0f && Vector2.Dot(fromHere, guard.Transform.Forward.XZ) > 0f;
        }

        game.WaitUntil(() => game.IsDetected || HasGoneBy(), seconds: 60);
        ThrowIfSeen(game);
        return game;
    }

    /// <summary>Holds the joystick the given way until told to stop, or until the game takes the player over.</summary>
    private static void Drag(Harness game, Func<Vector2> way, Func<bool> until)
    {
        game.SteerTowards(() => until() ? game.Player.Position.XZ : game.Player.Position.XZ + Vector2.Normalize(way()) * Stride, within: 0.01f);
        game.LetGo();
    }

    private static bool IsHidden(Harness game) => game.Player.Has<HidedMarker>();

    private static Tutorials? ShownHint(Harness game) =>
        game.Ui.Tutorials.Where(hint => hint.Value.SceneObject.ActiveSelf).Select(hint => (Tutorials?)hint.Key).FirstOrDefault();

    private static void ThrowIfSeen(Harness game)
    {
        if (game.IsDetected)
            throw new InvalidOperationException($"The player was seen at {game.Player.Position.XZ:0.0}.");
    }
}

namespace Nightjar.Content.Tests;

/// <summary>
/// Someone new plays the first levels in turn, each with the save that winning the one before it left. In each they read the screen for a
/// while, and then do at once what the hint on it says: they walk the way the arrow points, hide where it leads, come out once the guard
/// they let pass has gone by, knife the guard that the arrow points at, and take the shot. Where a hint gives a choice ("Knife or dodge
/// whoever is in the way") they take the first that it names, the knife. The guards walk from the moment the level appears, so however
/// long the reading, their rounds must leave the way that the hints show clear.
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

    /// <summary>How far short of a cone's painted edge, in metres, someone who means to keep out of it stops.</summary>
    private const float Wary = 1f;

    /// <summary>Where the knife goes in, in metres behind a guard.</summary>
    private const float BackOff = 0.7f;

    private const int SneakSteps = 10;

    /// <summary>How far along the arrow each step of a wary walk aims, in metres.</summary>
    private const float WaryStride = 1.5f;

    /// <summary>The levels of the first pack whose hints lead with the arrow.</summary>
    public static TheoryData<int> Levels => [0, 1, 2];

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
            case Tutorials.StealthKill:
                TakeHimDown(game);
                break;
            case Tutorials.CompleteTutorials:
                KnifeOrDodge(game);
                break;
            case Tutorials.AimAssist or Tutorials.Aim or Tutorials.Shoot:
                game.Shoot(target: 0).WaitUntil(() => game.IsWon, seconds: 10);
                break;
            default:
                throw new InvalidOperationException($"Nothing here does what the hint {hint} says.");
        }
    }

    /// <summary>"Take him down": the arrow points at a guard with his back turned, and the player runs in behind him.</summary>
    private static void TakeHimDown(Harness game)
    {
        var goal = ArrowGoal(game) ?? throw new InvalidOperationException("No arrow shows whom to take down.");
        var guards = game.All<EnemyTagProvider>();
        var him = guards.MinBy(guard => goal.DistanceTo(guard.Position.XZ));
        game.Knife(guards.IndexOf(him));
    }

    /// <summary>
    /// "Knife or dodge whoever is in the way", the first of the two: along the arrow, and with the knife into the back of each guard whose
    /// cone lies across it, until the card goes or the level is won.
    /// </summary>
    private static void KnifeOrDodge(Harness game)
    {
        var look = new Look();
        for (var deadline = Time.RealNow + LongestLevel; !game.IsWon && ShownHint(game) == Tutorials.CompleteTutorials;)
        {
            if (Time.RealNow > deadline)
                throw new TimeoutException($"The player is stuck at {game.Player.Position.XZ:0.0}.");
            if (ArrowGoal(game) == null)
                throw new InvalidOperationException($"The arrow went off at {game.Player.Position.XZ:0.0}.");

            var here = game.Player.Position.XZ;
            var way = Arrow(game).Transform.Forward.XZ.Normalized();
            if (NearWhoseCone(game, here) is { } coming)
            {
                // A cone coming his way: on along the arrow or back the way he came, whichever takes him farther from its guard.
                var eye = coming.Position.XZ;
                var away = Vector2.Distance(here + way, eye) > Vector2.Distance(here - way, eye) ? way : -way;
                game.SteerTowards(() => here + away, within: 0.2f);
            }
            else if (NearWhoseCone(game, here + way * WaryStride) is { } guard)
            {
                game.LetGo();
                if (look.SeesHisBack(game, guard))
                    game.Knife(game.All<EnemyTagProvider>().IndexOf(guard));
            }
            else if (!game.SteerTowards(() => here + way * WaryStride, within: WaryStride - 0.5f))
            {
                // Something on the way took over, as a knife does when he runs into a guard's back.
                game.LetGo();
            }
        }
    }

    /// <summary>Whether a guard has had his back to the player for a moment: he faces away, and has stopped turning.</summary>
    private sealed class Look
    {
        private const double Moment = 0.3;
        private const float Steady = 2f;

        private Entity _guard;
        private float _heading;
        private double _since;

        public bool SeesHisBack(Harness game, Entity guard)
        {
            var heading = guard.Transform.EulerAngles.Y;
            if (guard != _guard || MathF.Abs(Scalar.DeltaAngle(heading, _heading)) > Steady)
                (_guard, _heading, _since) = (guard, heading, Time.RealNow);
            game.Engine.Step();
            return Time.RealNow - _since >= Moment && CanSneakUpOn(game, guard);
        }
    }

    /// <summary>The straight way to the guard's back keeps out of his cone.</summary>
    private static bool CanSneakUpOn(Harness game, Entity guard)
    {
        var (from, to) = (game.Player.Position, guard.Position - guard.Transform.Forward * BackOff);
        return Enumerable.Range(0, SneakSteps + 1).All(step => !IsInTheCone(guard, Vector3.Lerp(from, to, (float)step / SneakSteps), 0f, 10f));
    }

    /// <summary>A live guard whose cone, widened by a wary margin, takes in a place.</summary>
    private static Entity? NearWhoseCone(Harness game, Spot place) => game.All<EnemyTagProvider>()
        .Where(guard => !guard.Has<DisableMarker>())
        .Cast<Entity?>()
        .FirstOrDefault(guard => IsNearTheCone(guard!.Value, place.AtHeight(game.Player.Position.Y)));

    private static bool IsNearTheCone(Entity guard, Vector3 place) => IsInTheCone(guard, place, Wary, 15f);

    private static bool IsInTheCone(Entity guard, Vector3 place, float beyond, float wider)
    {
        ref var view = ref guard.Get<FieldOfViewProvider>();
        var eye = view.FieldOfViewGo.Transform;
        var toPlace = (place - eye.Position) with { Y = 0f };
        return toPlace.Length() < view.ViewRadius + Actor.Radius + beyond
            && Vector3.Angle(eye.Forward with { Y = 0f }, toPlace) < view.ViewAngle * 0.5f + wider
            && !Physics.Raycast(new Ray(eye.Position, toPlace), out _, toPlace.Length(), view.ObstacleMask);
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

    private static Spot? ArrowGoal(Harness game) => game.Player.Get<NavigationArrowProvider>().ToPoint is { } point
        && Arrow(game).ActiveInHierarchy
        ? WayGuide.GoalOf(point).Position.XZ
        : null;

    private static SceneObject Arrow(Harness game) => game.Player.Transform.FindDescendant("Arrow")!.SceneObject;
}

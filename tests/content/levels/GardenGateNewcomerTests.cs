namespace Nightjar.Content.Tests;

/// <summary>
/// Someone new reads the third level's screen for a while, and then does at once what the hint on it says. "Take him down": he runs up
/// behind the guard that the arrow points at. "On to the exit", "Knife or dodge whoever is in the way": he takes the first of the two, as
/// the hint before taught it. He walks the way the arrow points; where a guard's cone lies across it he stops short of the cone, waits
/// until the guard has his back to him, and runs in with the knife; then on along the arrow. Each step is called as its card comes up.
/// </summary>
public sealed class GardenGateNewcomerTests
{
    private static readonly (int Pack, int Index) GardenGate = (0, 2);

    /// <summary>Seconds from the level's appearing to the first press, from 1 to 20 by quarters: more than a round of any of its guards.</summary>
    private static readonly double[] FirstPresses = [.. Enumerable.Range(4, 77).Select(i => i * 0.25)];

    /// <summary>How far short of a cone's painted edge, in metres, someone who means to keep out of it stops.</summary>
    private const float Wary = 1f;

    /// <summary>Where the knife goes in, in metres behind a guard.</summary>
    private const float BackOff = 0.7f;

    private const int SneakSteps = 10;

    /// <summary>How far along the arrow each step of the walk aims, in metres.</summary>
    private const float Stride = 1.5f;

    private const double LongestLevel = 90;

    [Fact]
    public void A_newcomer_who_follows_the_hints_at_once_wins_whenever_they_first_press()
    {
        using var game = Harness.Start(level: GardenGate);
        var lost = new List<string>();

        foreach (var firstPress in FirstPresses)
        {
            Assert.Equal(GardenGate, game.Level);
            try
            {
                FollowTheHints(game.Wait(firstPress));
            }
            catch (Exception stop) when (stop is InvalidOperationException or TimeoutException)
            {
                lost.Add($"pressing after {firstPress} s: {stop.Message}");
            }

            // A win has moved the save on to the next level, and its screen takes no restart.
            (game.Data.PlayerData.CurrentLevelIndex, game.Data.PlayerData.EventLevelIndex) = (GardenGate.Index, GardenGate.Index);
            game.Ui.SetShowStateLevelCompleteScreen(false);
            game.Restart();
        }

        Assert.True(lost.Count == 0, string.Join(Environment.NewLine, lost));
    }

    /// <summary>Every half second over a round of the cross path's guard.</summary>
    private static readonly double[] SetOffs = [.. Enumerable.Range(0, 61).Select(step => step * 0.5)];

    /// <summary>
    /// Someone who walks the shortest way to the exit and minds no cone knifes whoever he happens to run into from behind, and is still
    /// seen, whenever he sets off: the level asks for what its hints teach.
    /// </summary>
    [Fact]
    public void A_walk_straight_to_the_exit_is_seen_whenever_it_sets_off()
    {
        using var game = Harness.Start(level: GardenGate);
        var exit = (Spot)game.Goal().Position.XZ;
        var unseen = new List<double>();

        foreach (var setOff in SetOffs)
        {
            game.Wait(setOff);
            try
            {
                for (var knifings = 0; knifings < 3 && !game.IsWon; knifings++)
                    game.Walk(exit);
            }
            catch (InvalidOperationException) when (game.IsDetected)
            {
            }

            if (!game.IsDetected)
                unseen.Add(setOff);
            (game.Data.PlayerData.CurrentLevelIndex, game.Data.PlayerData.EventLevelIndex) = (GardenGate.Index, GardenGate.Index);
            game.Ui.SetShowStateLevelCompleteScreen(false);
            game.Restart();
        }

        Assert.True(unseen.Count == 0, $"unseen, setting off after {string.Join(", ", unseen)} s");
    }

    /// <summary>Does what each hint says, as its card comes up, until the level is won.</summary>
    private static void FollowTheHints(Harness game)
    {
        for (var deadline = Time.RealNow + LongestLevel; !game.IsWon; game.Engine.Step())
        {
            if (Time.RealNow > deadline)
                throw new TimeoutException($"No hint led on from {game.Player.Position.XZ:0.0}.");
            switch (ShownHint(game))
            {
                case Tutorials.StealthKill:
                    TakeHimDown(game);
                    break;
                case Tutorials.CompleteTutorials:
                    KnifeOrDodge(game);
                    break;
            }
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
            else if (NearWhoseCone(game, here + way * Stride) is { } guard)
            {
                game.LetGo();
                if (look.SeesHisBack(game, guard))
                    game.Knife(game.All<EnemyTagProvider>().IndexOf(guard));
            }
            else if (!game.SteerTowards(() => here + way * Stride, within: Stride - 0.5f))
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

    private static Tutorials? ShownHint(Harness game) =>
        game.Ui.Tutorials.Where(hint => hint.Value.SceneObject.ActiveSelf).Select(hint => (Tutorials?)hint.Key).FirstOrDefault();

    private static Spot? ArrowGoal(Harness game) => game.Player.Get<NavigationArrowProvider>().ToPoint is { } point
        && Arrow(game).ActiveInHierarchy
        ? WayGuide.GoalOf(point).Position.XZ
        : null;

    private static SceneObject Arrow(Harness game) => game.Player.Transform.FindDescendant("Arrow")!.SceneObject;
}

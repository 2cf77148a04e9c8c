namespace Nightjar.Content.Tests;

public sealed class ArrowTests
{
    private static readonly Spot Case = (0, -2.5);

    /// <summary>Where the wall ahead of the start stands, from its middle, in metres.</summary>
    private const float WallZ = 4f;

    /// <summary>How near its goal the arrow may come to stand over it, once it has shrunk back to the player's ring.</summary>
    private const float Closing = 2.5f;

    /// <summary>Nearer than this to its goal, in metres, the arrow's middle would stand over the goal.</summary>
    private const float OverTheGoal = 1f;

    /// <summary>
    /// A player who only ever walks the way the arrow points gets round a wall to the key, and back round it to the case. All along, and
    /// while he stands to read each hint, the arrow is on the screen until he gets there, clear of the hint's card and off the thing it
    /// points at. A key just behind a short wall is near in a straight line but not on foot, and the arrow still shows the way round.
    /// </summary>
    [Theory]
    [InlineData(5.0, 8.0)]
    [InlineData(2.5, 5.2)]
    public void Following_the_arrow_leads_round_a_wall_with_the_arrow_in_view_and_off_its_goal(double wallHalfLength, double keyZ)
    {
        Spot key = (0, keyZ);
        using var game = Start(level => KeyBeyondWall(level, wallHalfLength, key));
        var faults = new List<string>();

        CheckWhileStanding(game, Tutorials.GetCaseKey, key, faults);
        FollowArrow(game, Tutorials.GetCaseKey, key, until: () => game.World.All<CaseKeyProvider>().Count == 0, faults);
        CheckWhileStanding(game, Tutorials.GoToShooting, Case, faults);
        FollowArrow(game, Tutorials.GoToShooting, Case, until: () => !game.Data.RuntimeData.IsPlayerMovementControlled, faults);

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults.Distinct().Take(10)));
    }

    /// <summary>Every hint that tells the player to follow the arrow has the arrow on the screen, from the start of its level to the win.</summary>
    [Theory]
    [MemberData(nameof(FirstPack))]
    public void Each_hint_that_names_the_arrow_shows_it_as_the_level_is_played(int index)
    {
        using var game = Harness.Start(level: (0, index));
        var faults = new List<string>();
        game.Engine.Stepped += () =>
        {
            foreach (var (hint, screen) in game.Ui.Tutorials)
            {
                var namesTheArrow = screen.SceneObject.FindAllInChildren<Label>().Exists(text => text.Text.Contains("arrow"));
                if (screen.SceneObject.ActiveInHierarchy && namesTheArrow && GoalOfArrow(game) is { } goal)
                    CheckArrow(game, hint, goal, faults);
            }
        };

        game.Win();

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults.Distinct().Take(10)));
    }

    public static TheoryData<int> FirstPack() => [.. Enumerable.Range(0, Campaign.Packs[0].Levels.Count)];

    /// <summary>The case lies behind the start, and the key beyond a wall across the way ahead.</summary>
    private static void KeyBeyondWall(Level level, double wallHalfLength, Spot key)
    {
        level.Bounds((-10, -5), (10, 20));
        level.Ground(Surfaces.Plain(Color.White), (-40, -10), (40, 170));
        level.Player(at: (0, 0));
        level.Wall((-wallHalfLength, WallZ), (wallHalfLength, WallZ));
        level.Key(at: key);
        level.RifleCase(at: Case, keys: 1, turn: 180);
        level.SniperPoint(at: (7, 16));
        level.Target(at: (7, 90));
        level.Hint(Tutorials.GetCaseKey, goTo: key);
        level.Hint(Tutorials.GoToShooting, goTo: Case);
    }

    /// <summary>A first launch into the level, with its hints to come.</summary>
    private static Harness Start(Action<Level> layOut)
    {
        var pack = new LevelPack(new Setting("Trial"), [new LevelDesign("Trial", layOut)]);
        return Harness.Start(level: (0, 0), packs: [pack, pack]);
    }

    private static void CheckWhileStanding(Harness game, Tutorials hint, Spot goal, List<string> faults)
    {
        for (var deadline = Time.RealNow + 2; Time.RealNow < deadline; game.Engine.Step())
            CheckArrow(game, hint, goal, faults);
    }

    private static void FollowArrow(Harness game, Tutorials hint, Spot goal, Func<bool> until, List<string> faults)
    {
        game.Engine.Stepped += Check;
        try
        {
            game.SteerTowards(() => until() ? game.Player.Position.XZ : game.Player.Position.XZ + ArrowOf(game).Transform.Forward.XZ * 3f, 0.01f);
        }
        finally
        {
            game.Engine.Stepped -= Check;
            game.LetGo();
        }

        void Check() => CheckArrow(game, hint, goal, faults);
    }

    private static void CheckArrow(Harness game, Tutorials hint, Spot goal, List<string> faults)
    {
        var card = game.Ui.Tutorials[hint].SceneObject.Transform.FindDescendant("Card")!.SceneObject;
        var (arrow, player) = (ArrowOf(game).Transform.Children[0].SceneObject, game.Player.Position.XZ);
        var isReached = game.Data.PlayerData.TutrorialStates[hint];
        if (!card.ActiveInHierarchy || isReached || !game.Data.RuntimeData.IsPlayerMovementControlled)
            return;

        var where = $"{hint}, player at {player:0.0}";
        var seen = Camera.Main!.WorldToScreen(arrow.Transform.Position);
        var isOnScreen = seen.Z > 0f && Vector2.Clamp(seen.AsVector2(), Vector2.Zero, game.Engine.Runtime.ScreenSize) == seen.AsVector2();
        if (!arrow.ActiveInHierarchy || !isOnScreen)
            faults.Add($"{where}: the arrow is not on the screen");
        else if (Placement.Of(card).Contains(seen.AsVector2()))
            faults.Add($"{where}: the arrow is under the hint");
        if (goal.DistanceTo(player) > Closing && goal.DistanceTo(arrow.Transform.Position.XZ) < OverTheGoal)
            faults.Add($"{where}: the arrow stands over its goal");
    }

    /// <summary>Where the arrow leads in the end, past the corners on the way.</summary>
    private static Spot? GoalOfArrow(Harness game) => game.Player.Get<NavigationArrowProvider>().ToPoint is { } point
        ? WayGuide.GoalOf(point).Position.XZ
        : null;

    private static SceneObject ArrowOf(Harness game) => game.Player.Transform.FindDescendant("Arrow")!.SceneObject;
}

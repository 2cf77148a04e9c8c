namespace Nightjar.Content.Tests;

/// <summary>
/// A hint's card is read while the level goes on, so it must not lie over what can catch the player: no guard or camera near enough
/// to reach him, and no tip of such a watcher's cone, is under it.
/// </summary>
public sealed class HintCardTests
{
    /// <summary>
    /// How much farther than its cone reaches a watcher threatens, in metres: a second of the player's run and a guard's walk towards
    /// each other (4.2 and 1.5 m/s), or of a sweep.
    /// </summary>
    private const float Approach = 5.7f;

    /// <summary>A guard's feet, middle and the top of his head: the whole of him stays in view, not his legs alone.</summary>
    private static readonly (float Height, string What)[] Body = [(0f, "the feet"), (1f, "the body"), (1.8f, "the head")];

    private const double ReadingSeconds = 3;

    /// <summary>The cone's edges and its middle.</summary>
    private static readonly float[] Sides = [-1f, 0f, 1f];

    /// <summary>
    /// The first pack's levels, each played to the win as its walkthrough plays it, in a wide window, a squarer one and a very wide one,
    /// with a check at every frame that shows a card.
    /// </summary>
    [Theory]
    [MemberData(nameof(HintedLevels))]
    public void No_hint_card_covers_a_watcher_who_can_reach_the_player(int level, int width, int height)
    {
        using var game = Harness.Start(level: (0, level), new HeadlessEngine { Runtime = { ScreenSize = new(width, height) } });
        var faults = new List<string>();
        game.Engine.Stepped += () => Check(game, faults);

        game.Win();

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults.Distinct().Take(12)));
    }

    /// <summary>
    /// The exit stands far up the garden, so at the start its pin is held at the top edge of the screen, where the card lies: it comes
    /// down clear of the card.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void A_far_pin_comes_down_clear_of_the_hint(int width, int height)
    {
        using var game = Harness.Start(level: (0, 2), new HeadlessEngine { Runtime = { ScreenSize = new(width, height) } });
        var watch = new PanelWatch(game);

        game.Wait(ReadingSeconds);

        Assert.True(watch.Faults.Count == 0, string.Join(Environment.NewLine, watch.Faults.Distinct()));
        Assert.True(watch.Moved.Any(IsTheExitsPin), "the pin never came near the hint, so this shows nothing");
    }

    /// <summary>16:9, 4:3 and 21:9.</summary>
    private static readonly (int Width, int Height)[] Windows = [(1280, 720), (1024, 768), (1680, 720)];

    public static TheoryData<int, int, int> HintedLevels()
    {
        var rows = new TheoryData<int, int, int>();
        foreach (var level in Enumerable.Range(0, Campaign.Packs[0].Levels.Count))
        {
            foreach (var (width, height) in Windows)
                rows.Add(level, width, height);
        }

        return rows;
    }

    private static void Check(Harness game, List<string> faults)
    {
        if (!game.HasLoaded || !game.Data.RuntimeData.IsPlayerMovementControlled || Camera.Main is not { } camera)
            return;

        foreach (var (hint, screen) in game.Ui.Tutorials)
        {
            if (Card(screen) is not { } card)
                continue;

            var rect = Placement.Of(card);
            foreach (var (watcher, point, what) in Threats(game))
            {
                var seen = camera.WorldToScreen(point);
                if (seen.Z > 0f && rect.Contains(seen.AsVector2()))
                    faults.Add($"{hint}, player at {game.Player.Position.XZ:0.0}: {what} of the watcher at {watcher.Position.XZ:0.0} is under the card");
            }
        }
    }

    private static bool IsTheExitsPin(SceneObject panel) => panel.Name == "Pin" && panel.Transform.Parent?.SceneObject.Name == "Exit";

    /// <summary>The card of a hint that is up and has not faded.</summary>
    private static SceneObject? Card(TutorialBaseScreen screen)
    {
        var card = screen.SceneObject.Transform.FindDescendant("Card")?.SceneObject;
        var faded = screen.SceneObject.FindAllInChildren<CanvasGroup>().Exists(group => group.Alpha <= 0f);
        return card is { ActiveInHierarchy: true } && !faded ? card : null;
    }

    /// <summary>
    /// The feet, body and head of every watcher near enough to reach the player, and those of his cone's far points (its tip and its two corners) that
    /// are near the player.
    /// </summary>
    private static IEnumerable<(Entity Watcher, Vector3 Point, string What)> Threats(Harness game)
    {
        var player = game.Player.Position;
        foreach (var watcher in game.All<FieldOfViewProvider>())
        {
            var view = watcher.Get<FieldOfViewProvider>();
            var eye = view.FieldOfViewGo.Transform;
            if (watcher.Has<DisableMarker>() || !view.FieldOfViewGo.ActiveInHierarchy
                || Vector2.Distance(eye.Position.XZ, player.XZ) > view.ViewRadius + Actor.Radius + Approach)
                continue;

            foreach (var (height, what) in Body)
                yield return (watcher, watcher.Position + Vector3.Up * height, what);
            foreach (var side in Sides)
            {
                var edge = Quaternion.Euler(0f, side * view.ViewAngle / 2, 0f) * (eye.Forward with { Y = 0f }).Normalized();
                var far = eye.Position + edge * view.ViewRadius;
                if (Vector2.Distance(far.XZ, player.XZ) < Approach)
                    yield return (watcher, far, side == 0f ? "the cone's tip" : "a corner of the cone");
            }
        }
    }
}

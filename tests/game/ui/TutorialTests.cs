/*
 * Tests in which order the tutorial hints of a level appear, and the separate finger hint. Mark
 * lays out the steps as entities, a CheckStartTutorialRequest begins the sequence and each
 * CompleteTutorialRequest moves it on. Post sends the requests and waits, after which Hints tells
 * what is on the canvas.
 */
namespace Nightjar.Game.Tests;

public sealed class TutorialTests : ScreenFixture
{
    private Tutorials[] Hints => [.. Ui.Tutorials.Where(hint => hint.Value.SceneObject.ActiveSelf).Select(hint => hint.Key)];

    [Fact]
    public void Steps_follow_one_another_with_the_arrow_and_start_over_on_a_retry()
    {
        var key = new SceneObject("Key").Transform;
        var arrow = World.NewEntityWith<NavigationArrowProvider>();
        Mark(level: 0, Tutorials.Movement);
        // Added by hand because Mark sets no point to go to, and after Mark because that deletes
        // the existing markers.
        World.NewEntityWith(new TutorialProvider { Tutorial = Tutorials.GetCaseKey, GoToPoint = key });

        Post(new CheckStartTutorialRequest());
        Assert.Equal([Tutorials.Movement], Hints);

        Complete(Tutorials.Movement);
        Assert.Equal([Tutorials.GetCaseKey], Hints);
        // The arrow is steered through components on its entity: one carries the point to show,
        // another switches it off once no step needs it.
        Assert.Same(key, arrow.Req<EnableNavigationArrowRequest>().Point);

        Complete(Tutorials.GetCaseKey);
        Assert.Empty(Hints);
        Assert.True(arrow.Has<DisableNavigationArrowRequest>());

        // Both steps were completed above, yet a new start request must forget that and begin with
        // the first.
        Post(new CheckStartTutorialRequest());
        Assert.Equal([Tutorials.Movement], Hints);
    }

    [Fact]
    public void A_step_that_is_done_before_its_turn_is_never_shown()
    {
        Mark(level: 0, Tutorials.Movement, Tutorials.GetCaseKey, Tutorials.GoToShooting);
        Post(new CheckStartTutorialRequest());

        // Both completions arrive together, so the second step is finished before its hint was
        // ever up and the sequence must jump to the third.
        Complete(Tutorials.Movement, Tutorials.GetCaseKey);

        Assert.Equal([Tutorials.GoToShooting], Hints);
    }

    [Fact]
    public void A_step_that_was_walked_past_neither_stays_up_nor_blocks_the_next_level()
    {
        Mark(level: 1, Tutorials.Hide, Tutorials.UnHideAndCompleteLevel);
        Post(new CheckStartTutorialRequest());
        Assert.Equal([Tutorials.Hide], Hints);

        // Hide is never completed here. Its hint must go through the general request, and
        // finishing the later step must not bring it back.
        World.NewEntityWith<DisableTutorialsUiRequest>();
        Complete(Tutorials.UnHideAndCompleteLevel);
        Assert.Empty(Hints);

        Mark(level: 2, Tutorials.StealthKill, Tutorials.CompleteTutorials);
        Post(new CheckStartTutorialRequest());
        Assert.Equal([Tutorials.StealthKill], Hints);

        // A level without markers must clear the hint left from level 2.
        Mark(level: 4);
        Post(new CheckStartTutorialRequest());
        Assert.Empty(Hints);
    }

    [Fact]
    public void The_finger_hint_waits_for_the_first_press_and_never_comes_back()
    {
        var first = new SceneObject("Finger").Add(new FingerTutorial());
        Engine.Wait(1);
        Assert.True(first.Exists());

        Engine.Click(Vector2.Zero);
        // Created after the first press, so it must remove itself without waiting for another.
        var later = new SceneObject("Finger").Add(new FingerTutorial());
        Engine.Wait(0.6);

        Assert.False(first.Exists() || later.Exists());
    }

    /// <summary>Replaces the markers, as a new level does.</summary>
    private void Mark(int level, params Tutorials[] steps)
    {
        // Keeps the current level equal to the LevelNum of the new markers.
        Data.PlayerData.EventLevelIndex = level;
        World.DeleteAll<TutorialProvider>();
        foreach (var step in steps)
            World.NewEntityWith(new TutorialProvider { Tutorial = step, LevelNum = level });
    }

    private void Complete(params Tutorials[] steps) => Post([.. steps.Select(step => new CompleteTutorialRequest { Tutorial = step })]);

    private void Post<T>(params T[] requests)
        where T : struct
    {
        foreach (var request in requests)
            World.NewEntityWith(request);
        // The requests are all created before time moves, so they are handled as one batch; the
        // wait then lets the hints finish changing.
        Engine.Wait(0.5);
    }
}

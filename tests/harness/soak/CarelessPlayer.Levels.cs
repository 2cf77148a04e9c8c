/*
 * Plays inside a level: follows the walkthrough, walks to an interaction point, shoots, or drags
 * the pointer about. All but the drag run as plans through Attempt, which turns a missed
 * expectation into a note and a short wait. A break-off is an OperationCanceledException, so it
 * passes through Attempt and ends the whole act in Perform.
 */
namespace Nightjar.Testing;

public sealed partial class CarelessPlayer
{
    private const float ShareOfWildShots = 0.4f;
    private const float WildShotSpread = 6f;
    private const int LongestDragLegs = 6;
    private const double LongestRun = 7;

    private void FollowWalkthrough() => Attempt("walkthrough", () => game.Win());

    private void FollowWalkthroughToRifle()
    {
        // Makes PrepareNextFrame throw on the first frame in this state, so the walkthrough stops
        // there and the next act finds the rifle unused.
        _breakOffIn = GameState.AtSniperPosition;
        FollowWalkthrough();
    }

    /// <summary>Pays no heed to the guards, so this is also how levels are lost.</summary>
    private void RunAtSomething() => Attempt("run", () =>
    {
        // Caps the run at seven seconds but keeps an earlier break-off that Perform may have
        // drawn.
        _breakOffAt = Math.Min(_breakOffAt, Time.RealNow + LongestRun);
        if (Ui.InteractionScreen.ScreenIsShow)
            game.Unhide();
        if (game.All<InteractionProvider>().FindAll(point => point.Trigger.ActiveInHierarchy) is [_, ..] points)
            game.Walk(random.Pick(points).Trigger.Transform.Position.XZ);
    });

    private void ShootAtSomething() => Attempt("shot", () =>
    {
        List<Entity> marks =
            [.. game.All<ShootTargetTagProvider>(), .. game.All<VictimTagProvider>(), .. game.All<ExplosionBarrelProvider>()];
        if (game.State == GameState.AtSniperPosition && marks.Count > 0)
        {
            var mark = random.Pick(marks);
            // Drawn once per shot, while the mark's position is read anew as the aim follows it,
            // so a wild shot misses by a constant offset.
            var offset = Vector3.Up + (random.Chance(ShareOfWildShots) ? random.InsideUnitSphere() * WildShotSpread : Vector3.Zero);
            game.RaiseRifle().Aim(() => mark.Position + offset);
        }

        Engine.Click(Input.Pointer.Position);
        Wait(longest: 8);
    });

    private void Drag()
    {
        // The pointer is left pressed when the legs are done; LetGo releases it after the act.
        Engine.Input.PressPointer(AnyPixel());
        for (var legs = random.Range(1, LongestDragLegs); legs > 0; legs--)
        {
            Wait(longest: 1.5f);
            Engine.Input.MovePointer(AnyPixel());
        }
    }

    /// <summary>Being seen, or finding the level otherwise than a plan expects, ends the plan but is no fault of the game.</summary>
    private void Attempt(string name, Action plan)
    {
        try
        {
            plan();
        }
        catch (Exception setback) when (setback is TimeoutException or (InvalidOperationException and not LoggedErrorException))
        {
            record.Note($"{name} given up", setback.Message);
            Wait(longest: 4);
        }
    }
}

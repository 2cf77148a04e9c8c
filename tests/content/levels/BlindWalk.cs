namespace Nightjar.Content.Tests;

/// <summary>A player who makes for the keys and then for the goal by the shortest way, looking at nothing.</summary>
internal sealed class BlindWalk(Harness game)
{
    private const int MostErrands = 2 * KeyRow.Capacity;

    /// <summary>A walk to a guard that ends this far from him was cut short by another guard knifed on the way, and goes on.</summary>
    private const float SetOutAgain = 2f;

    public enum Outcome
    {
        Seen,
        Unnoticed,
        Stuck,
    }

    private bool IsThrough => game.IsWon || game.Player.Has<InInteraction>() || game.Player.Get<RigidbodyProvider>().Value.IsKinematic;

    public Outcome Try()
    {
        try
        {
            for (var errands = 0; errands < MostErrands && !game.IsDetected && !IsThrough && NextErrand() is { } next; errands++)
                GoFor(next);
        }
        catch (Exception stop) when (game.IsDetected || stop is TimeoutException)
        {
            // The steps throw when they are seen or stuck; the outcome tells which.
        }

        var outcome = game.IsDetected ? Outcome.Seen : IsThrough ? Outcome.Unnoticed : Outcome.Stuck;
        game.Ui.SetShowStateLevelCompleteScreen(false);
        return outcome;
    }

    /// <summary>The nearest key on this floor while any are needed, then the goal, or a ladder if that is higher up.</summary>
    private Entity? NextErrand()
    {
        var lacksKeys = game.Data.RuntimeData.PlayerCurrentCaseKeysAmount < game.World.NeededKeys();
        var keys = game.All<CaseKeyProvider>().Where(key => key.SceneObject.ActiveSelf).Concat(game.KeyCarriers());
        var ladders = game.All<ClimbUpProvider>().Where(ladder => ladder.Trigger.ActiveSelf);
        return Nearest(lacksKeys ? keys : [game.Goal()]) ?? Nearest(ladders);
    }

    private void GoFor(Entity thing)
    {
        game.Walk(thing.Position.XZ).Wait(0.2);
        if (IsToKnife(thing) && Vector3.Distance(thing.Position, game.Player.Position) > SetOutAgain)
            game.Walk(thing.Position.XZ).Wait(0.2);
        if (IsToKnife(thing))
            game.Knife(game.All<EnemyTagProvider>().IndexOf(thing));
    }

    private static bool IsToKnife(Entity thing) => thing.Has<EnemyTagProvider>() && !thing.Has<DisableMarker>();

    private Entity? Nearest(IEnumerable<Entity> things) => things
        .Where(thing => MathF.Abs(thing.Position.Y - game.Player.Position.Y) < 1f)
        .OrderBy(thing => Vector3.Distance(thing.Position, game.Player.Position))
        .Cast<Entity?>()
        .FirstOrDefault();
}

namespace Nightjar.Content.Tests;

/// <summary>What the player is after in the level being played.</summary>
internal static class Objectives
{
    extension(Harness game)
    {
        /// <summary>The case, the rifle that lies ready, or the exit.</summary>
        public Entity Goal() => game.All<InteractionProvider>().Find(point => point.Trigger.ActiveSelf && IsGoal(point));

        public List<Entity> KeyCarriers() =>
            game.All<EnemyTagProvider>().FindAll(guard => guard.Get<SpawnData>().IsDropLoot && !guard.Has<DisableMarker>());
    }

    private static bool IsGoal(Entity point) =>
        point.Get<InteractionProvider>().InteractionType is InteractionType.OpenCase or InteractionType.StartSnipe or InteractionType.LevelComplete;
}

namespace Nightjar.Content.Tests;

/// <summary>Checks a level that has just started against what the rules take for granted, and against what makes it fair.</summary>
internal sealed class LevelLint(Harness game)
{
    private const float NearestTarget = 60f;
    private const float FarthestTarget = 150f;
    private const float WidestAim = 0.15f;
    private const int FewestCrowdWaypoints = 4;
    private const double WatchSeconds = 45;

    private readonly List<string> _faults = [];

    public List<string> FindFaults()
    {
        CheckTriggers();
        CheckKeys();
        CheckPaths();
        CheckShopLists();
        CheckGoal();
        WatchFromTheStart();
        if (game.Level.Pack > 0)
        {
            Require(game.All<TutorialProvider>().Count == 0, game.Player, "only the first pack has hints");
            CheckThatGuardsMatter();
        }

        return [.. _faults.Distinct()];
    }

    private void CheckTriggers()
    {
        foreach (var point in game.All<InteractionProvider>())
        {
            var kind = point.Get<InteractionProvider>().InteractionType;
            Require(point.Trigger.Tag == Wiring.TagOf(kind), point, "its tag is not its kind's");
            Require(point.Trigger.Transform.Parent == point.Transform, point, "its trigger is not its child");
        }

        var fixedTriggers = Scene.Current.FindAll<Collider>()
            .FindAll(collider => collider.SceneObject.Layer == Layers.Trigger && collider.AttachedRigidbody == null);
        foreach (var (index, trigger) in fixedTriggers.Index())
        {
            foreach (var other in fixedTriggers.Skip(index + 1))
            {
                var near = trigger.ClosestPoint(other.Bounds.Center);
                var isApart = Vector3.Distance(near, other.ClosestPoint(near)) > 2 * Actor.Radius;
                Require(isApart, OwnerOf(trigger), $"the player can touch its trigger and that of {Describe(OwnerOf(other))} at once");
            }
        }
    }

    private void CheckKeys()
    {
        var keys = game.All<CaseKeyProvider>().Count + KeyCarriers().Count;
        Require(keys <= KeyRow.Capacity, game.Player, $"{keys} keys do not fit on the display");
        foreach (var rifleCase in game.All<CaseProvider>())
            Require(rifleCase.Get<CaseProvider>().NeededKeys <= keys, rifleCase, $"the level has only {keys} keys for it");
    }

    private void CheckPaths()
    {
        foreach (var crowd in game.All<MultiSpawnPointDataProvider>())
        {
            var path = game.All<PathProvider>().Single(path => path.Get<PathProvider>().Id == crowd.Get<MultiSpawnPointDataProvider>().Id);
            Require(path.Get<PathProvider>().Value.Count >= FewestCrowdWaypoints, crowd, "its path is too short to spread along");
        }
    }

    private void CheckShopLists()
    {
        var onSale = game.Data.BalanceData.DataContainer.ShopItemData.CountBy(item => item.ItemType).ToDictionary();
        var (skins, rifles) = (onSale[ItemType.PlayerSkin], onSale[ItemType.SnipeRifle]);
        foreach (var view in game.All<PlayerSkinProvider>())
            Require(view.Get<PlayerSkinProvider>().Skins.Count == skins, view, "its skins are not the shop's");
        foreach (var view in game.All<SniperRifleSkinProvider>())
            Require(view.Get<SniperRifleSkinProvider>().SniperRifles.Count == rifles, view, "its rifles are not the shop's");
    }

    private void CheckGoal()
    {
        var (targets, points) = (game.All<ShootTargetTagProvider>(), game.All<SniperPointProvider>());
        Require(points.Count == (targets.Count > 0 ? 1 : 0), game.Player, "a level with targets has one sniper point, and no other has");
        Require(targets.Count <= InitLevelSystem.StartBullets, game.Player, "there are more targets than bullets");
        Require(Goal().IsAlive, game.Player, "there is no case, rifle or exit to make for");
    }

    /// <summary>Long enough for every patrol and every strolling target to have gone its round.</summary>
    private void WatchFromTheStart()
    {
        var point = game.All<SniperPointProvider>().FirstOrDefault();
        for (var watched = 0; watched < WatchSeconds; watched++, game.Wait(1))
        {
            foreach (var target in point.IsAlive ? game.All<ShootTargetTagProvider>() : [])
                CheckLineOfFire(point.Position + Cameras.Eye, target);
        }

        Require(!game.IsDetected, game.Player, "the start is not safe");
    }

    private void CheckLineOfFire(Vector3 eye, Entity target)
    {
        var way = target.Transform.FindDescendant($"{Bone.Head}Part")!.Position - eye;
        Require(way.Length() is >= NearestTarget and <= FarthestTarget, target, "it is out of the scope's range", where: false);
        Require(MathF.Abs(way.X / way.Z) < WidestAim, target, "it is too far off north, where the aim rolls the horizon", where: false);
        var isHidden = Physics.Raycast(new Ray(eye, way), out _, way.Length(), LayerMask.Of(Layers.Ground, Layers.Cover));
        Require(!isHidden, target, "cover hides it");
    }

    /// <summary>Someone who sets off at once for the keys and then for the goal, looking at nothing, must be seen.</summary>
    private void CheckThatGuardsMatter()
    {
        game.Restart();
        try
        {
            for (var errands = 0; errands < 2 * KeyRow.Capacity && !game.IsDetected && !IsThrough(); errands++)
                RunErrand();
        }
        catch (Exception stop) when (game.IsDetected || stop is TimeoutException)
        {
            // Seen, as intended; or else the shortest way was no way at all.
        }

        Require(!IsThrough() || game.IsDetected, game.Player, "walking straight to the goal is not caught", where: false);
        game.Ui.SetShowStateLevelCompleteScreen(false);
    }

    private bool IsThrough() => game.IsWon || game.Player.Has<InInteraction>() || game.Player.Get<RigidbodyProvider>().Value.IsKinematic;

    /// <summary>Goes for the nearest key on this floor while any are needed, then for the goal, or a ladder if that is higher.</summary>
    private void RunErrand()
    {
        var lacksKeys = game.Data.RuntimeData.PlayerCurrentCaseKeysAmount < game.World.NeededKeys();
        var keys = game.All<CaseKeyProvider>().Where(key => key.SceneObject.ActiveSelf).Concat(KeyCarriers()).Where(_ => lacksKeys);
        var ladders = game.All<ClimbUpProvider>().Where(ladder => ladder.Trigger.ActiveSelf);
        var next = Nearest(keys) ?? Nearest(lacksKeys ? [] : [Goal()]) ?? Nearest(ladders) ?? throw new TimeoutException();

        game.Walk(next.Position.XZ).Wait(0.2);
        if (next.Has<EnemyTagProvider>() && !next.Has<DisableMarker>())
            game.Knife(game.All<EnemyTagProvider>().IndexOf(next));
    }

    private Entity? Nearest(IEnumerable<Entity> things) => things
        .Where(thing => MathF.Abs(thing.Position.Y - game.Player.Position.Y) < 1f)
        .OrderBy(thing => Vector3.Distance(thing.Position, game.Player.Position))
        .Cast<Entity?>()
        .FirstOrDefault();

    private Entity Goal() => game.All<InteractionProvider>().Find(point => point.Trigger.ActiveSelf
        && point.Get<InteractionProvider>().InteractionType
            is InteractionType.OpenCase or InteractionType.StartSnipe or InteractionType.LevelComplete);

    private List<Entity> KeyCarriers() =>
        game.All<EnemyTagProvider>().FindAll(guard => guard.Get<SpawnData>().IsDropLoot && !guard.Has<DisableMarker>());

    private void Require(bool holds, Entity culprit, string fault, bool where = true)
    {
        if (!holds)
            _faults.Add($"{(where ? Describe(culprit) : culprit.SceneObject.Name)}: {fault}");
    }

    private static Entity OwnerOf(Collider trigger) => trigger.Transform.Parent!.SceneObject.Entity;

    private static string Describe(Entity entity) => $"{entity.SceneObject.Name} at {(Spot)entity.Position.XZ}";
}

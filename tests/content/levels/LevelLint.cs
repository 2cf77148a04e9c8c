namespace Nightjar.Content.Tests;

/// <summary>Checks a level that has just started against what the rules take for granted, and against what makes it fair.</summary>
internal sealed class LevelLint(Harness game)
{
    private const float NearestTarget = 60f;
    private const float FarthestTarget = 150f;
    private const float WidestAim = 0.15f;
    private const int FewestCrowdWaypoints = 4;
    private const double WatchSeconds = 45;

    /// <summary>How often the guards' places are taken down while the level is watched, in seconds: under a metre apart at a patrol's pace.</summary>
    private const double RoundStep = 0.5;

    /// <summary>Room beyond the player's body where he stands to open a case, whose camera comes close: an arm's swing and a sleeve.</summary>
    private const float ElbowRoom = 0.3f;

    /// <summary>A solid no wider than this either way, and taller than the player's waist, is a post: a lamp, a pole, a trunk.</summary>
    private const float PostWidth = 1f;

    private static readonly InteractionType[] StoodOn = [InteractionType.TakeBullet, InteractionType.TakeMoney, InteractionType.TakeCaseKey];

    /// <summary>
    /// The share of the picture behind the failed screen that must be open air where the player is caught on a round. A bunting strung
    /// across a lane just overhead shows at the top of the picture, and is no view into the scenery.
    /// </summary>
    private const float OpenEnoughOnARound = 0.99f;

    /// <summary>How far short of a bush a player is, in metres, when he decides to go in.</summary>
    private const float ShortOfTheBush = 3f;

    /// <summary>Where the following camera stands from the player.</summary>
    private static readonly Vector3 FollowingCamera = new(0f, 11.2f, -8.4f);

    /// <summary>Every half second over a patrol's longest round, so that no gap in the watch lets a straight walk through.</summary>
    private static readonly double[] StartDelays = [.. Enumerable.Range(0, 61).Select(step => step * 0.5)];

    private static readonly LayerMask Props = LayerMask.Of(Layers.Cover, Layers.Obstacle);

    private static readonly float[] EndHeadings = [0f, 90f, 180f, 270f];

    private readonly List<string> _faults = [];
    private readonly List<(Entity Guard, Vector3 Foot)> _passed = [];
    private List<Footing> _floors = [];
    private readonly Collider[] _felt = new Collider[8];

    public List<string> FindFaults()
    {
        CheckTriggers();
        CheckKeys();
        CheckFooting();
        CheckPaths();
        CheckShopLists();
        CheckGoal();
        CheckEndViews();
        CheckHideSigns();
        CheckCones();
        WatchFromTheStart();
        CheckEndViewsOnRounds();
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

        var fixedTriggers = FixedTriggers();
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
        var keys = game.All<CaseKeyProvider>().Count + game.KeyCarriers().Count;
        Require(keys <= KeyRow.Capacity, game.Player, $"{keys} keys do not fit on the display");
        foreach (var rifleCase in game.All<CaseProvider>())
            Require(rifleCase.Get<CaseProvider>().NeededKeys <= keys, rifleCase, $"the level has only {keys} keys for it");
    }

    private void CheckFooting()
    {
        var landings = game.All<ClimbUpProvider>().Select(ladder => ladder.Get<ClimbUpProvider>().EndPoint.Position);
        var floors = landings.Prepend(game.Player.Position).Select(start => new Footing(start)).ToList();
        _floors = floors;
        foreach (var drop in floors.SelectMany(floor => floor.Drops.Take(1)))
            Require(false, game.Player, $"he can walk off the ground at {(Spot)drop.XZ}", where: false);
        foreach (var trigger in FixedTriggers())
            Require(floors.Exists(floor => floor.Touches(trigger)), OwnerOf(trigger), "it cannot be reached");
        foreach (var booth in game.All<HidePlaceProvider>())
        {
            var doorstep = booth.Get<HidePlaceProvider>().OutHidePoint.Position;
            Require(floors.Exists(floor => floor.Reaches(doorstep)), booth, "there is no room before its door");
        }

        if (game.Goal() is { IsAlive: true } goal)
            floors.ForEach(floor => CheckWayOn(floor, goal));
        CheckStandingRoom(floors);
    }

    /// <summary>
    /// The player stands on each pickup, and where a script puts him; and nothing stands through him in the close view of the case
    /// opening, however he came to it.
    /// </summary>
    private void CheckStandingRoom(List<Footing> floors)
    {
        var feeler = floors[0];
        foreach (var point in game.All<InteractionProvider>().Where(point => StoodOn.Contains(point.Get<InteractionProvider>().InteractionType)))
            Require(feeler.HasRoom(point.Position), point, "the player cannot stand on it");
        foreach (var ladder in game.All<ClimbUpProvider>())
            Require(feeler.HasRoom(ladder.Get<ClimbUpProvider>().StartPoint.Position), ladder, "the player is put inside something at its foot");
        foreach (var point in game.All<SniperPointProvider>().Where(point => point.Trigger.ActiveSelf))
            Require(feeler.HasRoom(point.Position), point, "the player is put inside something on it");

        foreach (var rifleCase in game.All<CaseProvider>())
        {
            var places = floors.SelectMany(floor => floor.PlacesIn(rifleCase.Trigger.Get<Collider>()));
            foreach (var post in places.SelectMany(PostsAtTheShoulder).Distinct())
                Require(false, rifleCase, $"a post at {(Spot)post.Bounds.Center.XZ} stands at the shoulder of the player who opens it");
        }
    }

    private List<Collider> PostsAtTheShoulder(Vector3 place)
    {
        var count = Physics.OverlapSphere(place + Vector3.Up * Rig.ShoulderHeight, Actor.Radius + ElbowRoom, _felt, Props);
        return [.. _felt.Take(count).Where(solid => solid.Bounds.Size is { X: < PostWidth, Z: < PostWidth } && solid.Bounds.Max.Y > place.Y + Rig.Height / 2)];
    }

    /// <summary>There is no way down a ladder, so the keys lie on the goal's floor and every other floor leads up.</summary>
    private void CheckWayOn(Footing floor, Entity goal)
    {
        bool Holds(Entity point) => floor.Touches(point.Trigger.Get<Collider>());

        var keys = game.All<CaseKeyProvider>().Count(Holds) + game.KeyCarriers().Count(guard => floor.Reaches(guard.Position));
        var leadsOn = Holds(goal) ? keys >= game.World.NeededKeys() : game.All<ClimbUpProvider>().Exists(Holds);
        Require(leadsOn, game.Player, $"he can be stranded on the floor at {(Spot)floor.Start.XZ}", where: false);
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
        Require(game.Goal().IsAlive, game.Player, "there is no case, rifle or exit to make for");
    }

    /// <summary>
    /// A level ends in the first-person view from wherever the player stands, facing any way: in a booth, at a pickup, at the case or the
    /// exit. From each, that view looks into open air over the whole picture rather than into a model. From the sniper point, where a won
    /// level ends with the rifle up, it stays on the target. A guard, whom the player can come up to anywhere on his round, is tried along
    /// it once the level has been watched.
    /// </summary>
    private void CheckEndViews()
    {
        var points = game.All<InteractionProvider>().Where(point => !point.Has<EnemyTagProvider>())
            .Select(point => (point, point.Trigger.Transform.Position.WithY(point.Position.Y)))
            .Concat(game.All<HidePlaceProvider>().Select(booth => (booth, booth.Get<HidePlaceProvider>().InHidePoint.Position)));
        foreach (var (point, foot) in points)
        {
            foreach (var heading in EndHeadings.Where(heading => OpenAirAtTheEnd(foot, heading) < 1f))
                Require(false, point, $"a level lost there facing {heading} ends on a solid");
        }

        foreach (var point in game.All<SniperPointProvider>())
        {
            var target = game.All<ShootTargetTagProvider>().FirstOrDefault();
            var aim = target.IsAlive ? Quaternion.LookRotation((target.Position - point.Position).WithY(0f)) : Quaternion.Identity;
            Require(ClearEye.ChooseView(point.Position, aim, Cameras.Eye) == (Cameras.Eye, Quaternion.Identity), point, "a won level ends off the target");
        }
    }

    /// <summary>
    /// A player is caught anywhere on a guard's round, at a moment when the guard is near, facing any way. From each place that a guard
    /// passed while the level was watched, the view behind the failed screen shows open air over the whole picture, or nearly so in a lane.
    /// </summary>
    private void CheckEndViewsOnRounds()
    {
        var places = _passed.Where(place => _floors.Exists(floor => floor.Reaches(place.Foot))).DistinctBy(place => (Spot)place.Foot.XZ);
        foreach (var (guard, foot) in places)
        {
            foreach (var heading in EndHeadings)
            {
                var open = OpenAirAtTheEnd(foot, heading);
                Require(open >= OpenEnoughOnARound, guard, $"a level lost at {(Spot)foot.XZ} on its round facing {heading} ends on a solid ({open:P0} open)");
            }
        }
    }

    private static float OpenAirAtTheEnd(Vector3 foot, float heading)
    {
        var facing = Quaternion.Euler(0f, heading, 0f);
        var (offset, turn) = ClearEye.ChooseView(foot, facing, Cameras.Eye);
        return ClearEye.OpenAir(foot + facing * offset, facing * turn * Vector3.Forward);
    }

    /// <summary>Every bush shows its HIDE board to the camera over a player who comes up to it from the south, before he steps in.</summary>
    private void CheckHideSigns()
    {
        foreach (var bush in game.All<HideZoneProvider>())
        {
            var boards = bush.Get<HideZoneProvider>().BushModelMeshRenderer.FindAll(model => model.Mesh == HidingModels.HideSign.Mesh);
            Require(boards.Count == 1, bush, "it carries no HIDE board");
            foreach (var board in boards)
            {
                var mark = board.Bounds.Center.WithY(board.Bounds.Max.Y - 0.2f);
                var lens = bush.Position + FollowingCamera - Vector3.Forward * ShortOfTheBush;
                var isHidden = Physics.Raycast(new Ray(lens, mark - lens), out _, Vector3.Distance(lens, mark), LayerMask.Of(Layers.Ground, Layers.Cover));
                Require(!isHidden, bush, "its HIDE board is out of the camera's sight");
            }
        }
    }

    /// <summary>
    /// Every watcher's cone shows through whatever stands between the camera that the player plays with and it, as the player does: a
    /// sheet on the line or an awning hides no cone that can reach him.
    /// </summary>
    private void CheckCones()
    {
        Require(Camera.Main is { ShowsSilhouettes: true }, game.Player, "the camera at the start shows nothing through what hides it");
        foreach (var watcher in game.All<FieldOfViewProvider>())
            Require(watcher.Get<FieldOfViewProvider>().ViewMeshFilter.SeeThroughColor != null, watcher, "what stands in front of its cone hides it");
    }

    /// <summary>Long enough for every patrol and every strolling target to have gone its round.</summary>
    private void WatchFromTheStart()
    {
        var point = game.All<SniperPointProvider>().FirstOrDefault();
        for (var watched = 0.0; watched < WatchSeconds; watched += RoundStep, game.Wait(RoundStep))
        {
            _passed.AddRange(game.All<EnemyTagProvider>().Select(guard => (guard, guard.Position)));
            var isWholeSecond = watched == Math.Floor(watched);
            foreach (var target in point.IsAlive && isWholeSecond ? game.All<ShootTargetTagProvider>() : [])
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

    /// <summary>A player who ignores the guards is caught whenever he sets out.</summary>
    private void CheckThatGuardsMatter()
    {
        var slipped = StartDelays
            .Select(delay => (Delay: delay, Outcome: new BlindWalk(game.Restart().Wait(delay)).Try()))
            .Where(start => start.Outcome != BlindWalk.Outcome.Seen)
            .Select(start => $"{start.Outcome} after {start.Delay:0.0} s")
            .ToList();
        Require(slipped.Count == 0, game.Player, $"straight walks to the goal end {string.Join(", ", slipped)}", where: false);
    }

    private void Require(bool holds, Entity culprit, string fault, bool where = true)
    {
        if (!holds)
            _faults.Add($"{(where ? Describe(culprit) : culprit.SceneObject.Name)}: {fault}");
    }

    private static List<Collider> FixedTriggers() => Scene.Current.FindAll<Collider>()
        .FindAll(collider => collider.SceneObject.Layer == Layers.Trigger && collider.AttachedRigidbody == null);

    private static Entity OwnerOf(Collider trigger) => trigger.Transform.Parent!.SceneObject.Entity;

    private static string Describe(Entity entity) => $"{entity.SceneObject.Name} at {(Spot)entity.Position.XZ}";
}

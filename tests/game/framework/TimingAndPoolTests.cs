/*
 * Checks the timers, the delayed handing over of components and the object pool that the rest of
 * the game builds on. The tests share a yard with nothing added to it, for its world, engine and
 * data. The timer tests create entities and let the game's own systems work on them, while the
 * pool tests build their own PoolService and PrefabFactory around a small template.
 */
namespace Nightjar.Game.Tests;

public sealed class TimingAndPoolTests : IDisposable
{
    private readonly Harness _game = Yard.With(_ => { });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_timer_counts_scaled_time_and_its_end_is_there_for_one_run()
    {
        var entity = _game.World.NewEntity();
        entity.StartTimer<TimerSpawnInterval>(0.5f);
        // At half speed the 0.5 s of scaled time takes 1 s of real time.
        Time.Scale = 0.5f;
        var began = Time.RealNow;

        _game.WaitUntil(entity.Has<TimerDoneEvent<TimerSpawnInterval>>);

        Assert.Equal(1.0, Time.RealNow - began, tolerance: 0.02);
        // The next run removes the event. The entity carried nothing but its timer, so it ends
        // with it.
        _game.Engine.Step();
        Assert.False(entity.IsAlive);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_delayed_set_moves_its_buffer_over_what_the_receiver_has(bool hasTarget)
    {
        var buffer = _game.World.NewEntityWith(new DistanceCoef { Value = 2 });
        var target = _game.World.NewEntityWith(new DistanceCoef { Value = 1 });
        target.StartTimer<TimerToCreateEntity>(0.2f);
        // The target is filled in for both rows, so the flag alone must decide whether it is used.
        target.Get<CreateEntityWithComponentsAtTimerDoneRequest<TimerToCreateEntity>>() =
            new() { BufferEntity = buffer, IsHaveTargetEntity = hasTarget, TargetEntity = target };

        _game.Wait(0.5);

        Assert.False(buffer.IsAlive);
        // With a target, the buffer's 2 replaces its 1 and leaves [2]. Without one, the 2 lands on
        // another entity and the 1 stays, giving [1, 2].
        Assert.Equal(hasTarget ? [2f] : [1f, 2f], _game.All<DistanceCoef>().Select(entity => entity.Get<DistanceCoef>().Value).Order());
    }

    [Fact]
    public void A_pool_hands_objects_out_in_the_order_they_came_back_and_grows_when_it_runs_dry()
    {
        var template = new Template("Spark", root => Nightjar.Content.Wiring.MakeEntity(root));
        // Two objects are made in advance, so the third spawn has to add one.
        _game.Data.StaticData.PrefabData.PoolPrefabData = new() { [template] = 2 };
        var pools = new PoolService(_game.Data);
        var factory = new PrefabFactory(_game.World, defaultParent: null, pools, new CleanService(pools));
        Entity[] spawned = [Spawn(), Spawn(), Spawn()];
        var objects = Array.ConvertAll(spawned, entity => entity.SceneObject);

        factory.Despawn(spawned[2]);
        factory.Despawn(spawned[0]);

        // Three results after Distinct show that no object was given out twice, and only the one
        // not despawned is active.
        Assert.Equal([false, true, false], objects.Distinct().Select(sceneObject => sceneObject.ActiveSelf));
        Assert.False(spawned[2].IsAlive);
        // Object 2 came back first, so it goes out first, followed by object 0.
        Assert.Equal([objects[2], objects[0]], new[] { Spawn().SceneObject, Spawn().SceneObject });

        Entity Spawn() => factory.Spawn(template, Vector3.One, Quaternion.Identity, parent: null);
    }

    [Fact]
    public void A_parked_object_that_is_despawned_again_is_still_handed_out_once()
    {
        // As at the start, when every parked object gets an entity of its own, and a clean-up could take those too.
        var template = new Template("Spark", root => Nightjar.Content.Wiring.MakeEntity(root));
        _game.Data.StaticData.PrefabData.PoolPrefabData = new() { [template] = 2 };
        var pools = new PoolService(_game.Data);
        var factory = new PrefabFactory(_game.World, defaultParent: null, pools, new CleanService(pools));
        foreach (var parked in Scene.Current.FindAll<MonoEntity>(includeInactive: true))
        {
            // The scene may hold other objects with a MonoEntity, so only those pooled from this
            // template are taken.
            if (!parked.SceneObject.TryGet(out PoolObject? pooled) || pooled.PrefabRef != template)
                continue;

            var entity = _game.World.NewEntity();
            parked.Provide(entity);
            // The object is already parked. If this queued it a second time, two parked objects
            // could go out as A, B, A.
            factory.Despawn(entity);
        }

        // The query is lazy and spawns while it is enumerated, so it must be run through just
        // once.
        var handedOut = Enumerable.Range(0, 3).Select(_ => factory.Spawn(template, Vector3.One, Quaternion.Identity, parent: null).SceneObject);

        Assert.Equal(3, handedOut.Distinct().Count());
    }
}

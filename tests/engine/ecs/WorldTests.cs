/*
 * Tests the entity world: filters, handles, component storage and pipelines of systems. The
 * largest test runs random changes against a filter and a plain list at once and compares them
 * while the filter is being iterated. The others pin down one promise each, such as references
 * that stay valid or additions that allocate nothing. With adds a component and returns the
 * entity, so that set-ups can be chained.
 */
using CsCheck;

namespace Nightjar.Engine.Tests;

public sealed class WorldTests
{
    private readonly World _world = new();

    private enum Change { Create, AddA, AddB, AddC, DeleteA, DeleteB, DeleteC, Destroy }

    /// <summary>
    /// Each sample is up to 400 pairs of a change and a number that picks the entity. The model
    /// lists the filter's members in the order they joined, each with the step at which it did.
    /// </summary>
    [Fact]
    public void A_filter_agrees_with_a_naive_list_under_random_changes_during_iteration() =>
        Gen.Select(Gen.Enum<Change>(), Gen.Int[0, 99]).Array[0, 400].Sample(threads: 1, assert: changes =>
        {
            var world = new World();
            var filter = world.GetFilter<Filter<A, B>.Without<C>>();
            var alive = new List<Entity>();
            var model = new List<(Entity Entity, int JoinedAt)>();
            var next = 0;

            while (next < changes.Length)
            {
                ApplyNext();
                // A copy of the members at the start: these are due a visit, in this order, while
                // those that join during the loop are not.
                var due = new Queue<(Entity Entity, int JoinedAt)>(model);
                foreach (var entity in filter)
                {
                    // Members that left before their turn are passed over. One that left and came
                    // back has a new JoinedAt, so its old entry no longer matches and it isn't due
                    // again. If the filter yields too many, Peek throws on the empty queue.
                    while (!model.Contains(due.Peek()))
                        due.Dequeue();
                    Assert.Equal(due.Dequeue().Entity, entity);
                    ApplyNext();
                }

                // What is left in the queue must have left the filter; a current member here was
                // skipped.
                Assert.DoesNotContain(due, model.Contains);
                Assert.Equal(model.Count, filter.Count);
            }

            void ApplyNext()
            {
                // The changes can run out in the middle of an iteration, which then finishes
                // without more.
                if (next == changes.Length)
                    return;

                var (change, pick) = changes[next++];
                // With nobody alive there is nothing to change, so any change creates an entity.
                // This also keeps the remainder below from dividing by zero.
                if (change == Change.Create || alive.Count == 0)
                    alive.Add(With<B>(With<A>(world.NewEntity())));
                else
                    Apply(change, alive[pick % alive.Count]);

                // Destroy is not the only way to die: an entity that loses its last component goes
                // too.
                alive.RemoveAll(entity => !entity.IsAlive);
                var matching = alive.FindAll(entity => entity.Has<A>() && entity.Has<B>() && !entity.Has<C>());
                model.RemoveAll(member => !matching.Contains(member.Entity));
                // The new members are worked out in full before the model grows, since the query
                // reads the model itself.
                model.AddRange(matching.Except(model.Select(member => member.Entity)).Select(entity => (entity, next)).ToList());
            }
        });

    [Fact]
    public void A_stale_handle_is_detected_after_its_slot_is_reused()
    {
        var old = With<A>(_world.NewEntity());
        old.Get<A>().Value = 7;
        // This was the only component, so the entity ends here and its slot is free for the next
        // one.
        old.Delete<A>();
        var successor = With<A>(_world.NewEntity());

        Assert.False(old.IsAlive || old.Has<A>());
        Assert.Throws<InvalidOperationException>(() => old.Get<A>());
        // The successor must start from zero and not inherit the 7.
        Assert.Equal(0, successor.Get<A>().Value);
    }

    [Fact]
    public void A_reference_stays_valid_while_other_components_are_added()
    {
        var entity = _world.NewEntity();
        ref var held = ref entity.Get<A>();
        // Enough additions to make the storage grow. If growing moved the components, the write
        // below would land in an abandoned copy and the entity would not show it.
        for (var i = 0; i < 5000; i++)
            With<A>(_world.NewEntity());

        held.Value = 3;

        Assert.Equal(3, entity.Get<A>().Value);
    }

    [Fact]
    public void The_first_component_of_a_kind_allocates_nothing_once_the_entities_exist()
    {
        static long AddingToEntities(World world)
        {
            var filter = world.GetFilter<Filter<A, B>>();
            // More than one page of them.
            var entities = new Entity[300];
            // The entities are made before the count starts, so only the cost of adding components
            // is measured.
            for (var i = 0; i < entities.Length; i++)
                entities[i] = world.NewEntity();

            var before = GC.GetAllocatedBytesForCurrentThread();
            foreach (var entity in entities)
                With<B>(With<A>(entity));
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;

            // The filter must have taken all 300 in, so its own growth is part of what was
            // measured.
            Assert.Equal(entities.Length, filter.Count);
            return bytes;
        }

        // A first run on another world takes the costs that come once per process, which would
        // otherwise show up in the measured run.
        AddingToEntities(new World());

        Assert.Equal(0, AddingToEntities(_world));
    }

    [Fact]
    public void Nested_systems_are_injected_and_run_in_order_past_a_remover_and_an_exception()
    {
        using var engine = new HeadlessEngine();
        // The exception thrown by the first system ends up in the log, where it has to be
        // announced as expected.
        engine.Log.Expect("on purpose");
        var seen = new List<int>();
        var pipeline = new Pipeline(_world, "outer")
            .Add(new Counting(thenThrows: true))
            .Add(new Pipeline(_world, "inner").Add(new Counting()).OneFrame<A>())
            .Add(new Counting())
            .Inject(seen);
        pipeline.Init();
        With<A>(_world.NewEntity());

        pipeline.Run();

        // The first system counts one entity and then throws, yet the run goes on. The inner one
        // still sees the entity, then OneFrame removes A. That was its last component, so the
        // third counts 0 and the world is empty.
        Assert.Equal([1, 1, 0], seen);
        Assert.Equal(0, _world.EntityCount);
    }

    private static Entity With<T>(Entity entity)
        where T : struct
    {
        entity.Add<T>();
        return entity;
    }

    /// <summary>
    /// Create is dealt with by the caller, so the last arm stands for Destroy alone.
    /// </summary>
    private static void Apply(Change change, Entity entity)
    {
        Action apply = change switch
        {
            Change.AddA => entity.Add<A>,
            Change.AddB => entity.Add<B>,
            Change.AddC => entity.Add<C>,
            Change.DeleteA => entity.Delete<A>,
            Change.DeleteB => entity.Delete<B>,
            Change.DeleteC => entity.Delete<C>,
            _ => entity.Destroy,
        };
        apply();
    }

    private record struct A(int Value);

    private struct B;

    private struct C;

    private sealed class Counting(bool thenThrows = false) : IRunSystem
    {
        /// <summary>
        /// Filled in by the pipeline before Run: the list is the one handed to Inject, and the
        /// filter belongs to the world.
        /// </summary>
        private readonly List<int> _seen = null!;
        private readonly Filter<A> _filter = null!;

        public void Run()
        {
            _seen.Add(_filter.Count);
            if (thenThrows)
                throw new InvalidOperationException("on purpose");
        }
    }
}

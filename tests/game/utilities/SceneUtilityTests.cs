/*
 * Tests the helpers for coroutines, singletons and resource loading against an engine that is
 * stepped by hand, so results can be compared after a known number of frames. Objects are built
 * directly or from templates registered as scenes and resources. The two singleton types at the
 * end only give the generic bases something to be instantiated with.
 */
using System.Collections;
using Kelto.Utilities.Coroutines;
using Kelto.Utilities.ResourcesLoading;
using Kelto.Utilities.SceneObjects;

namespace Nightjar.Game.Tests;

public sealed class SceneUtilityTests
{
    [Fact]
    public void Routine_actions_wait_repeat_and_count_in_scaled_time()
    {
        // At the time scale of 4 set below, a frame lasts 0.25 scaled seconds. Both numbers are
        // exact in binary, so the times can be compared without a tolerance.
        using var engine = new HeadlessEngine { FrameSeconds = 0.0625 };
        // Refused as long as no CoroutineActions object exists; the next line creates one.
        Assert.Throws<InvalidOperationException>(() => CoroutineActions.ExecuteAction(0, () => { }));
        new SceneObject("Routines").Add(new CoroutineActions());
        var (values, repeats, actedAt) = (new List<float>(), 0, new List<double>());
        Time.Scale = 4f;

        CoroutineActions.ChangeFloat(values.Add, from: 0, to: 10, delayBefore: 0, time: 1, isInstaSet: true);
        // The action repeats while the condition holds and stops when the second call makes
        // repeats < 2 false.
        CoroutineActions.DoActionUntilConditionIsTrue(() => repeats < 2, () => repeats++);
        CoroutineActions.WaitForConditionAndDoAction(() => Time.FrameCount == 3, () => actedAt.Add(Time.Now));
        CoroutineActions.ExecuteAction(delay: 2, () => actedAt.Add(Time.Now));
        engine.Step(12);

        // The first 0 is the immediate set and the second the start of the change; after that each
        // frame adds a quarter of 10.
        Assert.Equal([0, 0, 2.5f, 5, 7.5f, 10], values);
        Assert.Equal(2, repeats);
        // Frame 3 falls at 3 × 0.25 = 0.75, and the delay of 2 scaled seconds ends on frame 8.
        Assert.Equal([0.75, 2], actedAt);
    }

    [Fact]
    public void The_launcher_makes_its_host_on_demand_and_stops_a_routine_by_its_iterator()
    {
        using var engine = new HeadlessEngine();
        var ticks = 0;
        var routine = Tick();
        // Asking whether the launcher exists must not create it; only Start does.
        Assert.False(CoroutineLauncher.Exist);

        CoroutineLauncher.Start(routine);
        engine.Step(2);
        CoroutineLauncher.Stop(routine);
        engine.Step(2);

        // One tick comes from Start itself and one from each of the two frames before Stop, which
        // needs the very iterator that was started.
        Assert.Equal(3, ticks);
        Assert.True(CoroutineLauncher.Exist);

        IEnumerator Tick()
        {
            while (true)
                yield return ticks++;
        }
    }

    [Fact]
    public void Singletons_keep_the_first_and_survivors_outlive_their_scene()
    {
        using var engine = new HeadlessEngine();
        engine.Log.Expect("Нет ни одного экземпляра");
        Assert.Null(OnePerScene.Instance);

        var copy = new Template("Copy", root =>
        {
            root.Add(new MeshRenderer());
            root.Add(new MeshRemoverAtBuild());
            root.Add(new OnePerScene());
        });
        var survivor = new Template("Survivor", root => root.Add(new OneForEver()));
        // Each template is listed twice to bring about a duplicate of both singletons.
        AdditiveScenes.Current.Register(1, "Scene", copy, copy, survivor, survivor);
        engine.Runtime.Run(() => AdditiveScenes.Current.BeginLoad(1));
        engine.Step();
        var roots = AdditiveScenes.Current.Find(1)!.Roots;
        // Only the singleton is left on the first copy, so the mesh renderer and its remover are
        // both gone. The second copy loses its duplicate singleton too, but its root object
        // remains.
        Assert.Equal([OnePerScene.Instance!], roots[0].Components.ToArray());
        Assert.Empty(roots[1].Components.ToArray());

        AdditiveScenes.Current.Unload(1);
        engine.Step();
        // The roots were fetched before unloading, so they can still be asked whether they exist.
        // Of the four, only the first survivor does.
        Assert.Equal([OneForEver.Instance!.SceneObject], roots.Where(root => root.Exists()));
    }

    [Fact]
    public void Factories_share_one_cache_that_knows_bare_names()
    {
        using var engine = new HeadlessEngine();
        Resources.Register("UI/Button", () => new Template("In the folder", root => root.Add(new Image())));
        Resources.Register("Button", () => new Template("At the top", _ => { }));
        var folder = new SingleFolderResourcesFactory("UI");
        var parent = new SceneObject("Parent") { Transform = { Position = Vector3.One } }.Transform;

        Assert.Null(folder.Get<Template>("Absent"));
        Assert.NotSame(folder.Get<Template>("Button"), folder.Get<Template>("Button"));
        // A resource of another type than the one asked for yields null.
        Assert.Null(ResourcesLoader.Get<Material>("Button"));
        // Depends on the folder lookups above, which made the bare name known to the shared cache.
        // It therefore finds the button in the folder, although another is registered under
        // exactly this name.
        var clone = ResourcesLoader.Instantiate<Image>("Button", new Vector3(5, 0, 0), parent);

        // The position is a world position: it stays at 5, 0, 0 although the parent stands at 1,
        // 1, 1.
        Assert.Equal(("In the folder", parent, new Vector3(5, 0, 0)), (clone.Name, clone.Transform.Parent, clone.Transform.Position));
    }

    private sealed class OnePerScene : SceneletSingleton<OnePerScene>;

    private sealed class OneForEver : DontDestroySingleton<OneForEver>;
}

/*
 * Tests the process chain, the scene changer and the state machine by the order of the calls they
 * make. Steps, scene receivers and states write into the shared _calls list, and TakeCalls joins
 * and empties it, so each check sees only what happened since the one before.
 */
using Kelto.Utilities.Processes;
using Kelto.Utilities.SceneManagement;
using Kelto.Utilities.SceneManagement.Core;
using Kelto.Utilities.StateMachine;

namespace Nightjar.Game.Tests;

public sealed class ProcessTests
{
    private readonly List<string> _calls = [];

    [Fact]
    public void A_chain_waits_for_each_step_and_must_be_restarted_to_run_again()
    {
        using var engine = new HeadlessEngine();
        // Collects the completion callbacks of the asynchronous steps, which lets the test decide
        // when each of them ends.
        var waiting = new Queue<Action>();
        var chain = new ChainProcess("Chain");
        chain.AddSyncMethod(() => _calls.Add("first"));
        chain.AddAsyncMethod(waiting.Enqueue);
        chain.AddMultiItem(new ChainMultiItem("Many", [waiting.Enqueue, waiting.Enqueue], [() => _calls.Add("third")]));
        chain.Completed += () => _calls.Add("done");

        chain.Execute();
        // Round one logs the first step and releases the single asynchronous one. Round two logs
        // "third" from the multi item and releases one of its two callbacks. Round three logs
        // nothing, as the item still waits for the other; releasing that completes the chain.
        foreach (var soFar in (string[])["first", "third", ""])
        {
            engine.Step(3);
            Assert.Equal(soFar, TakeCalls());
            waiting.Dequeue()();
        }

        engine.Step();
        Assert.Equal("done", TakeCalls());
        // A finished chain stays in the Execute state, so running it again is refused until
        // Restart.
        var refusal = Assert.Throws<InvalidOperationException>(chain.Execute);
        Assert.Equal("Process Chain can't switch to state Execute, because it's a current state", refusal.Message);
        chain.Restart();
        chain.Execute();
        Assert.Equal("first", TakeCalls());
    }

    [Fact]
    public void Scenes_are_loaded_once_and_changed_between_the_hooks_one_change_at_a_time()
    {
        using var engine = new HeadlessEngine();
        foreach (var (index, name) in ((int, string)[])[(1, "A"), (2, "B")])
        {
            var receiver = new Template(name, root => root.Add(new Receiver(_calls)));
            // The root without a receiver is registered first, so the search has to look past it.
            AdditiveScenes.Current.Register(index, name, new Template("Other", _ => { }), receiver);
        }

        SceneChanger.OnBeforeSceneChangedChain.AddSyncMethod(() => _calls.Add("before"));
        SceneChanger.OnAfterSceneChangedChain.AddSyncMethod(() => _calls.Add("after"));

        // The third change returns to A and expects no second init, which shows that a scene
        // visited before is reused and not loaded again.
        foreach (var (index, calls) in ((int, string)[])[(1, "initA showA"), (2, "hideA initB showB"), (1, "hideB showA")])
        {
            SceneChanger.ChangeScene(index);
            // Asked while the first change is still under way. The refusal must leave that change
            // intact, as the calls checked below show.
            Assert.Throws<InvalidOperationException>(() => SceneChanger.ChangeScene(99));
            engine.Step(10);
            Assert.Equal($"before {calls} after", TakeCalls());
        }

        // A scene with no roots has no receiver either, which is logged as an error and does not
        // throw.
        AdditiveScenes.Current.Register(3, "Bare");
        engine.Log.Expect("Scene Bare doesn't contains SceneReciever");
        SceneChanger.ChangeScene(3);
        Assert.Single(engine.Step(10).Log.Errors);
    }

    [Fact]
    public void The_state_machine_switches_by_exact_type_and_refuses_what_it_cannot_do()
    {
        var machine = new FinitStateMachine();
        machine.AddStates(new Idle(machine, _calls), new Busy(machine, _calls));
        machine.Update();
        // Taking up the first state accounts for "exitIdle enterIdle". The rest comes from Idle,
        // whose Update asks for Busy.
        Assert.Equal("exitIdle enterIdle exitIdle enterBusy", TakeCalls());

        Assert.Equal("[StateMachine] - Can't switch state from Busy to Busy", Refusal(typeof(Busy)));
        // Both states derive from BaseState, so a lookup that accepted subclasses would have found
        // one here.
        Assert.Equal("[StateMachine] - Doesn't contains state BaseState", Refusal(typeof(BaseState)));
        // A refused switch must call neither Exit nor Enter.
        Assert.Equal("", TakeCalls());

        string Refusal(Type state) => Assert.Throws<InvalidOperationException>(() => machine.SwitchState(state)).Message;
    }

    private string TakeCalls()
    {
        var calls = string.Join(' ', _calls);
        _calls.Clear();
        return calls;
    }

    private sealed class Receiver(List<string> calls) : BaseSceneReciever
    {
        protected override void Init() => calls.Add("init" + Name);

        protected override void ShowContent(Action onDone) => Finish("show", onDone);

        protected override void HideContent(Action onDone) => Finish("hide", onDone);

        /// <summary>
        /// Reports completion at once, so showing and hiding take no time of their own.
        /// </summary>
        private void Finish(string call, Action onDone)
        {
            calls.Add(call + Name);
            onDone();
        }
    }

    private class Idle(FinitStateMachine machine, List<string> calls) : BaseState(machine)
    {
        public override void Enter() => calls.Add("enter" + GetType().Name);

        public override void Exit() => calls.Add("exit" + GetType().Name);

        public override void Update() => SwitchState(typeof(Busy));
    }

    /// <summary>
    /// Derives from Idle so that the two share a line of inheritance and only an exact match of
    /// type tells them apart. The inherited methods log GetType, hence "enterBusy".
    /// </summary>
    private sealed class Busy(FinitStateMachine machine, List<string> calls) : Idle(machine, calls);
}

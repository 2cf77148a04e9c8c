using System.Collections;
using Kelto.Utilities.Processes.Base;
using Kelto.Utilities.Processes.Executing;

namespace Kelto.Utilities.Processes;

/// <summary>
/// Runs its steps one after another, checking once a frame whether the current one is over. It never completes itself: a handler of
/// <see cref="Completed"/> calls <see cref="Restart"/> to use it again, or <see cref="CustomProcess.Complete"/> to let a parent go on.
/// </summary>
public sealed class ChainProcess(string name) : CustomProcess(name)
{
    private static readonly PerRuntime<SerialProcessExecutor?> _executor = new(() => null);

    private readonly List<ICustomProcess> items = [];

    public event Action? Completed;

    private static SerialProcessExecutor executor => _executor.Value.Exists() ? _executor.Value : _executor.Value = CreateLauncher();

    public void AddSyncMethod(Action action) => AddItem(new ChainSyncItem(action));

    public void AddAsyncMethod(Action<Action> action) => AddItem(new ChainAsyncItem(action));

    public void AddSubChain(ChainProcess chain) => AddItem(chain);

    public void AddMultiItem(ChainMultiItem item) => AddItem(item);

    /// <summary>The first step starts inside this call.</summary>
    public override void Execute()
    {
        SetState(ProcessState.Execute);
        executor.ExecuteProcess(Run());
    }

    public override void Restart()
    {
        foreach (var item in items)
            item.Restart();
        base.Restart();
    }

    private static SerialProcessExecutor CreateLauncher() => new SceneObject("SerialProcessExecutor").Add(new SerialProcessExecutor());

    private void AddItem(ICustomProcess item) => items.Add(item);

    private IEnumerator Run()
    {
        foreach (var item in items)
        {
            item.Execute();
            yield return Wait.Until(() => item.IsComplete);
        }

        Completed?.Invoke();
    }
}

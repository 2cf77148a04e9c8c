/*
 * Drives a scene change as one reusable chain of steps, with one changer for each runtime. The
 * static ChangeScene stores the target and starts the chain; the steps share _targetSceneId and
 * _currentScene, and each must call back before the next begins. Hooks are added to the two multi
 * items, which stay in the chain from one change to the next.
 */
using Kelto.Utilities.Processes;
using Kelto.Utilities.Processes.Base;

namespace Kelto.Utilities.SceneManagement.Core;

/// <summary>Changes scenes over several frames: hooks, load if need be, hide the old, show the new, hooks. Nothing is unloaded.</summary>
public sealed class SceneChanger
{
    private static readonly PerRuntime<SceneChanger> Instance = new(() => new SceneChanger());

    private readonly ChainMultiItem _before = new("[SceneChanger] OnBeforeSceneChangedChain");
    private readonly ChainMultiItem _after = new("[SceneChanger] OnAfterSceneChangedChain");
    private readonly ChainProcess _changeProcess = new("[SceneChanger] change process");
    private LoadedScene? _currentScene;
    private int _targetSceneId;

    private SceneChanger()
    {
        _changeProcess.AddMultiItem(_before);
        _changeProcess.AddAsyncMethod(TryLoadNewScene);
        _changeProcess.AddAsyncMethod(HideCurrentScene);
        _changeProcess.AddAsyncMethod(ChangeScene);
        _changeProcess.AddMultiItem(_after);
        // Completed fires after the last hook step; Restart then puts the chain and its steps back
        // to Wait, without which the next Execute would throw.
        _changeProcess.Completed += _changeProcess.Restart;
    }

    public static ChainMultiItem OnBeforeSceneChangedChain => Instance.Value._before;
    public static ChainMultiItem OnAfterSceneChangedChain => Instance.Value._after;

    private static AdditiveScenes Scenes => AdditiveScenes.Current;

    /// <exception cref="InvalidOperationException">A change is running; it goes on to its own target.</exception>
    public static void ChangeScene(int buildIndex)
    {
        var changer = Instance.Value;
        // During a change the target stays untouched, and Execute below throws because the state
        // is already Execute.
        if (changer._changeProcess.State == ProcessState.Wait)
            changer._targetSceneId = buildIndex;
        changer._changeProcess.Execute();
    }

    private void TryLoadNewScene(Action onDone)
    {
        if (Scenes.Find(_targetSceneId) != null)
            onDone();
        else
            LoadScene(onDone);
    }

    private void LoadScene(Action onDone)
    {
        Scenes.BeginLoad(_targetSceneId);
        Scenes.SceneLoaded += OnSceneLoaded;

        void OnSceneLoaded(LoadedScene scene)
        {
            // Left subscribed, it would call a finished step's onDone at the next load, and
            // completing twice throws.
            Scenes.SceneLoaded -= OnSceneLoaded;
            onDone();
        }
    }

    private void HideCurrentScene(Action onDone)
    {
        if (_currentScene == null)
            onDone();
        else
            _currentScene.GetSceneReciever().HideScene(onDone);
    }

    private void ChangeScene(Action onDone)
    {
        _currentScene = Scenes.Find(_targetSceneId)!;
        _currentScene.GetSceneReciever().ShowScene(onDone);
    }
}

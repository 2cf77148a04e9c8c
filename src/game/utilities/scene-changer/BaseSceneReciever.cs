using Kelto.Utilities.SceneManagement.Core;

namespace Kelto.Utilities.SceneManagement;

/// <summary>A receiver that sets itself up at its first showing, and listens only while it is shown.</summary>
public abstract class BaseSceneReciever : Behaviour, ISceneReciever
{
    private bool _isInitialized;

    public void ShowScene(Action onDone)
    {
        if (!_isInitialized)
            Init();
        _isInitialized = true;
        AttachListeners();
        ShowContent(onDone);
    }

    public void HideScene(Action onDone)
    {
        DetachListener();
        HideContent(onDone);
    }

    protected virtual void Init() { }

    protected virtual void AttachListeners() { }

    protected abstract void ShowContent(Action onDone);

    protected virtual void DetachListener() { }

    protected abstract void HideContent(Action onDone);
}

/// <summary>A behaviour whose first instance survives scene changes. A later copy destroys its whole object.</summary>
public abstract class DontDestroySingleton<T> : Behaviour
    where T : DontDestroySingleton<T>
{
    private static readonly PerRuntime<T?> First = new(() => null);

    public static T? Instance => First.Value;

    protected override void Awake()
    {
        First.Value ??= (T)this;
        if (Instance == this)
            SceneObject.SurvivesSceneChanges = true;
        else
            SceneObject.Destroy();
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            First.Value = null;
    }
}

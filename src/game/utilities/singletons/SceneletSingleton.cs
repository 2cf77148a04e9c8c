/// <summary>A behaviour of which the scene must hold exactly one. A later copy takes itself off its object.</summary>
public abstract class SceneletSingleton<T> : Behaviour
    where T : SceneletSingleton<T>
{
    private static readonly PerRuntime<T?> instance = new(() => null);

    /// <summary>Null, with an error in the log, while the scene holds none or several.</summary>
    public static T? Instance => IsInstanceExist ? instance.Value : instance.Value = FindTheOnlyOne();

    /// <summary>Never searches.</summary>
    public static bool IsInstanceExist => instance.Value.Exists();

    protected override void Awake()
    {
        if (Instance is { } only && only != this)
            Remove();
    }

    private static T? FindTheOnlyOne()
    {
        var found = Scene.Current.FindAll<T>();
        if (found is [var only])
            return only;

        var type = typeof(T).FullName;
        Log.Error(found.Count == 0
            ? $"Нет ни одного экземпляра {type} на сцене!"
            : $"На сцене больше одного экземпляра {type}");
        return null;
    }
}

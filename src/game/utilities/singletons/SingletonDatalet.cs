/// <summary>A data asset that can make itself the one that everybody reads.</summary>
public abstract class SingletonDatalet<T>
    where T : class
{
    private static readonly PerRuntime<T?> Chosen = new(() => null);

    public static T? Instance => Chosen.Value;

    public void CreateInstance() => Chosen.Value = this as T;
}

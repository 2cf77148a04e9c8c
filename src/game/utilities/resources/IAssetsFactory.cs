namespace Kelto.Utilities.ResourcesLoading;

public interface IAssetsFactory
{
    /// <summary>Makes an instance of the named <see cref="Template"/>, and gives its root or, by type, a component of the root.</summary>
    T Instantiate<T>(string name, Transform? parent)
        where T : class;

    /// <summary>Null when the name stands for no resource of that type.</summary>
    T? Get<T>(string name)
        where T : class;
}

namespace Pelzar.Internal.Scripts;

/// <summary>A behaviour of which the scene holds one, found when it is first asked for.</summary>
public abstract class Singleton<T> : Behaviour
    where T : Singleton<T>
{
    private static readonly PerRuntime<T?> Found = new(() => null);

    public static T? instance => Found.Value.Exists() ? Found.Value : Found.Value = Scene.Current.Find<T>();
}

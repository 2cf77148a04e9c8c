namespace Nightjar.Engine;

/// <summary>Calls into game code so that an exception is logged and the frame goes on.</summary>
internal static class Guarded
{
    public static void Call<T>(T target, Action<T> callback)
    {
        try
        {
            callback(target);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    public static void Raise(Action? handlers)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            Call(handler, static action => action());
    }
}

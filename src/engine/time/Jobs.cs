namespace Nightjar.Engine;

/// <summary>
/// Work on other threads, which must not touch the scene. A job's task completes on the main thread in a later frame, so it can be
/// awaited or polled. Start jobs from the main thread.
/// </summary>
public static class Jobs
{
    public static Task<T> Run<T>(Func<T> work) => Runtime.Current.MainThread.After(Task.Run(work));

    /// <summary>For input and output, such as a web request.</summary>
    public static Task<T> RunAsync<T>(Func<Task<T>> work) => Runtime.Current.MainThread.After(Task.Run(work));

    public static Task Run(Action work) => Run(() =>
    {
        work();
        return true;
    });

    /// <summary>Lets a task run on with nobody waiting for it; its failure goes to the log.</summary>
    public static void Forget(this Task task) => _ = LogFailure(task);

    // Not async void: a caller's synchronisation context would wait for that, even after the runtime that was to finish it is gone.
    private static async Task LogFailure(Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
            // Whoever cancelled it no longer wants the result.
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}

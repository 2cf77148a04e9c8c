/*
 * Takes the remote configuration from the dependency check to readable values. Awake starts the
 * chain: FetchWhenAvailable, FetchDataAsync, FetchComplete and Activate, which alone sets
 * IsLoaded. ReFetch joins it at the fetch and skips the dependency check. Activation is not
 * awaited by FetchComplete, so even a finished FetchDataAsync does not mean that the values are
 * ready; callers must watch IsLoaded.
 */
using Nightjar.Publisher;

namespace Pelzar.Internal.Analytics;

/// <summary>Fetches and activates the remote configuration, then raises <see cref="IsLoaded"/>. A failure is only logged.</summary>
public sealed class FirebaseProvider : Component
{
    private static readonly PerRuntime<FirebaseProvider?> First = new(() => null);

    public static FirebaseProvider? instance => First.Value;

    public bool IsLoaded { get; private set; }

    private static IRemoteConfig Config => PublisherServices.Current.RemoteConfig;

    public void ConnectFirebase()
    {
        Log.Info("Connect Firebase");
        FetchWhenAvailable().Forget();
    }

    public async Task FetchDataAsync()
    {
        Log.Info("Fetching data...");
        // A cache age of zero asks for fresh values instead of accepting those of a recent fetch.
        var fetch = Config.FetchAsync(cacheAge: TimeSpan.Zero);
        await fetch;
        FetchComplete(fetch);
    }

    public void FetchComplete(Task fetchTask)
    {
        // A task also counts as completed when it has failed, so the service's own status decides
        // whether to activate.
        if (!fetchTask.IsCompleted)
            Log.Error("Retrieval hasn't finished.");
        else if (Config.Info.LastFetchStatus != LastFetchStatus.Success)
            Log.Error($"{nameof(FetchComplete)} was unsuccessful\n{nameof(LastFetchStatus)}: {Config.Info.LastFetchStatus}");
        else
            Activate().Forget();
    }

    public void ReFetch()
    {
        // Lowered before the fetch begins, so that FirebaseConfigSystem.Run pauses until the new
        // values are active.
        IsLoaded = false;
        FetchDataAsync().Forget();
    }

    protected override void Awake()
    {
        // The first provider to wake stays the shared instance; later ones do not replace it.
        First.Value ??= this;
        SceneObject.SurvivesSceneChanges = true;
        ConnectFirebase();
    }

    private async Task FetchWhenAvailable()
    {
        var status = await Config.CheckDependenciesAsync();
        if (status != DependencyStatus.Available)
        {
            Log.Error($"Could not resolve all Firebase dependencies: {status}");
            return;
        }

        Log.Info("Firebase.DependencyStatus.Available");
        await FetchDataAsync();
    }

    /// <summary>The flag waits for the activation, so that nobody reads the values of the fetch before.</summary>
    private async Task Activate()
    {
        await Config.ActivateAsync();
        Log.Info($"Remote data loaded and ready for use. Last fetch time {Config.Info.FetchTime}.");
        IsLoaded = true;
    }
}

namespace Nightjar.Publisher;

/// <summary>
/// The outside services that the game talks to. Each is a local stand-in unless it is replaced before its first use; none of the
/// stand-ins sends anything off the machine.
/// </summary>
public sealed class PublisherServices : Behaviour
{
    private static readonly PerRuntime<PublisherServices> Instance = new(() =>
        new SceneObject("Publisher services") { SurvivesSceneChanges = true }.Add(new PublisherServices()));

    /// <summary>
    /// Set by an initialiser, which runs before the constructor body, because the journal's path is
    /// built from it there.
    /// </summary>
    private readonly string _directory = Path.Combine(Runtime.Current.Host.DataDirectory, "publisher");

    private PublisherServices()
    {
        Journal = new EventJournal(Path.Combine(_directory, "events.jsonl"));
        AppMetrica = new LocalAppMetrica(Journal);
        FirebaseAnalytics = new LocalFirebaseAnalytics(Journal);
        GameAnalytics = new LocalGameAnalytics(Journal);
        Facebook = new LocalFacebookEvents(Journal);
        Adjust = new LocalAdjust(Journal);
        PerformanceTuner = new LocalPerformanceTuner(Journal);
        StoreReview = new LocalStoreReview(Journal);
    }

    public static PublisherServices Current => Instance.Value;

    public EventJournal Journal { get; }
    public IAppMetrica AppMetrica { get; set; }
    public IFirebaseAnalytics FirebaseAnalytics { get; set; }
    public IGameAnalytics GameAnalytics { get; set; }
    public IFacebookEvents Facebook { get; set; }
    public IAdjust Adjust { get; set; }
    public IPerformanceTuner PerformanceTuner { get; set; }
    public IStoreReview StoreReview { get; set; }
    public IRemoteConfig RemoteConfig { get; set; } = new LocalRemoteConfig();
    public IReachability Reachability { get; set; } = new SystemReachability();

    public IAdMediation Ads
    {
        get => field ??= SceneObject.Add(new LocalAdMediation());
        set;
    }

    public INotificationCenter Notifications
    {
        get => field ??= new LocalNotificationCenter(Path.Combine(_directory, "notifications.json"));
        set;
    }

    /// <summary>
    /// Runs on entering and on leaving a pause. Flush writes on the calling thread, so the waiting
    /// lines have been dealt with when the handler returns, without relying on a worker.
    /// </summary>
    protected override void OnApplicationPause(bool pause) => Journal.Flush();

    protected override void OnApplicationQuit() => Journal.Flush();

    protected override void OnDestroy() => Journal.Flush();
}

using Pelzar.Internal;
using Pelzar.Internal.Analytics;
using Pelzar.Internal.Notifications;

namespace Nightjar.Content;

/// <summary>The publisher's objects in the main scene; these two are the ones that the game's start-up is handed.</summary>
public sealed record Publishing(AdsManager Ads, FirebaseProvider RemoteConfig)
{
    private const float RecordingExtraDegrees = 8f;

    private static readonly NotificationSettings Reminders = new(
    [
        new("Your daily reward is ready", "Drop in and pick it up before the guards do."),
        new("New targets in town", "Three fresh tasks are waiting for a steady hand."),
        new("The wheel misses you", "Your spins are back. Try your luck!"),
    ]);

    /// <summary>Call it after the screens are built and before the game is added, which reads the level choice as it wakes.</summary>
    /// <param name="mode">The application mode.</param>
    /// <param name="gameData">With its scene data set.</param>
    /// <param name="cameras">The cameras whose view is widened for recording.</param>
    /// <param name="forDebug">What only the debug mode shows.</param>
    public static Publishing Add(AppMode mode, GameData gameData, IEnumerable<RigCamera> cameras, IEnumerable<SceneObject> forDebug)
    {
        var modeController = new AppModeController
        {
            AppMode = mode,
            GameData = gameData,
            Cameras = [.. cameras],
            CreativeCameraChangeValue = RecordingExtraDegrees,
            ForDebug = [.. forDebug],
            ForRelease = [AdvertViews.Banner(gameData)],
        };
        modeController.GetNormalFOV();
        new SceneObject("Application mode").Add(modeController);

        AdvertViews.FullScreen(gameData);
        gameData.SceneData.AbTestData.uiColorTestAbs.AddRange(Scene.Current.FindAll<BaseAbController>(includeInactive: true));

        // The game is paced at 60 frames a second, so a threshold above that would never give sharpness back.
        new SceneObject("Dynamic resolution").Add(new DynamicResolution { minFps = 30, maxFps = 56, maxDPI = 0.99f });
        new SceneObject("Routines").Add(new CoroutineActions());
        return new Publishing(RemoteConfig: AddSdk(), Ads: AddAds());
    }

    private static FirebaseProvider AddSdk()
    {
        Resources.Register(PelzarSettings.SETTING_RESOURCES_PATH, () => new PelzarSettings { pushNotificationTime = "20:00" });

        var sdk = new SceneObject("Pelzar");
        sdk.Add(new NotificationController { NotificationSettings = Reminders });
        sdk.Add(new PelzarInternalBehaviour());
        sdk.Add(new OpenEventScript());
        sdk.Add(new ImpressionAchivements());
        sdk.Add(new PlaytimeAchivements());
        sdk.Add(new StoreReviewManager());
        sdk.AddChild("Max impressions").Add(new MaxImpressionHandler());
        sdk.AddChild("Mopub impressions").Add(new MopubImpressionHandler());
        return sdk.Add(new FirebaseProvider());
    }

    private static AdsManager AddAds()
    {
        var ads = new SceneObject("Ads");
        var manager = ads.Add(new AdsManager { internetChecker = ads.Add(new InternetChecker()) });
        ads.Add(new DisconnectionAdRequester());
        ads.Add(new InternetAccessStateService());
        return manager;
    }
}

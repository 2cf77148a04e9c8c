/*
 * Puts each analytics service behind the same Initialize call, so that AnalyticsManager can start
 * them in one loop. The providers hold no state and look their service up when called.
 */
using Nightjar.Publisher;

namespace Pelzar.Internal.Analytics;

public interface IAnalyticsProvider
{
    void Initialize();
}

public sealed class AdjustAnalyticsProvider : IAnalyticsProvider
{
    public void Initialize() => AdjustWrapper.StartAdjust();
}

public sealed class GameAnalyticsProvider : IAnalyticsProvider
{
    public void Initialize()
    {
        var service = PublisherServices.Current.GameAnalytics;
        // The version is set before Initialize so that it is already in place when the service
        // starts.
        service.SetBuildAllPlatforms(AppInfo.Version);
        service.Initialize();
        service.SubscribeMaxImpressions();
        Log.Info("[Pelzar SDK] GameAnalytics initialized");
    }
}

public sealed class FacebookAnalyticsProvider : IAnalyticsProvider
{
    public void Initialize()
    {
        PublisherServices.Current.Facebook.Init();
        Log.Info("[Pelzar SDK] Facebook initialized");
    }
}

using Nightjar.Publisher;
using Pelzar.Analytics.Adjust.Internal;

namespace Pelzar.Internal.Analytics;

/// <summary>Starts the attribution client: at the start, and again on each return from the background.</summary>
public static class AdjustWrapper
{
    public static void Initialize() => StartAdjust();

    public static void StartAdjust()
    {
        PublisherServices.Current.Adjust.Start(new AdjustConfig(AdjustConstants.AppToken, "production", AllowSuppressLogLevel: true)
        {
            IsLogSuppressed = true,
            IsPreinstallTrackingEnabled = true,
        });
        Log.Info("[Pelzar SDK] Adjust initialized");
    }
}

using System.Collections;

namespace Pelzar.Internal;

/// <summary>The player's consent to tracking. This platform has no such dialog and no advertising identifier to ask for.</summary>
public static class IDFATracking
{
    private static readonly IDFAPlatformMock Platform = new();

    public enum Status
    {
        NotDetermined = 0,
        Restricted = 1,
        Denied = 2,
        Authorized = 3,
    }

    public static IEnumerator WaitForIDFA()
    {
        yield return null;
    }

    public static void RequestTracking(Action<Status> callback) => callback(Platform.CurrentStatus);

    public static Status GetCurrentStatus() => Platform.CurrentStatus;

    private sealed class IDFAPlatformMock
    {
        public Status CurrentStatus => Status.NotDetermined;
    }
}

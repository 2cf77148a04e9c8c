using System.Net.NetworkInformation;

namespace Nightjar.Publisher;

public interface IReachability
{
    /// <summary>Whether the device has a network of any kind. Cheap enough for every frame.</summary>
    bool IsReachable { get; }
}

/// <summary>Asking the system walks its network interfaces, so that is done now and then, off the main thread.</summary>
internal sealed class SystemReachability : IReachability
{
    private const double RefreshSeconds = 5;

    private double _nextRefresh;
    private bool _isReachable;

    public bool IsReachable
    {
        get
        {
            if (Time.RealNow >= _nextRefresh)
                Refresh().Forget();
            return _isReachable;
        }
    }

    private static bool AskSystem()
    {
        try
        {
            return NetworkInterface.GetIsNetworkAvailable();
        }
        catch (NetworkInformationException)
        {
            return false;
        }
    }

    private async Task Refresh()
    {
        _nextRefresh = Time.RealNow + RefreshSeconds;
        _isReachable = await Jobs.Run(AskSystem);
    }
}

using System.Net.NetworkInformation;

namespace Nightjar.Publisher;

public interface IReachability
{
    /// <summary>Whether the device has a network of any kind. Cheap enough for every frame.</summary>
    bool IsReachable { get; }
}

/// <summary>
/// Asking the system walks its network interfaces and makes much garbage. It is done off the main thread, and only after the system has
/// told of a change; where it tells of none, every few seconds.
/// </summary>
internal sealed class SystemReachability : IReachability
{
    private const double RefreshSeconds = 5;

    private static readonly bool HearsOfChanges = TryListenForChanges();
    private static int _changes;

    private int? _changesWhenAsked;
    private double _nextRefresh;
    private bool _isReachable;

    public bool IsReachable
    {
        get
        {
            if (Time.RealNow >= _nextRefresh && (_changesWhenAsked != _changes || !HearsOfChanges))
            {
                _changesWhenAsked = _changes;
                Refresh().Forget();
            }

            return _isReachable;
        }
    }

    private static bool TryListenForChanges()
    {
        try
        {
            NetworkChange.NetworkAddressChanged += static (_, _) => Interlocked.Increment(ref _changes);
            NetworkChange.NetworkAvailabilityChanged += static (_, _) => Interlocked.Increment(ref _changes);
            return true;
        }
        catch (Exception refusal) when (refusal is NetworkInformationException or PlatformNotSupportedException)
        {
            return false;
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

using System.Globalization;

namespace Nightjar.Publisher;

/// <summary>Values tuned from afar. Fetched values are read only once activated; a missing one reads as its default.</summary>
public interface IRemoteConfig
{
    FetchInfo Info { get; }

    Task<DependencyStatus> CheckDependenciesAsync();

    /// <summary>Does not fail: the outcome is in <see cref="Info"/>. A good fetch younger than the cache age is not repeated.</summary>
    Task FetchAsync(TimeSpan cacheAge);

    Task ActivateAsync();

    Task SetDefaultsAsync(IReadOnlyDictionary<string, object> defaults);

    ConfigValue GetValue(string key);
}

public enum DependencyStatus
{
    Available = 0,
    UnavailableOther = 7,
}

public enum LastFetchStatus
{
    Pending,
    Success,
    Failure,
}

public readonly record struct FetchInfo(LastFetchStatus LastFetchStatus, DateTimeOffset FetchTime);

/// <summary>A value as text, which reads as 0 or false when it is nothing of the kind.</summary>
public readonly record struct ConfigValue(string StringValue)
{
    public long LongValue => long.TryParse(StringValue, CultureInfo.InvariantCulture, out var number) ? number : 0;
    public bool BooleanValue => bool.TryParse(StringValue, out var flag) && flag;
}

/*
 * Loads remote settings in two steps. FetchAsync reads a JSON document from the embedded data, a
 * web address or a file, checks its members and holds them as text; ActivateAsync then makes that
 * set the one GetValue reads. Until then GetValue answers from the set activated before, or from
 * the defaults. A failed fetch changes only the status, so the values already held stay usable.
 */
using System.Globalization;
using System.Text.Json;

namespace Nightjar.Publisher;

/// <summary>Fetches one JSON object from where <see cref="ServicesConfig.RemoteConfig"/> says.</summary>
internal sealed class LocalRemoteConfig : IRemoteConfig
{
    private const int MaxDocumentBytes = 64 * 1024;

    private IReadOnlyDictionary<string, object> _defaults = new Dictionary<string, object>();
    private Dictionary<string, string> _fetched = [];
    private Dictionary<string, string> _active = [];

    public FetchInfo Info { get; private set; }

    public async Task<DependencyStatus> CheckDependenciesAsync()
    {
        await Time.NextFrame();
        return DependencyStatus.Available;
    }

    public async Task FetchAsync(TimeSpan cacheAge)
    {
        // The absolute difference keeps a clock that was set back from making an old fetch look
        // fresh: a fetch stamped two hours ahead has an age of two hours, and is repeated when the
        // cache age is one hour.
        var age = (Time.Calendar.GetUtcNow() - Info.FetchTime).Duration();
        if (Info.LastFetchStatus == LastFetchStatus.Success && age < cacheAge)
            return;

        try
        {
            // Assigned only after reading and parsing have both succeeded, so one bad member
            // leaves the previous set whole.
            _fetched = Parse(await ReadDocument(ServicesConfig.Current));
            Info = new FetchInfo(LastFetchStatus.Success, Time.Calendar.GetUtcNow());
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Warning($"The remote configuration cannot be used: {failure.Message}");
            // The time of the last good fetch is kept. The Failure status alone makes the next
            // call try again, whatever the cache age.
            Info = Info with { LastFetchStatus = LastFetchStatus.Failure };
        }
    }

    public Task ActivateAsync()
    {
        // Both fields now share one dictionary. That is harmless to readers because a later fetch
        // puts a new dictionary in _fetched and does not alter this one.
        _active = _fetched;
        return Task.CompletedTask;
    }

    public Task SetDefaultsAsync(IReadOnlyDictionary<string, object> defaults)
    {
        _defaults = defaults;
        return Task.CompletedTask;
    }

    /// <summary>
    /// An active value wins even when it is empty text, since only null falls through to the
    /// default. The invariant culture writes a default of 1.5 with a point on every device.
    /// </summary>
    public ConfigValue GetValue(string key) =>
        new(_active.GetValueOrDefault(key) ?? Convert.ToString(_defaults.GetValueOrDefault(key), CultureInfo.InvariantCulture) ?? "");

    private static Task<string> ReadDocument(ServicesConfig config)
    {
        if (config.RemoteConfig == null)
            return Jobs.Run(() => ReadBounded(EmbeddedData.Open("remote-config.json")));
        if (Web.TryParseAddress(config.RemoteConfig, out var address))
            return Download(address, config.WebRequests);

        // Path.Combine returns a rooted second path unchanged, so an absolute setting is not
        // placed under the data directory.
        var path = Path.Combine(Runtime.Current.Host.DataDirectory, config.RemoteConfig);
        return Jobs.Run(() => ReadBounded(File.OpenRead(path)));
    }

    private static string ReadBounded(Stream document)
    {
        using var reader = new StreamReader(document);
        // The limit counts bytes, not characters, and is checked before anything is read. Exactly
        // 65536 bytes still pass.
        return document.Length <= MaxDocumentBytes ? reader.ReadToEnd() : throw new IOException($"It is over {MaxDocumentBytes} bytes.");
    }

    private static async Task<string> Download(Uri address, bool mayRequest)
    {
        if (!mayRequest)
            throw new IOException("Web requests are turned off.");
        // Plain HTTP is accepted only for a loopback address.
        if (address.Scheme != Uri.UriSchemeHttps && !address.IsLoopback)
            throw new IOException("Its address is not an HTTPS one.");

        var response = await Web.Get(address.AbsoluteUri, MaxDocumentBytes);
        return response.Succeeded ? response.Body : throw new IOException(response.Error);
    }

    private static Dictionary<string, string> Parse(string document)
    {
        var members = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(document) ?? throw new JsonException("It is no object.");
        return members.ToDictionary(member => member.Key, member => Text(member.Key, member.Value));
    }

    private static string Text(string key, JsonElement value)
    {
        // Known keys must have the kind their readers expect. A whole-number key refuses 1.5 or a
        // number beyond 64 bits, which ConfigValue.LongValue would silently read as 0. Keys not
        // listed pass with any kind.
        var fits = key switch
        {
            RemoteKeys.SegmentGroupName => value.ValueKind == JsonValueKind.String,
            RemoteKeys.UiColor or RemoteKeys.MagicReward => value.ValueKind == JsonValueKind.Number && value.TryGetInt64(out _),
            RemoteKeys.ForceRedirectPlayerToStore => value.ValueKind is JsonValueKind.True or JsonValueKind.False,
            RemoteKeys.AdsConfigData or RemoteKeys.BalanceData => value.ValueKind is JsonValueKind.String or JsonValueKind.Object,
            _ => true,
        };

        try
        {
            // Strings lose their quotes, objects keep their raw JSON, and booleans become "True"
            // or "False", which ConfigValue.BooleanValue can parse.
            return fits ? value.ToString() : throw new JsonException($"\"{key}\" is of the wrong type.");
        }
        catch (InvalidOperationException failure)
        {
            // A string with a broken surrogate escape throws this exception, which FetchAsync does
            // not catch. Rewrapping it turns the case into an ordinary failed fetch.
            throw new JsonException($"\"{key}\" is not valid text.", failure);
        }
    }
}

using System.Text.Json;
using System.Text.Json.Serialization;

namespace Nightjar.Publisher;

/// <summary>The optional <c>services.json</c> of the data directory: what the game may contact, and the settings of its accounts.</summary>
public sealed class ServicesConfig
{
    public const string FileName = "services.json";

    private static readonly PerRuntime<ServicesConfig> Loaded = new(() => Load(Path.Combine(Runtime.Current.Host.DataDirectory, FileName)));

    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    public static ServicesConfig Current => Loaded.Value;

    /// <summary>With false the game makes no web request at all.</summary>
    public bool WebRequests { get; init; } = true;

    /// <summary>Asked for its Date header.</summary>
    public string NetworkTimeUrl { get; init; } = "https://www.google.com/";

    /// <summary>Asked every five seconds whether the internet is there.</summary>
    public string ConnectivityUrl { get; init; } = "https://cp.cloudflare.com/";

    /// <summary>An HTTPS address or a file, relative to the data directory; without it, the document that ships with the game.</summary>
    public string? RemoteConfig { get; init; }

    /// <summary>What each advert is reported to have earned, in US dollars.</summary>
    public double AdRevenue { get; init; }

    public AccountKeys Keys { get; init; } = new();

    private static ServicesConfig Load(string path)
    {
        try
        {
            if (!File.Exists(path))
                return new ServicesConfig();

            var config = JsonSerializer.Deserialize<ServicesConfig>(File.ReadAllText(path), Format);
            return config?.Checked() ?? throw new JsonException("It holds no object.");
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{FileName} cannot be used, so the defaults apply: {failure.Message}");
            return new ServicesConfig();
        }
    }

    private ServicesConfig Checked()
    {
        if (!Web.TryParseAddress(NetworkTimeUrl, out _) || !Web.TryParseAddress(ConnectivityUrl, out _))
            throw new JsonException("\"networkTimeUrl\" and \"connectivityUrl\" must be HTTP or HTTPS addresses.");
        if (AdRevenue < 0 || !float.IsFinite((float)AdRevenue))
            throw new JsonException("\"adRevenue\" must be an amount of 0 or more.");
        return this;
    }
}

using System.Text;

namespace Nightjar.Engine;

/// <summary>Web requests. They run off the main thread, finish on it in a later frame and report failure instead of throwing.</summary>
public static class Web
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(10);

    private static readonly Lazy<HttpClient> Client = new(() =>
        new HttpClient(new SocketsHttpHandler { UseCookies = false, PooledConnectionLifetime = TimeSpan.FromMinutes(5) }));

    /// <param name="url">An absolute HTTP or HTTPS address.</param>
    /// <param name="maxBodyBytes">A longer body is a failure. With 0 the body is not read at all.</param>
    public static Task<WebResponse> Get(string url, int maxBodyBytes = 0)
    {
        var loopbackOnly = Runtime.Current.Host.LoopbackOnly;
        return Jobs.RunAsync(async () =>
        {
            if (!TryParseAddress(url, out var address))
                return new WebResponse("not an HTTP address");
            if (loopbackOnly && !address.IsLoopback)
                return new WebResponse("this host reaches nothing beyond loopback");

            try
            {
                return await Send(address, maxBodyBytes);
            }
            catch (Exception failure) when (failure is HttpRequestException or OperationCanceledException or IOException)
            {
                return new WebResponse(failure.Message);
            }
        });
    }

    public static bool TryParseAddress(string? url, out Uri address) =>
        Uri.TryCreate(url, UriKind.Absolute, out address!) && address.Scheme is "http" or "https";

    private static async Task<WebResponse> Send(Uri address, int maxBodyBytes)
    {
        using var deadline = new CancellationTokenSource(Timeout);
        using var response = await Client.Value.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, deadline.Token);
        var date = response.Headers.NonValidated.TryGetValues("Date", out var dates) ? dates.ToString() : null;
        if (!response.IsSuccessStatusCode)
            return new WebResponse($"status {(int)response.StatusCode}", date) { IsErrorStatus = true };
        if (maxBodyBytes == 0)
            return new WebResponse(Error: null, date);

        await response.Content.LoadIntoBufferAsync(maxBodyBytes, deadline.Token);
        return new WebResponse(Error: null, date, Encoding.UTF8.GetString(await response.Content.ReadAsByteArrayAsync(deadline.Token)));
    }
}

/// <param name="Error">Why the request failed; null when it did not.</param>
/// <param name="Date">The Date header as the server wrote it.</param>
/// <param name="Body">Empty unless it was asked for.</param>
public sealed record WebResponse(string? Error, string? Date = null, string Body = "")
{
    public bool Succeeded => Error == null;

    /// <summary>True also when the server answered with an error status.</summary>
    public bool WasAnswered => Succeeded || IsErrorStatus;

    internal bool IsErrorStatus { get; init; }
}

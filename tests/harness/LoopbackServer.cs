using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Nightjar.Testing;

/// <summary>A web server on loopback that gives every request the same answer, byte for byte.</summary>
public sealed class LoopbackServer : IDisposable
{
    public const string Ok = "HTTP/1.1 200 OK";

    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private int _requests;

    /// <param name="head">The status line and any headers. With null the server lets clients connect and never answers.</param>
    public LoopbackServer(string? head = Ok)
    {
        _listener.Start();
        Url = $"http://{_listener.LocalEndpoint}/";
        Head = head;
        if (head != null)
            _ = Task.Run(Serve);
    }

    public string Url { get; }
    public string? Head { get; set; }
    public string Body { get; set; } = "";
    public int Requests => _requests;

    public void Dispose() => _listener.Dispose();

    /// <summary>Ends by the exception that disposing the listener causes.</summary>
    private async Task Serve()
    {
        while (true)
        {
            using var client = await _listener.AcceptTcpClientAsync();
            using var request = new StreamReader(client.GetStream());
            while (await request.ReadLineAsync() is [_, ..])
                continue;

            Interlocked.Increment(ref _requests);
            var answer = $"{Head}\r\nContent-Length: {Body.Length}\r\nConnection: close\r\n\r\n{Body}";
            await client.GetStream().WriteAsync(Encoding.ASCII.GetBytes(answer));
        }
    }
}

using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Grovara.Tests;

/// <summary>A real HTTP server on this machine that notes what it is asked for and gives everyone the same answer.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentBag<TcpClient> clients = [];
    private readonly BlockingCollection<string> requests = [];

    /// <param name="answer">The raw answer; without one the server keeps every client waiting.</param>
    public LoopbackServer(string? answer)
    {
        listener.Start();
        Url = new Uri($"http://{listener.LocalEndpoint}/");
        _ = Task.Run(() => Serve(answer));
    }

    public Uri Url { get; }

    public static string Ok(string body = "") =>
        $"HTTP/1.1 200 OK\r\nConnection: close\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\n\r\n{body}";

    /// <summary>Waits for the next request, and gives its path and query.</summary>
    public string NextRequest() =>
        requests.TryTake(out var request, TimeSpan.FromSeconds(30)) ? request : throw new TimeoutException("No request came.");

    public void Dispose()
    {
        listener.Dispose();
        foreach (var client in clients)
            client.Dispose();
    }

    private async Task Serve(string? answer)
    {
        while (true)
        {
            var client = await listener.AcceptTcpClientAsync();
            clients.Add(client);
            var reader = new StreamReader(client.GetStream());
            var requestLine = await reader.ReadLineAsync();
            while (await reader.ReadLineAsync() is { Length: > 0 })
                continue;

            requests.Add(requestLine!.Split(' ')[1]);
            if (answer is not null)
                await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes(answer));
        }
    }
}

using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quillmoor.Tests;

/// <summary>A real HTTP server on this machine that gives every request the same answer, or with no status none.</summary>
public sealed class LoopbackServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly ConcurrentBag<TcpClient> clients = [];

    /// <param name="delaySeconds">How long it thinks before each answer.</param>
    public LoopbackServer(int? status, string body = "", string headers = "", float delaySeconds = 0)
    {
        listener.Start();
        Address = new Uri($"http://{listener.LocalEndpoint}/");
        _ = Task.Run(async () =>
        {
            while (true)
                _ = Serve(
                    await listener.AcceptTcpClientAsync(),
                    status,
                    Encoding.UTF8.GetBytes(body),
                    headers,
                    delaySeconds
                );
        });
    }

    public Uri Address { get; }

    /// <summary>Each request's first line and headers.</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    public void Dispose()
    {
        listener.Stop();
        foreach (var client in clients)
            client.Dispose();
    }

    /// <param name="headers">Header lines to send, each ending in CR LF.</param>
    async Task Serve(TcpClient client, int? status, byte[] body, string headers, float delaySeconds)
    {
        clients.Add(client);
        var stream = client.GetStream();
        var (reader, head) = (new StreamReader(stream), new StringBuilder());
        while (await reader.ReadLineAsync() is { Length: > 0 } line)
            head.AppendLine(line);
        Requests.Enqueue(head.ToString());
        if (status is null)
            return;
        await Task.Delay(TimeSpan.FromSeconds(delaySeconds));
        // No length is declared, so a client has to enforce its size limit while it reads.
        await stream.WriteAsync(
            Encoding.ASCII.GetBytes($"HTTP/1.1 {status} Reply\r\nConnection: close\r\n{headers}\r\n")
        );
        await stream.WriteAsync(body);
        client.Close();
    }
}
